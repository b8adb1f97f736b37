/*
 * Draws the models of a candy landscape and lays them out as props in one public Scenery value.
 * Meshes come from lambdas handed to Model; Lollipop, Gumdrop and Cupcake are factories for shapes
 * that recur in other colours or sizes. Static initialisers run from top to bottom, so the
 * sprinkle colours and the mesh fields must stay above the Scenery property: moved below it, a
 * mesh would still be null when its prop is made. Doors and windows are on the -z side of the
 * models, and a larger z lies farther from the viewer.
 */
using Engine.Modelling;
using static LunchPunch.Content.Hue;
using static LunchPunch.Content.SceneryKit;

namespace LunchPunch.Content;

/// <summary>A frosted meadow of lollipop trees, candy canes and cupcake houses, below chocolate hills.</summary>
internal static class CandyLand
{
    private const int Frosting = 0xffb0d8, Icing = 0xfff4fa, Mint2 = 0x9ff0d8, Choco = 0x7a3f2e, Berry = 0xe8458f;
    /// <summary>
    /// Depth of the lollipop row. Cupcakes stand 2 or 3 behind it, while canes and gumdrops stand
    /// in front at 10 to 11, so the small props are not hidden by the large ones.
    /// </summary>
    private const float Back = 13;
    private static readonly int[] Sprinkles = [Yellow, Sky, Lime, White];

    private static readonly Mesh Ground = Model(pen =>
    {
        pen.Slab(Frosting, Near, 30);
        // The icing runs from x -12.5 to 12.5 and has the same z and radius at both ends, so
        // copies of the ground laid 25 apart join without a step.
        pen.At(-12.5f, 0.02f, Back - 1.5f).Paint(Icing).Outlined(0.4f).Tube(
            (0, 0, 0, 0.3f), (3, 0, -0.6f, 0.35f), (6.5f, 0, 0.2f, 0.3f), (10, 0, -0.5f, 0.35f), (13.5f, 0, 0.3f, 0.3f),
            (17, 0, -0.4f, 0.35f), (21, 0, 0.2f, 0.3f), (25, 0, 0, 0.3f));
        foreach (var (i, sprinkle) in Sprinkles.Index())
        {
            // Each colour gets its own patch and angle, so the sprinkles mix without lining up:
            // the third (i = 2) is centred on x 0.9, z 4.3 and turned by 80 degrees. The predicate
            // accepts all spots.
            pen.At(i * 1.7f - 2.5f, 0.01f, 3.5f + i * 0.4f).Scattered(12, 9, 0.01f, 5.5f, _ => true).Turned(90, i * 40, 0)
                .Paint(sprinkle).Outlined(0).Box(0.3f, 0.08f, 0.04f, 0.02f);
        }
    });

    // Before the board rises, the view looks down on the frosting in front of the fighters.
    private static readonly Mesh NearGround = Model(pen =>
    {
        pen.Ripples(0xf79cc9, -4.5f, -6.3f);
        foreach (var (i, sprinkle) in Sprinkles.Index())
        {
            pen.At(i * 1.3f - 2, 0.01f, -6 + i * 0.2f).Scattered(16, 11, 0.01f, 2, _ => true).Turned(90, i * 40 + 20, 0)
                .Paint(sprinkle).Outlined(0).Box(0.3f, 0.08f, 0.04f, 0.02f);
        }
    });

    private static Mesh Lollipop(int swirl, int candy) => Model(pen =>
    {
        pen.Paint(White).Cylinder(0.1f, 2.6f);
        // A cylinder grows upwards from its base, so the disc is stood on edge and moved back by
        // half its 0.36 thickness to centre it on the stick. Its lower rim is at 3.3 - 1 = 2.3,
        // below the stick's top at 2.6, which leaves no gap.
        pen.At(0, 3.3f, 0).Turned(-90, 0, 0).At(0, -0.18f, 0).Paint(candy).Gored(swirl, 6).Cylinder(1, 0.36f);
        pen.At(0, 2.55f, 0).Paint(Berry).Outlined(0.5f).Torus(0.14f, 0.06f);
    });

    private static readonly Mesh PinkPop = Lollipop(White, Pink), MintPop = Lollipop(White, 0x3fd3b0), SunPop = Lollipop(Orange, Yellow);

    private static readonly Mesh Cane = Model(pen => pen.Paint(White).Striped(Red, 0.28f, new Vector3(1, 1, 0))
        .Tube((0, 0, 0, 0.16f), (0, 2.4f, 0, 0.16f), (0.2f, 2.95f, 0, 0.16f), (0.65f, 3.05f, 0, 0.16f), (0.9f, 2.7f, 0, 0.16f)));

    private static Mesh Gumdrop(int rgb) => Model(pen =>
    {
        pen.Paint(rgb).CurvedLathe((0, 0), (0.6f, 0), (0.55f, 0.45f), (0.3f, 0.8f), (0, 0.85f));
        // The scatter uses about the same radii as the drop, and the predicate drops the spots at
        // or below 0.2, leaving the foot without sugar.
        pen.Scattered(14, 0.55f, 0.8f, 0.55f, p => p.Y > 0.2f).Paint(White).Outlined(0).Ball(0.05f);
    });

    private static readonly Mesh Gumdrops = Model(pen =>
    {
        pen.At(-0.7f, 0, 0).Paint(Lime).CurvedLathe((0, 0), (0.6f, 0), (0.55f, 0.45f), (0.3f, 0.8f), (0, 0.85f));
        pen.At(0.5f, 0, 0.2f).Paint(Orange).CurvedLathe((0, 0), (0.7f, 0), (0.6f, 0.5f), (0.35f, 0.95f), (0, 1));
        pen.At(0, 0, -0.6f).Paint(Violet).CurvedLathe((0, 0), (0.45f, 0), (0.4f, 0.35f), (0.2f, 0.6f), (0, 0.65f));
    });

    private static Mesh Cupcake(int wrapper, int cream, float size) => Model(pen =>
    {
        var cake = pen.Scaled(size);
        cake.Paint(wrapper).Gored(White, 10).Cylinder(1.3f, 1.6f, 1.6f);
        var top = cake.At(0, 1.6f, 0);
        // Each At moves on from the one before, so the domes start at 0, 0.7 and 1.3 above the
        // wrapper. Each starts below the top of the last, which keeps the swirl closed.
        top.Paint(cream).Dome(1.8f, 0.9f).At(0, 0.7f, 0).Dome(1.2f, 0.8f).At(0, 0.6f, 0).Dome(0.6f, 0.6f);
        top.At(0, 2, 0).Paint(Red).Ball(0.32f).Paint(0x2f8a45).Capsule(0.2f, 0.5f, 0, 0.04f);
        // A box is centred on the pen, so half of the 1.8 is below the ground and a door of 0.9
        // shows, before scaling by size.
        cake.At(0, 0, -1.35f).Paint(Choco).Outlined(0.6f).Box(0.7f, 1.8f, 0.1f, 0.2f);
        cake.At(0.8f, 1, -1.3f).Turned(0, -30, 0).Paint(0xffe08a).Glowing(0.4f).Outlined(0.5f).Box(0.45f, 0.45f, 0.08f, 0.1f);
    });

    private static readonly Mesh PinkCupcake = Cupcake(Sky, Icing, 1), MintCupcake = Cupcake(Berry, Mint2, 1.2f);
    private static readonly Mesh LemonCupcake = Cupcake(Violet, 0xfff08a, 0.9f);

    private static readonly Mesh CaneArch = Model(pen =>
    {
        foreach (float side in (float[])[-1, 1])
        {
            // The side also flips the bend: each cane starts at x = side * 2.6 and ends at an
            // offset of -side * 2.6, so the two tips meet at x 0, where the bow covers the joint.
            pen.At(side * 2.6f, 0, 0).Paint(White).Striped(Red, 0.3f, new Vector3(1, 1, 0)).Tube(
                (0, 0, 0, 0.22f), (0, 3.4f, 0, 0.22f), (-side * 0.5f, 4.3f, 0, 0.22f), (-side * 1.6f, 4.5f, 0, 0.22f),
                (-side * 2.6f, 4.2f, 0, 0.22f));
        }

        pen.At(0, 4.4f, -0.1f).Paint(Pink).Outlined(0.6f).Ball(0.5f, 0.4f, 0.3f).Mirrored().At(0.6f, 0, 0)
            .Turned(0, 0, 90).Cone(0.35f, 0.6f);
    });

    private static readonly Mesh CakeCastle = Model(pen =>
    {
        pen.Paint(Rose).Cylinder(2.6f, 1.4f).At(0, 1.4f, 0).Paint(Icing).Outlined(0.6f).Torus(2.55f, 0.16f);
        pen.At(0, 1.5f, 0).Paint(0xc9a2ff).Cylinder(1.9f, 1.2f).At(0, 1.2f, 0).Paint(Icing).Torus(1.85f, 0.14f);
        // The tiers are stacked by hand: this one starts at 1.5 + 1.2 = 2.7 and ends at 3.7, where
        // the candles and cherry stand. A change to one height must be carried into those above.
        pen.At(0, 2.7f, 0).Paint(Mint2).Cylinder(1.2f, 1).At(0, 1, 0).Paint(Icing).Torus(1.15f, 0.12f);
        pen.At(0, 3.7f, 0).Around(5).At(0, 0, 0.7f).Paint(0xfff08a).Striped(Pink, 0.12f).Cylinder(0.08f, 0.7f)
            .At(0, 0.8f, 0).Paint(Orange).Glowing().Outlined(0).Ball(0.1f, 0.16f, 0.1f);
        pen.At(0, 3.7f, 0).Paint(Red).Ball(0.45f);
        pen.At(0, 0, -2.55f).Paint(Choco).Box(1, 1.3f, 0.12f, 0.3f);
    });

    private static readonly Mesh Hills = Model(pen =>
    {
        foreach (var (x, width, height, z) in new[] { (-34f, 16f, 9f, 6f), (-8f, 20f, 12f, 12f), (22f, 18f, 8f, 0f), (44f, 14f, 10f, 8f) })
        {
            // Icing covers the part where the function is positive, above 62% of the height: from
            // 5.58 up on the hill of 9.
            pen.At(x, -1, z).Paint(Choco).Dyed(Icing, p => p.Y - height * 0.62f).Outlined(0.3f).Ball(width, height, 8);
            // The centre is just inside the hill, as 0.75² + (4 / 8)² = 0.81 is below 1, so only a
            // cap of the cherry shows.
            pen.At(x, height * 0.75f - 1, z - 4).Paint(Red).Outlined(0.3f).Ball(1.2f);
        }
    });

    public static Scenery Scenery { get; } = new(Gradient.Through(
        Color.Hex(0xffd6ef), Color.Hex(0xffd6ef), Color.Hex(0xffe3f3), Color.Hex(0xd6b3ff), Color.Hex(0x9a78f0)))
    {
        Ground = Ground,
        NearGround = NearGround,
        Stretches =
        [
            [
                new Prop(PinkCupcake, -7, Back + 3).Fixed(), new Prop(PinkPop, -2, Back).Moving(PropMotion.Swaying(5)),
                new Prop(Cane, 2.5f, 11), new Prop(Gumdrops, 6, 10.5f).Wobbling(0.7f), new Prop(LemonCupcake, 10, Back + 2).Fixed(),
            ],
            [
                new Prop(MintPop, -6, Back).Moving(PropMotion.Swaying(4, 2.8f)), new Prop(Gumdrops, -9.5f, 10.5f).Wobbling(0.85f),
                new Prop(MintCupcake, 4.5f, Back + 3).Fixed(), new Prop(SunPop, 8.5f, Back).Moving(PropMotion.Swaying(5, 2.2f)),
                new Prop(Gumdrop(Pink), 0.5f, 10).Wobbling(0.62f),
            ],
            [
                new Prop(LemonCupcake, -9, Back + 2).Fixed(), new Prop(Cane, -4, 11), new Prop(PinkPop, 1.5f, Back)
                    .Moving(PropMotion.Swaying(4, 2.6f)),
                new Prop(PinkCupcake, 7.5f, Back + 3).Fixed(), new Prop(Gumdrops, 3.8f, 10.5f).Wobbling(0.78f),
            ],
            [
                new Prop(SunPop, -7.5f, Back).Moving(PropMotion.Swaying(5)), new Prop(MintCupcake, -3.5f, Back + 3).Fixed(),
                new Prop(Gumdrop(Lime), 2.6f, 10).Wobbling(0.9f), new Prop(MintPop, 6, Back).Moving(PropMotion.Swaying(4, 3)),
                new Prop(Cane, 10, 11),
            ],
        ],
        Start = (new Prop(Gumdrops, -4.2f, 10.5f).Wobbling(0.66f), new Prop(CaneArch, -4.2f, 10)),
        End = (new Prop(Gumdrop(Sky), 3.5f, 10).Wobbling(0.74f), new Prop(CakeCastle, 3.8f, Back)),
        Distance = [new Prop(Hills, 0, 70)],
        Clouds =
        [
            new Prop(Cloud(0xffc2e6, 0xf59ad0, 5), 0, 40) { Y = 11 }, new Prop(Cloud(0xc2e6ff, 0x9ac8f5, 4), 0, 36) { Y = 13 },
            new Prop(Cloud(0xffc2e6, 0xf59ad0, 9), 0, 85) { Y = 22 }, new Prop(Cloud(0xc2e6ff, 0x9ac8f5, 7), 0, 75) { Y = 16 },
        ],
    };
}
