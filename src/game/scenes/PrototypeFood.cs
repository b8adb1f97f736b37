/*
 * Models five foods from simple shapes, with sizes in centimetres, and hands them out as one
 * array. The first read of All runs the drawing methods through a Lazy; later reads return the
 * same array, so the prototype's pieces share its meshes.
 */
using Engine.Modelling;

namespace LunchPunch.Scenes;

/// <summary>
/// The board's five foods as models, in the order of the board's gem kinds, each about a metre high around its middle
/// and facing the camera on -z.
/// </summary>
internal static class PrototypeFood
{
    private const int Ink = 0x24122e;

    /// <summary>
    /// The position is the food's kind, so reordering this list would pair models with the wrong
    /// icons.
    /// </summary>
    private static readonly Lazy<Mesh[]> Meshes = new(() => [
        MeshBuilder.BuildInCentimetres(Pizza), MeshBuilder.BuildInCentimetres(Fries), MeshBuilder.BuildInCentimetres(Donut),
        MeshBuilder.BuildInCentimetres(Hotdog), MeshBuilder.BuildInCentimetres(EnergyCan)]);

    public static Mesh[] All => Meshes.Value;

    private static void Pizza(MeshBuilder pen)
    {
        var slice = pen.Turned(0, 0, 8);
        slice.Paint(0xffc928).Extrude(14, (-44, 34), (44, 34), (0, -52));
        slice.At(-46, 38, 0).Paint(0xe8913a).Capsule(92, 0, 0, 11);
        foreach (var (x, y) in new[] { (-16, 16), (14, 20), (0, -14) })
            slice.At(x, y, -8).Paint(0xe23a2e).Ball(10, 10, 3);
    }

    private static void Fries(MeshBuilder pen)
    {
        // Each fry is shorter than the one before and leans by half its x: the first is 92 long
        // and turned by -12, the sixth 62 and 5.5. The first four stand behind the last two.
        foreach (var (i, x) in new[] { -24, -10, 4, 18, -17, 11 }.Index())
            pen.At(x, 16 - i * 3, i < 4 ? 4 : -4).Turned(0, 0, x * 0.5f).Paint(0xffd23c).Box(10, 92 - i * 6, 10, 2);
        pen.At(0, -30, 0).Paint(0x3fc23a).Outlined(0.5f).Cylinder(34, 40, 44);
        pen.At(0, -12, -38).Paint(0xfff4fa).Outlined(0).Star(9, 2);
    }

    private static void Donut(MeshBuilder pen)
    {
        var ring = pen.Turned(-80, 0, 0);
        ring.Paint(0xf0a955).Torus(30, 17);
        // The icing's tube is thinner, 14 against 17, but raised by 5 it tops the dough by 2; the
        // sprinkles lie at that height, 19.
        ring.At(0, 5, 0).Paint(0xf55eb8).Torus(30, 14);
        foreach (var (i, rgb) in new[] { 0xfff4fa, 0x35d6ff, 0xffd23c, 0x6cf04a, 0xfff4fa, 0x35d6ff }.Index())
        {
            float angle = i * MathF.Tau / 6 + 0.4f;
            ring.At(MathF.Sin(angle) * 31, 19, MathF.Cos(angle) * 31).Turned(0, i * 50, 90).Paint(rgb).Outlined(0)
                .Capsule(0, 6, 0, 2.2f);
        }
    }

    private static void Hotdog(MeshBuilder pen)
    {
        var dog = pen.Turned(0, 0, 20);
        dog.At(-44, -8, 4).Paint(0xe58b3c).Capsule(88, 0, 0, 17);
        // Reaches 52 to each side against the bun's 44, so the sausage sticks out by 8.
        dog.At(-52, 4, -2).Paint(0xe0362a).Capsule(104, 0, 0, 11);
        dog.Paint(0xffd23c).Outlined(0).Tube((-36, 13, -9, 3), (-18, 17, -9, 3), (0, 12, -9, 3), (18, 17, -9, 3), (36, 13, -9, 3));
    }

    private static void EnergyCan(MeshBuilder pen)
    {
        pen.At(0, -50, 0).Paint(0x2fa4f7).Cylinder(30, 100);
        pen.At(0, 50, 0).Paint(0xcfd9f2).Cylinder(30, 24, 6).At(0, 6, 0).Paint(0x8794c4).Torus(8, 2);
        // The bolt sits at the can's radius, 30, towards the camera.
        pen.At(0, 0, -30).Paint(0xfff59a).Glowing(0.4f).Extrude(4, (4, 30), (-12, -2), (0, -2), (-6, -30), (12, 4), (0, 4));
        pen.At(0, -50, 0).Paint(Ink).Outlined(0).Torus(30, 2);
    }
}
