/*
 * Draws every mesh of one environment in code and lays them out as props for the game to place.
 * Each mesh is a static field that Model fills through a drawing delegate, with x across, y up and
 * the viewer on the side of negative z. Palazzo is the shared recipe behind the three houses,
 * which differ in size, colour and window count. The Scenery property then gathers the meshes into
 * four chunks of props, the start and end pieces, the far hills and the clouds. Reading it for the
 * first time sets off the static initialisation, so the whole cost of drawing falls on that read.
 */
using Engine.Modelling;
using static LunchPunch.Content.Hue;
using static LunchPunch.Content.SceneryKit;

namespace LunchPunch.Content;

/// <summary>A sunny square of ochre houses with green shutters, café tables and a fountain, below cypress hills.</summary>
internal static class PizzaPiazza
{
    private const int Paving = 0xe9b878, Seam = 0xd39a5c, Ochre = 0xf2b45a, Terracotta = 0xe0704a, Shutter = 0x3d9440;
    private const int Leaf = 0x2f8a45, LeafShade = 0x1f6b3a, Stone = 0xf6e2c0;
    /// <summary>
    /// Where the house faces stand in z. House draws its face at z 0 with the body behind, so the
    /// deepest roof ends at 20.6 + 3.2 = 23.8, still on the paving, which stops at 26. Keep that
    /// margin when moving the row back.
    /// </summary>
    private const float Front = 20;

    private static readonly Mesh Ground = Model(pen =>
    {
        pen.Slab(Paving, Near, 26);
        // Seams are boxes centred at y 0.005 and 0.02 thick, so they show 0.015 above the slab,
        // whose top is y 0. The rows run from z -14.9 to -14.9 + 16 * 1.9 = 15.5.
        pen.At(0, 0.005f, -14.9f).Repeated(17, 0, 0, 1.9f).Paint(Seam).Outlined(0).Box(ChunkWidth, 0.02f, 0.08f, 0.01f);
        pen.At(-12.5f, 0.005f, 8.5f).Repeated(9, 3.125f, 0, 0).Paint(Seam).Outlined(0).Box(0.08f, 0.02f, 17, 0.01f);
        // Shifted by half the 3.125 spacing against the seams of the line before, so the joints
        // are staggered: that set covers z 0 to 17 and this one z -16 to 1.
        pen.At(-10.94f, 0.005f, -7.5f).Repeated(8, 3.125f, 0, 0).Paint(Seam).Outlined(0).Box(0.08f, 0.02f, 17, 0.01f);
        // The band's top is at 0.02, just over the seams' 0.015, so it covers those it crosses
        // instead of flickering against them.
        pen.At(0, 0.01f, 5.5f).Paint(Stone).Outlined(0).Box(ChunkWidth, 0.02f, 1.2f, 0.01f);
    });

    // Smaller stones in front of the fighters, where the view looks down on them before the board rises.
    private static readonly Mesh NearGround = Model(pen =>
    {
        // Each row falls midway between two rows of Ground (-13.95 lies between -14.9 and -13),
        // which halves the paving there. A change to the spacing of one mesh needs the same change
        // in the other.
        pen.At(0, 0.005f, -13.95f).Repeated(6, 0, 0, 1.9f).Paint(Seam).Outlined(0).Box(ChunkWidth, 0.02f, 0.06f, 0.01f);
        // Eight seams, not nine: the last is at x 9.375, and the one due at 12.5 is the first seam
        // of the next chunk.
        pen.At(-12.5f, 0.005f, -10.2f).Repeated(8, 3.125f, 0, 0).Paint(Seam).Outlined(0).Box(0.06f, 0.02f, 11.6f, 0.01f);
        // Spans z -4.45 to -3.95, so it hides the ends of the lengthwise seams, which stop at
        // -4.4.
        pen.At(0, 0.01f, -4.2f).Paint(Stone).Outlined(0).Box(ChunkWidth, 0.02f, 0.5f, 0.01f);
    });

    /// <summary>
    /// Builds a house whose upper parts hang from its height and whose windows share out its width,
    /// so one recipe fits all three sizes. The doorway keeps fixed measures.
    /// </summary>
    private static Mesh Palazzo(float width, float height, int wall, int columns) => Model(pen =>
    {
        pen.House(width, height, wall, Stone);
        pen.At(0, height + 0.2f, 1.5f).Paint(Terracotta).Turned(0, 0, 0).Box(width + 0.6f, 0.4f, 3.4f, 0.15f);
        // The wall is cut into equal bays with a window in the middle of each: a width of 6 with 3
        // columns gives windows at -2, 0 and 2.
        float spacing = width / columns;
        var upper = pen.At(0, height - 1.4f, 0);
        upper.Windows(columns, 1, 0.8f, 1.1f, spacing, 0, 0x6fc3ff, Stone);
        // Starts and steps as Windows does, so each pair lands on its window. Mirrored comes after
        // Repeated and therefore reflects about each window, not about the house. Shutters reach
        // 0.83 from the window's centre, so bays narrower than 1.66 would make neighbours overlap.
        upper.At(-spacing * (columns - 1) / 2, 0, -0.08f).Repeated(columns, spacing, 0, 0).Mirrored().At(0.62f, 0, 0)
            .Paint(Shutter).Outlined(0.5f).Box(0.42f, 1.2f, 0.1f, 0.04f);
        // Centred on the house whatever the column count: below the middle window of three, but
        // between the two of PinkHouse.
        var balcony = upper.At(0, -0.75f, -0.35f);
        balcony.Paint(Stone).Box(spacing * 0.9f, 0.12f, 0.7f, 0.04f);
        balcony.At(-0.3f, 0.22f, 0).Repeated(3, 0.3f, 0, 0).Paint(Red).Outlined(0.5f).Ball(0.16f);
        balcony.At(-0.3f, 0.1f, 0).Repeated(3, 0.3f, 0, 0).Paint(Terracotta).Outlined(0.5f).Cylinder(0.12f, 0.14f);
        pen.At(0, 0, -0.05f).Paint(0x7a3b2a).Outlined(0.6f).Box(1.3f, 2.6f, 0.12f, 0.05f);
        pen.At(0, 2.6f, -0.05f).Turned(-90, 0, 0).Paint(Stone).Cylinder(0.75f, 0.14f);
        // Turned by -90 about x, a cylinder grows towards the viewer. This disc starts 0.05 nearer
        // than the stone one and is 0.13 smaller in radius, which leaves a stone ring around it.
        pen.At(0, 2.6f, -0.1f).Turned(-90, 0, 0).Paint(0x7a3b2a).Outlined(0).Cylinder(0.62f, 0.14f);
    });

    private static readonly Mesh OchreHouse = Palazzo(6, 4.4f, Ochre, 3);
    private static readonly Mesh PinkHouse = Palazzo(5, 5, 0xf5b8a0, 2);
    private static readonly Mesh RedHouse = Palazzo(6.5f, 3.8f, 0xe88a5a, 3);

    private static readonly Mesh CafeTable = Model(pen =>
    {
        pen.Paint(Coal).Cylinder(0.3f, 0.05f).Cylinder(0.05f, 0.75f);
        // The cloth spans y 0.55 to 0.79 and so swallows the top of the stem, which ends at 0.75.
        pen.At(0, 0.55f, 0).Paint(White).Chequered(Red, 0.12f, 8).Cylinder(0.62f, 0.55f, 0.24f);
        // The chair back is offset inside the mirrored frame, so it sits on the outer side of both
        // chairs and they face the table.
        pen.Mirrored().At(0.85f, 0, 0).Paint(0x3d7fd6).Box(0.42f, 0.9f, 0.42f, 0.05f).At(0.18f, 0.45f, 0)
            .Box(0.08f, 0.8f, 0.42f, 0.04f);
        pen.Paint(Steel).Cylinder(0.035f, 2.2f).At(0, 2.2f, 0).Paint(Red).Gored(White, 8).Cone(1.2f, 0.55f);
    });

    private static readonly Mesh Fountain = Model(pen =>
    {
        pen.Paint(Stone).Lathe((0, 0), (1.6f, 0), (1.7f, 0.5f), (1.5f, 0.55f), (0, 0.55f));
        pen.At(0, 0.5f, 0).Paint(0x8fe2ff).Outlined(0).Glowing(0.4f).Cylinder(1.45f, 0.04f);
        pen.Paint(Stone).Cylinder(0.22f, 1.6f).At(0, 1.6f, 0).Lathe((0, 0), (0.7f, 0.1f), (0.75f, 0.3f), (0, 0.3f));
        pen.At(0, 1.9f, 0).Paint(0x8fe2ff).Outlined(0.4f).Glowing(0.4f).Dome(0.5f, 0.5f);
        // Around comes before Turned, so each of the six jets tilts in its own direction; the
        // other way round, the whole ring would tilt as one.
        pen.At(0, 2.3f, 0).Around(6).Turned(50, 0, 0).Paint(0xc9f2ff).Outlined(0).Glowing(0.5f)
            .Capsule(0, 0.5f, 0.5f, 0.05f, 0.03f);
    });

    private static readonly Mesh Cypress = Model(pen =>
    {
        pen.Paint(Terracotta).Cylinder(0.35f, 0.28f, 0.6f);
        pen.At(0, 0.6f, 0).Paint(Leaf).CurvedLathe((0, 0), (0.45f, 0.3f), (0.5f, 1.2f), (0.3f, 2.4f), (0, 3));
        pen.At(0.12f, 1.4f, -0.3f).Paint(LeafShade).Outlined(0).Ball(0.25f, 0.6f, 0.2f);
    });

    private static readonly Mesh Oven = Model(pen =>
    {
        pen.Paint(0xc2583d).Box(2.2f, 1, 1.8f, 0.1f).At(0, 0.5f, 0).Paint(0xd9704a).Dome(1, 1);
        pen.At(0, 0.55f, -0.95f).Turned(-90, 0, 0).Paint(Ink).Outlined(0).Cylinder(0.45f, 0.1f);
        pen.At(0, 0.55f, -0.98f).Turned(-90, 0, 0).Paint(Orange).Glowing().Outlined(0).Cylinder(0.3f, 0.05f);
        // Starts at y 1.2, inside the dome, whose surface there is at about 1.37, so no gap shows
        // at the chimney's foot.
        pen.At(0.4f, 1.2f, 0.3f).Paint(0xc2583d).Cylinder(0.18f, 1.1f);
    });

    private static readonly Mesh Lights = Model(pen =>
    {
        pen.Paint(Coal).Tube((-5, 3.2f, 0, 0.03f), (0, 2.6f, 0, 0.03f), (5, 3.2f, 0, 0.03f));
        for (int i = 0; i < 9; i++)
        {
            float x = -4 + i;
            // The height follows a parabola through the wire's three points, lowered by 0.05: 2.55
            // at x 0 and about 2.93 at x 4. The 5 is the wire's half span and the 0.6 its sag, so
            // change them together with the tube.
            pen.At(x, 2.55f + 0.6f * (x / 5) * (x / 5), 0).Paint(i % 3 == 0 ? Gold : i % 3 == 1 ? Red : 0x7df4ff)
                .Glowing().Outlined(0.4f).Ball(0.1f, 0.14f, 0.1f);
        }

        pen.Mirrored().At(5, 0, 0).Paint(Coal).Cylinder(0.06f, 3.3f);
    });

    private static readonly Mesh GateArch = Model(pen =>
    {
        pen.Mirrored().At(2.4f, 0, 0).Paint(Stone).Box(0.9f, 7.8f, 0.9f, 0.1f);
        pen.At(0, 3.9f, 0).Paint(Stone).Box(5.7f, 0.8f, 0.9f, 0.1f);
        pen.At(0, 4.6f, 0).Paint(Terracotta).Box(6, 0.3f, 1.1f, 0.1f);
        var slice = pen.At(0, 3.9f, -0.5f);
        slice.Paint(Dough).Extrude(0.12f, (-0.5f, 0.3f), (0.5f, 0.3f), (0, -0.5f));
        // The filter keeps the topping out of the slice's tip, which is only about 0.44 wide at y
        // -0.15 and narrows to a point below.
        slice.At(0, 0, -0.07f).Paint(Red).Outlined(0).Scattered(8, 0.3f, 0.3f, 0.01f, p => p.Y > -0.15f).Spot(0.06f, 0.06f);
    });

    private static readonly Mesh PizzaStatue = Model(pen =>
    {
        pen.Paint(Stone).Box(2.6f, 1.2f, 1.6f, 0.1f).At(0, 0.6f, 0).Paint(Gold).Box(2.7f, 0.12f, 1.7f, 0.04f);
        // In this turned frame y points at the viewer, so base, cheese and topping are stacked in
        // y, and the topping is scattered over x and z.
        var pizza = pen.At(0, 2.4f, 0).Turned(-90, 0, 0);
        pizza.Paint(Bun).Cylinder(1.3f, 0.22f).At(0, 0.2f, 0).Paint(0xffd36a).Outlined(0).Cylinder(1.12f, 0.05f);
        pizza.At(0, 0.25f, 0).Scattered(24, 0.85f, 0.01f, 0.85f, p => true).Paint(Red).Outlined(0.4f).Cylinder(0.16f, 0.04f);
        pen.At(0, 1.05f, 0).Paint(Gold).Cylinder(0.08f, 0.4f);
    });

    private static readonly Mesh Hills = Model(pen =>
    {
        pen.At(-26, -2, 10).Paint(0x7cc46a).Outlined(0.3f).Ball(22, 8, 10);
        pen.At(10, -2, 0).Paint(0x92d27a).Outlined(0.3f).Ball(26, 7, 10);
        pen.At(36, -2, 12).Paint(0x7cc46a).Outlined(0.3f).Ball(18, 9, 10);
        // The trees' feet, at y 1.6, are sunk in the middle hill, which hides them although its
        // surface rises and falls along the row.
        pen.At(-4, 3.6f, -4).Repeated(5, 3, 0, 0).Paint(0x3f9a4f).Outlined(0.3f).Ball(0.6f, 2, 0.6f);
        var tower = pen.At(18, 3, -6);
        tower.Paint(0xf2c48a).Outlined(0.3f).Box(2.6f, 22, 2.6f, 0.1f);
        tower.At(0, 11, 0).Paint(Terracotta).Outlined(0.3f).Turned(0, 45, 0).Cylinder(2.2f, 0.1f, 3);
        tower.At(0, 9, -1.32f).Paint(0x6b3a2a).Outlined(0).Box(0.9f, 1.5f, 0.05f, 0.05f);
    });

    /// <summary>
    /// Must stay below the mesh fields: static initialisers run in the order of the text, and a
    /// mesh declared after this one would still be null here.
    /// </summary>
    public static Scenery Scenery { get; } = new(Gradient.Through(
        Color.Hex(0xffd9a0), Color.Hex(0xffd9a0), Color.Hex(0xffe6b8), Color.Hex(0x9fdcff), Color.Hex(0x4aa8f0)))
    {
        // Start shares chunk 1 with the second stretch and End shares chunk 0 with the first, so
        // those places are left free: the gate's pillars end at x -1.35 and the fountain begins at
        // -0.5. Houses are Fixed, while the loose props in front of them can be thrown.
        Ground = Ground,
        NearGround = NearGround,
        Stretches =
        [
            [
                new Prop(OchreHouse, -8.4f, Front).Fixed(), new Prop(PinkHouse, -2.6f, Front + 0.6f).Fixed(),
                new Prop(RedHouse, 6.8f, Front).Fixed(), new Prop(Cypress, 1.8f, 15), new Prop(CafeTable, -5, 10),
            ],
            [
                new Prop(RedHouse, -7.8f, Front).Fixed(), new Prop(OchreHouse, 5.5f, Front).Fixed(),
                new Prop(Fountain, 1.2f, 12), new Prop(Lights, 0, 16.5f).Fixed(), new Prop(Cypress, 10.5f, 15),
                new Prop(CafeTable, 7.5f, 10.5f),
            ],
            [
                new Prop(PinkHouse, -9.2f, Front + 0.6f).Fixed(), new Prop(OchreHouse, -2.4f, Front).Fixed(),
                new Prop(PinkHouse, 7.6f, Front + 0.6f).Fixed(), new Prop(Oven, 2.2f, 12), new Prop(CafeTable, -4.2f, 10),
                new Prop(Cypress, -11.5f, 15),
            ],
            [
                new Prop(OchreHouse, -9, Front).Fixed(), new Prop(RedHouse, 0, Front).Fixed(),
                new Prop(PinkHouse, 8.6f, Front + 0.6f).Fixed(), new Prop(CafeTable, 4.4f, 10.5f),
                new Prop(Cypress, -4.6f, 15), new Prop(Cypress, 12, 15),
            ],
        ],
        Start = (new Prop(Cypress, -4.5f, 13), new Prop(GateArch, -4.2f, 12)),
        End = (new Prop(CafeTable, 3.5f, 11), new Prop(PizzaStatue, 3.5f, 11)),
        Distance = [new Prop(Hills, 0, 70)],
        Clouds =
        [
            new Prop(Cloud(White, 0xd8ecff, 5), 0, 40) { Y = 11 }, new Prop(Cloud(White, 0xd8ecff, 4), 0, 36) { Y = 13 },
            new Prop(Cloud(White, 0xd8ecff, 9), 0, 80) { Y = 20 }, new Prop(Cloud(White, 0xd8ecff, 7), 0, 75) { Y = 15 },
        ],
    };
}
