using Engine.Modelling;

namespace LunchPunch.Content;

/// <summary>What flies out of the vault's chests, and the pile of gems that the vault gives once every fighter is won.</summary>
public static class TreasureModels
{
    private const int Gold = 0xffc928;
    private static readonly Color Shadow = Color.Hex(0x35204f);

    private static readonly Lazy<Mesh> StarMesh = new(() => MeshBuilder.BuildInCentimetres(pen =>
        pen.Paint(Gold).Dyed(0xfff0a0, p => p.Y - 0.3f).Glowing(0.7f).Outlined(0.5f).Star(150, 55, waist: 0.48f)));

    private static readonly Lazy<Mesh> CushionMesh = new(() => MeshBuilder.BuildInCentimetres(pen =>
    {
        pen.Paint(Gold).Outlined(0.6f).Box(290, 10, 96, 5);
        pen.At(0, 12, 0).Paint(0x9c2f4a).Dyed(0xc4476a, p => p.Y - 0.05f).Box(276, 22, 84, 11);
        pen.At(-138, 12, -42).Repeated(2, 276, 0, 0).Paint(Gold).Outlined(0.5f).Ball(8);
    }));

    private static readonly Lazy<Mesh> PileMesh = new(() => MeshBuilder.BuildInCentimetres(pen =>
    {
        pen.Paint(Gold).Dyed(0xe09a14, p => -p.Y - 0.2f).Ball(95, 34, 60);
        pen.At(-60, 8, -20).Repeated(4, 40, 0, 0).Paint(Gold).Outlined(0.5f).Turned(80, 0, 0).Cylinder(17, 5);
        Gem(pen.At(-35, 40, -10).Turned(0, 0, 14), 0xe63fd0, 1.3f);
        Gem(pen.At(38, 34, -16).Turned(0, 0, -18), 0x3fd0e6, 1.1f);
        Gem(pen.At(2, 62, 0), 0x7be63f, 1.5f);
    }));

    /// <summary>The velvet cushion on which the vault's keys wait, 2.8 units wide.</summary>
    public static Mesh Cushion => CushionMesh.Value;

    /// <summary>A big gold star that springs out of the chest and rocks as it flies, leaving sparkles.</summary>
    public static Node Star() => Prize("Reward star", new Node("Star") { LocalScale = new(1.5f) }.With(new MeshRenderer(StarMesh.Value)));

    public static Node Gem() => Prize("Reward gem", new Node("Gem") { LocalScale = new(9) }.With(new MeshRenderer(LootModels.GemShape)));

    /// <summary>
    /// A prize, which the vault places over the chest at a third of its size. It springs up from inside the chest to
    /// there, and then rocks rather than turns, so that it never shows its thin edge.
    /// </summary>
    private static Node Prize(string name, Node model)
    {
        var size = model.LocalScale;
        var spring = new Node("Spring").Holding(model);
        Tweens.Between(0f, 1f, 0.4f, share =>
        {
            spring.LocalPosition = new Vector3(0, (share - 1) * 1.6f, 0);
            model.LocalScale = size * (0.3f + share * 0.7f);
        }).Eased(Ease.OutBack).For(spring);
        Tweens.Between(-28f, 28f, 0.6f, angle => model.LocalEuler = new Vector3(0, angle, 0)).Eased(Ease.InOutSine)
            .Looped(type: LoopType.Yoyo).For(model);
        return new Node(name).Holding(spring, Trail().Node);
    }

    /// <summary>The gem reward as the vault's goal shows it, lit or as a shadow.</summary>
    public static Sprite GemPilePicture(bool locked) => new ModelSprite(new(300, 300), () =>
    {
        var part = new MeshRenderer(PileMesh.Value);
        if (locked)
            part.Material = part.Outline = Material.Silhouette(Shadow);
        return new Node("Gem pile") { LocalEuler = new(-12, 0, 0) }.With(part);
    });

    private static void Gem(MeshBuilder pen, int color, float size) =>
        pen.Scaled(size).Paint(color).Glowing(0.4f).Outlined(0.7f).Lathe((0, -16), (17, 4), (10, 13), (0, 13));

    private static ParticleSystem Trail()
    {
        var trail = ParticleSystem.Build("Trail", new ParticleEffect("particles/sparkle")
        {
            Loop = true,
            Rate = 30,
            Radius = 0.2f,
            Speed = (0.1f, 0.5f),
            Life = (0.35f, 0.6f),
            Size = (0.12f, 0.3f),
            SizeOverLife = Lifetimes.Twinkle,
            Colors = [Color.Hex(0xffd93b), Color.White],
        });
        trail.PlayOnEnable = true;
        return trail;
    }
}
