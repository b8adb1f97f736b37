namespace LunchPunch.Content;

/// <summary>Pets and trinkets as the menus show them, taken from their models.</summary>
public static class CompanionPictures
{
    /// <summary>Three-quarters of the front, looking right as the fighters' cards do.</summary>
    private static readonly Vector3 PetView = new(-12, 140, 0);

    private static readonly Vector3 TrinketView = new(-14, 160, 6);
    private static readonly Color Shadow = Color.Hex(0x35204f);
    private static readonly Rect UnitSquareWithMargin = new(-0.56f, -0.56f, 1.12f, 1.12f);

    public static Sprite PetCard(int pet, bool locked = false) =>
        new ModelSprite(new(256, 256), () => PetShowpiece(pet, locked)) { Frame = UnitSquareWithMargin };

    public static Sprite TrinketCard(int trinket, bool locked = false) =>
        new ModelSprite(new(256, 256), () => TrinketShowpiece(trinket, locked)) { Frame = UnitSquareWithMargin };

    /// <summary>The pet standing, centred in a square of one unit.</summary>
    public static Node PetShowpiece(int pet, bool locked = false)
    {
        var (model, _) = PetDesigns.All[pet].Model(locked);
        model.LocalEuler = Vector3.Zero;
        return Fitted(model, PetView);
    }

    public static Node TrinketShowpiece(int trinket, bool locked = false)
    {
        var charm = new Node("Charm").With(new MeshRenderer(TrinketDesigns.All[trinket].Mesh));
        if (locked)
            charm.Get<MeshRenderer>()!.Material = charm.Get<MeshRenderer>()!.Outline = Material.Silhouette(Shadow);
        return Fitted(charm, TrinketView);
    }

    // By the vertices, as the model stands: a box around the turned box would leave it small in the card.
    private static Node Fitted(Node model, Vector3 view)
    {
        var arrangement = new Node { LocalEuler = view }.Holding(model);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var renderer in arrangement.FindAllBelow<MeshRenderer>(includeInactive: true))
        {
            foreach (var vertex in renderer.Mesh!.Vertices)
            {
                var place = Vector3.Transform(vertex.Position, renderer.Node.WorldMatrix);
                (min, max) = (Vector3.Min(min, place), Vector3.Max(max, place));
            }
        }

        float scale = 1 / MathF.Max(max.X - min.X, max.Y - min.Y);
        (arrangement.LocalScale, arrangement.LocalPosition) = (new(scale), (min + max) * -scale / 2);
        return new Node("Showpiece").Holding(arrangement);
    }
}
