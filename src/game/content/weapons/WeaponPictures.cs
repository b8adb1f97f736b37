namespace LunchPunch.Content;

/// <summary>Weapons as the menus show them, taken from their models.</summary>
public static class WeaponPictures
{
    private const float BladeTilt = -42;
    private const float GunTilt = 24;
    private const float CrossedTilt = 35;

    /// <summary>Long weapons are fattened, or they would be a thin line across the card.</summary>
    private const float Fattening = 1.15f;

    private static readonly Color Shadow = Color.Hex(0x35204f);
    private static readonly Rect UnitSquareWithMargin = new(-0.54f, -0.54f, 1.08f, 1.08f);

    public static Sprite Card(WeaponDesign design, bool locked = false) =>
        new ModelSprite(new(256, 256), () => Showpiece(design, locked)) { Frame = UnitSquareWithMargin };

    /// <summary>The weapon, or the pair of them, centred in a square of one unit and facing -z.</summary>
    public static Node Showpiece(WeaponDesign design, bool locked = false)
    {
        var arrangement = new Node { LocalEuler = new(-8, design.IsRanged ? 16 : -12, 0) }.Holding(Arranged(design));
        var renderers = arrangement.FindAllBelow<MeshRenderer>(includeInactive: true);
        FitToUnitSquare(arrangement, renderers);
        foreach (var renderer in locked ? renderers : [])
            renderer.Material = renderer.Outline = Material.Silhouette(Shadow);
        return new Node("Weapon").Holding(arrangement);
    }

    private static Node[] Arranged(WeaponDesign design) => design switch
    {
        { Left: { } left, IsRanged: true } =>
            [Placed(left, GunTilt + 24, new(-0.36f, 0.3f, 0.5f)), Placed(design.Model, GunTilt - 14, Vector3.Zero)],
        { Left: { } left } =>
        [
            Placed(left, CrossedTilt, new(0.2f, 0, 0.3f), new(-1, 1, 1)),
            Placed(design.Model, -CrossedTilt, new(-0.2f, 0, 0)),
        ],
        { IsRanged: true } => [Placed(design.Model, GunTilt + 8, Vector3.Zero, new(1, Fattening, Fattening))],
        _ => [Placed(design.Model, BladeTilt, Vector3.Zero, new(Fattening, 1, Fattening))],
    };

    private static Node Placed(WeaponModel model, float tilt, Vector3 place, Vector3? scale = null)
    {
        var node = model.Still();
        (node.LocalPosition, node.LocalEuler, node.LocalScale) = (place, new(0, 0, tilt), scale ?? Vector3.One);
        return node;
    }

    // By the vertices: the box around a tilted weapon is much larger than the weapon.
    private static void FitToUnitSquare(Node arrangement, List<MeshRenderer> renderers)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var renderer in renderers)
        {
            foreach (var vertex in renderer.Mesh!.Vertices)
            {
                var place = Vector3.Transform(vertex.Position, renderer.Node.WorldMatrix);
                (min, max) = (Vector3.Min(min, place), Vector3.Max(max, place));
            }
        }

        float scale = 1 / MathF.Max(max.X - min.X, max.Y - min.Y);
        (arrangement.LocalScale, arrangement.LocalPosition) = (new(scale), (min + max) * -scale / 2);
    }
}
