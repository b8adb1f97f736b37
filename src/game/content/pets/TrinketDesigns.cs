using Engine.Modelling;

namespace LunchPunch.Content;

/// <summary>The trinkets, by their place in the database's list of trinkets. Each is drawn about its middle.</summary>
internal static class TrinketDesigns
{
    public static (string Name, Mesh Mesh)[] All { get; } =
    [
        ("FortuneCookie", Build(FortuneCookie)),
        ("HoneyPot", Build(HoneyPot)),
        ("GoldenEgg", Build(GoldenEgg)),
    ];

    /// <summary>Drawn to the size of the thing, a charm is a speck beside the fighter.</summary>
    private const float SceneScale = 1.8f;

    public static Node Build(int index)
    {
        var (name, mesh) = All[index];
        var charm = new Node("Charm") { LocalScale = new Vector3(SceneScale) }.With(new MeshRenderer(mesh));
        return new Node(name).Holding(charm).With(new Trinket());
    }

    private static Mesh Build(Action<MeshBuilder> draw) => MeshBuilder.BuildInCentimetres(draw);

    /// <summary>A cookie folded into a crescent about its pinch, with its fortune sticking out.</summary>
    private static void FortuneCookie(MeshBuilder pen)
    {
        var cookie = pen.Paint(0xf2b451).Dyed(0xd08a34, point => -point.Y - 3);
        cookie.Mirrored().At(-7, 0, 0).Turned(0, -25, 28).Scaled(1, 0.8f, 1).Ball(9, 8, 9);
        pen.At(0, -4, 1).Paint(0xe0a040).Turned(90, 0, 0).Torus(5, 3.2f);
        pen.At(1, 1, 4).Turned(0, 20, -12).Paint(0xffffff).Outlined(0.6f).Box(34, 5, 0.8f, 0.3f);
        pen.At(12, 1.3f, 4.6f).Turned(0, 20, -12).Paint(0xe8202a).Outlined(0).Box(7, 1.4f, 0.5f, 0.2f);
    }

    /// <summary>A round pot of honey, dripping over its rim, with a dipper stuck in it.</summary>
    private static void HoneyPot(MeshBuilder pen)
    {
        pen.At(0, -12, 0).Paint(0xc46a2e).Striped(0xa3521f, 3).CurvedLathe((0, 0), (9, 1), (13, 8), (11, 18), (9, 20),
            (11, 23), (0, 23));
        pen.At(0, 9, 0).Paint(0xffb51f).Glowing(0.2f).Torus(9.5f, 2);
        pen.At(0, 8, 0).Around(5).At(0, 0, 11).Paint(0xffb51f).Capsule(0, -5, 0.6f, 1.8f, 1.2f);
        pen.At(0, -3, 12.6f).Turned(-8, 0, 0).Paint(0xfff0cf).Outlined(0.4f).Box(11, 6, 1, 0.4f);
        pen.At(0, -3, 13.2f).Turned(-8, 0, 0).Paint(0xc46a2e).Outlined(0).Box(7, 1, 0.4f, 0.2f);
        var dipper = pen.At(3, 10, 0).Turned(0, 0, -22);
        dipper.Paint(0xf0d5a0).Cylinder(1.2f, 14);
        dipper.At(0, 14, 0).Paint(0xd9a860).Striped(0xb07a3a, 1.4f, Vector3.UnitY).Cylinder(3, 3.5f, 6);
    }

    /// <summary>A golden egg with a zigzag band of cream, and a ruby set above it.</summary>
    private static void GoldenEgg(MeshBuilder pen)
    {
        pen.Paint(0xffc024).Glowing(0.25f)
            .Dyed(0xfff2b0, point => 2 - MathF.Abs(point.Y - 1 - 1.2f * MathF.Sin(MathF.Atan2(point.X, point.Z) * 6)))
            .Detail(1.6f).CurvedLathe((0, -12), (9, -9), (11, 0), (8, 9), (0, 14));
        pen.At(0, 7, 8).Turned(-35, 0, 0).Paint(0xff2a55).Glowing(0.5f).Outlined(0.4f).Star(3.4f, 1.6f, 6, 0.7f);
        pen.At(-3, 8, 5).Paint(0xffffff).Outlined(0).Glowing(1).Ball(1.6f, 2.6f, 1);
    }
}
