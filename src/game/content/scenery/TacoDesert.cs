/*
 * Builds the meshes of a desert once, as static fields, and arranges them as props in one Scenery
 * object. Saguaro turns a height and a number of arms into a cactus, and Taco draws onto a pen
 * that its caller has already placed, so the stand and the giant taco share one shape. Scenery
 * reads the mesh fields while it is initialised and must stay below them. The tumbleweed is
 * different: it is handed over as a function, and its nodes are built when that is called.
 */
using Engine.Modelling;
using static LunchPunch.Content.Hue;
using static LunchPunch.Content.SceneryKit;

namespace LunchPunch.Content;

/// <summary>Hot sand with cacti, a taco stand and strings of chillies, below red mesas and a big sun.</summary>
internal static class TacoDesert
{
    private const int Sand = 0xf6c46e, Ridge = 0xe8a955, Cactus = 0x4fae4a, CactusRib = 0x3a8a3c, Rock = 0xd0643a;
    private const int Wood = 0xa8643a;

    private static readonly Mesh Ground = Model(pen =>
    {
        pen.Slab(Sand, Near, 34);
        // A dune is a flat ball sunk so that just its cap shows: 0.42 of half height less 0.3 of
        // depth leaves 0.12 above the sand. A half height of 0.3 or less would bury it.
        pen.At(-6, -0.3f, 7).Paint(Ridge).Outlined(0).Ball(7, 0.42f, 1.6f);
        pen.At(8, -0.3f, 12).Paint(Ridge).Outlined(0).Ball(8, 0.5f, 2);
        pen.At(-2, 0.005f, 2.5f).Repeated(4, 3.8f, 0, 0.6f).Paint(Ridge).Outlined(0).Box(1.4f, 0.02f, 0.12f, 0.01f);
    });

    // Dunes, wind ripples and stones in front of the fighters, seen before the board rises.
    private static readonly Mesh NearGround = Model(pen =>
    {
        pen.At(5, -0.3f, -7).Paint(Ridge).Outlined(0).Ball(6, 0.4f, 1.4f);
        pen.At(-7, -0.3f, -11).Paint(Ridge).Outlined(0).Ball(7, 0.45f, 1.8f);
        pen.Ripples(Ridge, -4.4f, -5.2f, -6.1f, -7.1f, -8.3f);
        // The filter drops points below the pen's own level, where a pebble would be hidden in the
        // sand.
        pen.At(0.4f, 0.005f, -6).Scattered(40, 11.5f, 0.01f, 2.4f, p => p.Y >= 0).Paint(Ridge).Outlined(0)
            .Ball(0.07f, 0.01f, 0.05f);
        pen.At(0, 0, -6).Scattered(12, 11, 0.01f, 1.8f, p => p.Y >= 0).Paint(Rock).Outlined(0.5f).Ball(0.16f, 0.09f, 0.13f);
    });

    /// <summary>
    /// The height has to be well over 0.4, since the shoulder of the trunk is measured down from
    /// the top. Arms keep their size whatever the height.
    /// </summary>
    private static Mesh Saguaro(float height, int arms) => Model(pen =>
    {
        var body = pen.Paint(Cactus).Gored(CactusRib, 8);
        // The outline starts and ends at radius 0, which closes the trunk at both ends. At a
        // height of 3.6 it is 0.42 wide up to 3.2, narrows to 0.3 at 3.5 and closes at 3.6.
        body.CurvedLathe((0, 0), (0.42f, 0), (0.42f, height - 0.4f), (0.3f, height - 0.1f), (0, height));
        for (int i = 0; i < arms; i++)
        {
            // Arms take turns, right first, and each sits higher by 0.16 of the height. At 4.4
            // they leave the trunk at about 1.67, 2.38 and 3.08, and the third, rising 1.3, ends
            // at 4.38, just under the top. A fourth would stick out above it.
            float side = i % 2 == 0 ? 1 : -1, y = height * (0.38f + 0.16f * i);
            // The tube starts on the trunk's axis, inside its radius of 0.42, so no gap shows at
            // the joint. The fourth number of each point is the radius there.
            pen.At(0, y, 0).Paint(Cactus).Tube((0, 0, 0, 0.26f), (side * 0.8f, 0.05f, 0, 0.26f),
                (side * 0.95f, 0.4f, 0, 0.26f), (side * 0.95f, 1.3f, 0, 0.24f));
        }

        pen.At(0, height - 0.05f, 0).Paint(Pink).Outlined(0.5f).Ball(0.16f, 0.1f, 0.16f);
    });

    private static readonly Mesh TallCactus = Saguaro(3.6f, 2), SmallCactus = Saguaro(2.2f, 1), BigCactus = Saguaro(4.4f, 3);

    private static readonly Mesh Pear = Model(pen =>
    {
        pen.At(0, 0.45f, 0).Paint(Lime).Ball(0.45f, 0.5f, 0.16f);
        pen.At(-0.4f, 0.95f, 0).Turned(0, 0, 30).Paint(Lime).Ball(0.3f, 0.36f, 0.13f);
        // The pad is turned before the fruit is placed, so the fruit follows the tilt and stays on
        // the pad's tip.
        pen.At(0.35f, 1.05f, 0).Turned(0, 0, -25).Paint(Lime).Ball(0.32f, 0.38f, 0.13f).At(0, 0.36f, 0)
            .Paint(Red).Outlined(0.5f).Ball(0.1f);
    });

    private static readonly Mesh Rocks = Model(pen =>
    {
        pen.At(0, 0.3f, 0).Paint(Rock).Ball(0.9f, 0.55f, 0.7f);
        pen.At(0.9f, 0.2f, -0.2f).Paint(0xe07c4a).Ball(0.5f, 0.35f, 0.45f);
    });

    private static readonly Mesh TacoStand = Model(pen =>
    {
        pen.At(0, 0.5f, 0.4f).Paint(0x2fa4f7).Box(3.6f, 1.5f, 1.6f, 0.12f);
        pen.At(0, 1.3f, -0.1f).Paint(Wood).Box(3.8f, 0.16f, 0.6f, 0.05f);
        pen.Mirrored().At(1.6f, 1.3f, -0.3f).Paint(Wood).Cylinder(0.08f, 1.6f);
        pen.At(0, 2.95f, 0.2f).Turned(-10, 0, 0).Banded(4.2f, 0.16f, 2, Red, Yellow, 0.6f);
        pen.At(0, 3.05f, 0.2f).Paint(Wood).Cylinder(0.06f, 0.5f);
        // The taco's fold reaches 1.1 * 0.7 = 0.77 below this point, to 3.43, and so meets the
        // pole, which ends at 3.55.
        pen.At(0, 4.2f, 0.2f).Taco(0.7f);
        pen.At(-1.2f, 0.35f, -0.46f).Repeated(3, 1.2f, 0, 0).Paint(Yellow).Outlined(0).Glowing(0.2f).Box(0.6f, 0.6f, 0.06f, 0.1f);
    });

    private static readonly Mesh Chillies = Model(pen =>
    {
        pen.Mirrored().At(1.2f, 0, 0).Paint(Wood).Cylinder(0.1f, 2.6f);
        pen.Paint(0xe8d3a0).Tube((-1.2f, 2.5f, 0, 0.03f), (0, 2.1f, 0, 0.03f), (1.2f, 2.5f, 0, 0.03f));
        for (int i = 0; i < 6; i++)
        {
            float x = -0.9f + i * 0.36f;
            // The chillies follow the sag of the string, which rises 0.4 over 1.2 to each side:
            // 0.28 * 1.2 * 1.2 is about 0.4. The outer two, at x = -0.9 and 0.9, hang from about
            // 2.43 and the middle ones from near 2.2. Move the string's points and this factor has
            // to follow.
            pen.At(x, 2.2f + 0.28f * x * x, 0).Paint(i % 2 == 0 ? Red : Orange).Outlined(0.5f)
                .Capsule(0.04f, -0.4f, 0, 0.09f, 0.03f);
        }
    });

    private static readonly Mesh Sign = Model(pen =>
    {
        pen.Mirrored().At(2.5f, 0, 0).Paint(Wood).Cylinder(0.18f, 4);
        pen.At(0, 3.8f, 0).Paint(Wood).Box(5.6f, 0.3f, 0.3f, 0.08f);
        pen.At(0, 3, -0.05f).Paint(0xf2d08a).Outlined(0.6f).Box(3.2f, 1.1f, 0.14f, 0.1f);
        pen.At(-0.8f, 3, -0.15f).Repeated(3, 0.8f, 0, 0).Paint(Red).Outlined(0.4f).Star(0.22f, 0.05f);
    });

    private static readonly Mesh GiantTaco = Model(pen =>
    {
        pen.Paint(Rock).Box(3, 0.9f, 1.8f, 0.15f);
        pen.At(0, 2.75f, 0).Taco(1.6f);
        pen.At(0.2f, 3.5f, 0).Paint(Gold).Cylinder(0.5f, 0.6f, 0.4f).At(0, 0.4f, 0).Around(5).At(0, 0, 0.55f).Cone(0.12f, 0.3f);
    });

    /// <summary>A taco seen from its side, its fold down and its filling heaped along the top.</summary>
    private static MeshBuilder Taco(this MeshBuilder pen, float size)
    {
        // The fold is a half circle of radius 1.1 in 13 points, with the sine negated to open it
        // upwards: point 0 is (1.1, 0), point 6 is (0, -1.1) and point 12 is (-1.1, 0).
        var taco = pen.Scaled(size);
        (float X, float Y)[] fold = [.. Enumerable.Range(0, 13).Select(i => MathF.SinCos(MathF.PI * i / 12))
            .Select(angle => (angle.Cos * 1.1f, -angle.Sin * 1.1f))];
        taco.Paint(Gold).Dyed(0xe8a030, p => -p.Y - 0.85f).Extrude(0.5f, fold);
        taco.At(-0.8f, 0.05f, 0).Repeated(5, 0.4f, 0, 0).Paint(Green).Outlined(0.5f).Ball(0.26f, 0.2f, 0.3f);
        // Each filling sits nearer the viewer than the last, at depths 0, -0.12 and -0.2, so the
        // smaller pieces aren't swallowed by the green.
        taco.At(-0.55f, 0.18f, -0.12f).Repeated(3, 0.55f, 0, 0).Paint(Red).Outlined(0.5f).Ball(0.14f);
        taco.At(-0.3f, 0.12f, -0.2f).Repeated(2, 0.6f, 0, 0).Paint(Yellow).Outlined(0).Box(0.28f, 0.12f, 0.1f, 0.04f);
        // Returns the pen it was given, not the scaled one, so that whatever is chained after it
        // keeps the caller's scale.
        return pen;
    }

    private static readonly Mesh Mesas = Model(pen =>
    {
        // The width is used as a radius, so the first mesa is 28 across at its foot, and 22.4 at
        // the top.
        foreach (var (x, width, height, z) in new[] { (-30f, 14f, 9f, 6f), (-6f, 9f, 13f, 14f), (16f, 16f, 7f, 0f), (38f, 10f, 11f, 10f) })
        {
            pen.At(x, -1, z).Paint(0xd05a3a).Striped(0xe8794a, height / 4).Outlined(0.3f)
                .Lathe((0, 0), (width, 0), (width * 0.85f, height * 0.8f), (width * 0.8f, height), (0, height));
        }
    });

    /// <summary>
    /// Both discs are equally thick, and the wider one is set back by 0.1. Without that their faces
    /// would share a plane and the pale core would not stand clear of its halo.
    /// </summary>
    private static readonly Mesh Sun = Model(pen => pen.Turned(-90, 0, 0).Paint(0xfff3b0).Glowing().Outlined(0)
        .Cylinder(10, 0.2f).At(0, -0.1f, 0).Paint(0xffd36a).Cylinder(13, 0.2f));

    /// <summary>
    /// Five rings about one centre. The three angles grow at different rates, so the rings cross
    /// and form a ball.
    /// </summary>
    private static readonly Mesh Weed = Model(pen => pen.Paint(0xb98a4a).Outlined(0.5f).Copies(5,
        i => pen.Turned(i * 37, i * 71, i * 23)).Torus(0.42f, 0.05f));

    public static Scenery Scenery { get; } = new(Gradient.Through(
        Color.Hex(0xffc46a), Color.Hex(0xffc46a), Color.Hex(0xffe39a), Color.Hex(0xffb86b), Color.Hex(0x5fb8f0)))
    {
        // Motion belongs to the prop and not to the mesh: BigCactus sways in the second stretch
        // and stands still in the first and third.
        Ground = Ground,
        NearGround = NearGround,
        Stretches =
        [
            [
                new Prop(TallCactus, -7, 13).Moving(PropMotion.Swaying(3, 3)), new Prop(Rocks, -2.5f, 11),
                new Prop(Chillies, 3.5f, 14).Fixed(), new Prop(Pear, 9, 10.5f), new Prop(BigCactus, 11, 18),
            ],
            [
                new Prop(TacoStand, 4.5f, 14).Fixed(), new Prop(SmallCactus, -1, 11.5f), new Prop(Rocks, 10, 12),
                new Prop(BigCactus, -9.5f, 17).Moving(PropMotion.Swaying(2, 3.4f)),
            ],
            [
                new Prop(Pear, -9, 10.5f), new Prop(BigCactus, -3.5f, 16), new Prop(Chillies, 4, 14).Fixed(),
                new Prop(SmallCactus, 9.5f, 11.5f), new Prop(Rocks, 1, 10.5f),
            ],
            [
                new Prop(TacoStand, -6, 14).Fixed(), new Prop(TallCactus, 2.5f, 13).Moving(PropMotion.Swaying(3, 2.6f)),
                new Prop(Pear, 6.8f, 10.5f), new Prop(Rocks, 10.5f, 12), new Prop(SmallCactus, -11.5f, 11.5f),
            ],
        ],
        Start = (new Prop(Rocks, -4.5f, 12), new Prop(Sign, -4.2f, 12)),
        End = (new Prop(Pear, 3.5f, 11), new Prop(GiantTaco, 3.6f, 12)),
        Distance = [new Prop(Mesas, 0, 75), new Prop(Sun, -8, 95) { Y = 10 }],
        Clouds =
        [
            new Prop(Cloud(0xfff3dc, 0xf7cf9b, 5), 0, 40) { Y = 12 }, new Prop(Cloud(0xfff3dc, 0xf7cf9b, 9), 0, 85) { Y = 22 },
        ],
        Extras = [() => TumbleweedLayout.Build(Weed, Color.Hex(0xf6d08a))],
    };
}
