/*
 * Builds the meshes of a pier and the sea around it, then lays them out as props in a single
 * Scenery object. Each mesh is drawn by a lambda that is handed a pen, and the finished mesh is
 * kept in a static field, so that several props can share it. Static initialisers run in the order
 * they are written, so Scenery has to stay below the mesh fields it reads, or its props would be
 * given nulls.
 */
using Engine.Modelling;
using static LunchPunch.Content.Hue;
using static LunchPunch.Content.SceneryKit;

namespace LunchPunch.Content;

/// <summary>A wooden pier with lanterns, crates and a fish stall, over a bright sea with islands and a lighthouse.</summary>
internal static class SushiHarbour
{
    /// <summary>
    /// The crates and the barrel further down repeat the numbers of Plank and PlankSeam as
    /// literals, so a new colour here has to be carried over to them by hand.
    /// </summary>
    private const int Plank = 0xc98a52, PlankSeam = 0x9c6338, Post = 0x7a4a2c, Sea = 0x2aa6d9, Foam = 0xd9f6ff;
    /// <summary>
    /// The depth at which the deck ends. The slab, the beam and the piles all use it, and props
    /// that stand on the deck need a smaller depth.
    /// </summary>
    private const float Edge = 11;

    private static readonly Mesh Ground = Model(pen =>
    {
        pen.Slab(Plank, Near, Edge);
        // The first seam lies at -15.3 and the 23rd at -15.3 + 22 * 1.15 = 10, one short of the
        // edge. The strips are centred at 0.005 and 0.02 thick, so they rise to 0.015 and don't
        // share a plane with the level the props stand on.
        pen.At(0, 0.005f, -15.3f).Repeated(23, 0, 0, 1.15f).Paint(PlankSeam).Outlined(0).Box(ChunkWidth, 0.02f, 0.07f, 0.01f);
        pen.At(0, -0.05f, Edge).Paint(Post).Outlined(0.6f).Box(AcrossChunk, 0.5f, 0.35f, 0.06f);
        // Five piles from x = -11 to 11. They start at -1.6, a full unit below the sea's surface
        // at -0.6, so their feet stay hidden.
        pen.At(-11, -1.6f, Edge).Repeated(5, 5.5f, 0, 0).Paint(Post).Cylinder(0.3f, 1.6f);
    });

    // The planks in front of the fighters end where they are butted, each row at other places.
    private static readonly Mesh NearGround = Model(pen =>
    {
        for (int row = 0; row < 7; row++)
        {
            // The remainder keeps the shift of a row within one plank length of 6.25, so four
            // joints cover every row alike. Row 2 shifts by 4.6 and starts at -7.9; row 3 would
            // shift by 6.9, which wraps to 0.65, and starts at -11.85. The depths fall about
            // midway between the seams of Ground, so both need the same step of 1.15.
            pen.At(-12.5f + row * 2.3f % 6.25f, 0.005f, -9 + row * 1.15f).Repeated(4, 6.25f, 0, 0).Paint(PlankSeam).Outlined(0)
                .Box(0.07f, 0.02f, 1.15f, 0.01f);
        }
    });

    private static readonly Mesh Box = Crate(0xc98a52, Post), Keg = Barrel(0x9c6338, Coal);

    private static readonly Mesh Bollard = Model(pen =>
    {
        pen.Paint(Coal).Cylinder(0.26f, 0.22f, 0.7f).At(0, 0.7f, 0).Cylinder(0.34f, 0.12f);
        pen.At(0, 0.35f, 0).Paint(0xe8d3a0).Outlined(0.5f).Torus(0.3f, 0.07f);
    });

    private static readonly Mesh Lantern = Model(pen =>
    {
        // At counts from the piece before it, so the arm starts at 2.6, right where the post ends.
        pen.Paint(Post).Cylinder(0.08f, 2.6f).At(0, 2.6f, 0).Capsule(0.6f, 0, 0, 0.06f);
        var lamp = pen.At(0.55f, 1.9f, 0);
        lamp.Paint(0xff4a3d).Striped(0xc42a2a, 0.16f).Glowing(0.45f).Ball(0.3f, 0.4f, 0.3f);
        // A cylinder grows upwards from its point while the ball is centred on its own, hence the
        // uneven offsets: this cap starts at 0.38 and the lower one ends at -0.38, each 0.02
        // inside a ball that reaches 0.4 both ways.
        lamp.At(0, 0.38f, 0).Paint(Ink).Cylinder(0.14f, 0.1f);
        lamp.At(0, -0.48f, 0).Paint(Ink).Cylinder(0.14f, 0.1f);
    });

    private static readonly Mesh Stall = Model(pen =>
    {
        // A box is centred on its point, so half of its height of 2 is under the deck and 1 shows.
        // The counter above starts at 0.98 and leaves no gap.
        pen.At(0, 0, 0.6f).Paint(0xa8643a).Box(4.4f, 2, 1.6f, 0.1f);
        pen.At(0, 1.05f, -0.2f).Paint(0xe8d3a0).Box(4.6f, 0.14f, 0.6f, 0.05f);
        pen.Mirrored().At(2.1f, 0, -0.3f).Paint(Post).Cylinder(0.1f, 3.2f);
        pen.At(0, 3.2f, 0.3f).Turned(-12, 0, 0).Paint(0x2d3b8c).Box(5, 0.2f, 2.4f, 0.08f);
        // Four cloths at steps of 1.1 run from -1.65 to 1.65, centred on the stall, and being 1
        // wide they leave gaps of 0.1.
        pen.At(-1.65f, 2.65f, -0.35f).Repeated(4, 1.1f, 0, 0).Outlined(0.5f).Banded(1, 0.9f, 0.06f, 0x31408f, White, 0.18f);
        pen.At(-1, 1.25f, -0.2f).Repeated(3, 1, 0, 0).Paint(White).Outlined(0.4f).Cylinder(0.26f, 0.06f)
            .At(0, 0.06f, 0).Paint(Salmon).Box(0.3f, 0.1f, 0.14f, 0.04f);
    });

    private static readonly Mesh Coil = Model(pen =>
        pen.Paint(0xe8d3a0).Torus(0.4f, 0.1f).At(0, 0.15f, 0).Torus(0.32f, 0.1f));

    private static readonly Mesh Boat = Model(pen =>
    {
        // The dye function passes zero at y = -0.1 and grows downwards, which puts the red on the
        // lower hull. With the prop at Y = -0.4 that line rests at -0.5, just above the sea.
        pen.Paint(White).Dyed(Red, p => -p.Y - 0.1f).Extrude(1.8f, (-3, 0.8f), (3.3f, 0.8f), (2.6f, -0.6f), (-2.4f, -0.6f));
        pen.At(-0.6f, 0.8f, 0).Paint(0x7fd3ff).Box(2, 1.4f, 1.2f, 0.1f);
        pen.At(-0.6f, 1.55f, 0).Paint(Blue).Box(2.4f, 0.2f, 1.5f, 0.06f);
        pen.At(1.6f, 0.8f, 0).Paint(Post).Cylinder(0.06f, 2.6f);
    });

    private static readonly Mesh Buoy = Model(pen =>
    {
        pen.Paint(Red).Striped(White, 0.3f).Cylinder(0.35f, 0.2f, 0.9f).At(0, 0.9f, 0).Paint(Gold).Glowing(0.6f).Ball(0.14f);
        pen.At(0, 0.05f, 0).Paint(Red).Cylinder(0.5f, 0.2f);
    });

    private static readonly Mesh Gate = Model(pen =>
    {
        pen.Mirrored().At(2.4f, 0, 0).Paint(Red).Cylinder(0.2f, 0.18f, 4.4f);
        pen.At(0, 4.3f, 0).Paint(Ink).Box(6.6f, 0.3f, 0.5f, 0.1f);
        pen.At(0, 3.7f, 0).Paint(Red).Box(5.6f, 0.26f, 0.36f, 0.08f);
        pen.At(0, 4, -0.2f).Paint(0xf7e6b0).Outlined(0.6f).Box(1.4f, 0.6f, 0.08f, 0.04f);
        // Smaller depths are nearer the viewer. The plate's front is at -0.24 and this bar begins
        // there, so it lies on the plate instead of inside it.
        pen.At(0, 4, -0.26f).Paint(Salmon).Outlined(0).Box(0.8f, 0.22f, 0.04f, 0.04f);
    });

    private static readonly Mesh SushiBoat = Model(pen =>
    {
        pen.Paint(0xa8643a).Extrude(2.4f, (-4, 1), (4.6f, 1.4f), (3.6f, -0.8f), (-3.4f, -0.8f));
        var roll = pen.At(0, 1, 0);
        roll.Paint(Ink).Cylinder(1.4f, 1.4f).At(0, 1.4f, 0).Paint(White).Outlined(0).Cylinder(1.15f, 0.08f);
        roll.At(0, 1.45f, 0).Paint(Salmon).Outlined(0).Cylinder(0.6f, 0.05f);
        // Around comes before the step outwards, so that each of the eight strips is turned first
        // and then moved to the rim at 1.4. The other way round they would not ring the roll.
        roll.At(0, 0.7f, 0).Around(8).At(0, 0, 1.4f).Paint(Green).Outlined(0).Box(0.3f, 1.2f, 0.04f, 0.02f);
        pen.At(3.6f, 1.2f, 0).Paint(Post).Cylinder(0.08f, 3).At(0, 3, 0).Paint(Red).Turned(0, 0, -90).Extrude(0.05f,
            (0, 0), (0.6f, -1.2f), (1.2f, 0));
    });

    private static readonly Mesh Water = Model(pen =>
    {
        // The surface is at -0.7 + 0.1 = -0.6. The foam, the piles and the Y of boats and buoys
        // are set against that height and have to move with it. In depth the sea runs from -2,
        // under the deck, to 122.
        pen.At(0, -0.7f, 60).Paint(Sea).Outlined(0).Glowing(0.25f).Box(260, 0.2f, 124, 0.05f);
        pen.At(-30, -0.58f, 8).Repeated(9, 7.5f, 0, 3).Paint(Foam).Outlined(0).Glowing(0.5f).Box(2.6f, 0.04f, 0.16f, 0.02f);
        pen.At(-24, -0.58f, 20).Repeated(8, 8, 0, -1.5f).Paint(Foam).Outlined(0).Glowing(0.5f).Box(3.4f, 0.04f, 0.2f, 0.02f);
    });

    private static readonly Mesh Islands = Model(pen =>
    {
        pen.At(-34, -1, 8).Paint(0x48b060).Outlined(0.3f).Ball(18, 6, 8);
        pen.At(26, -1, 0).Paint(0x5cc070).Outlined(0.3f).Ball(22, 5, 8);
        var peak = pen.At(-10, -1, 30);
        peak.Paint(0x6c8fd8).Dyed(White, p => p.Y - 11).Outlined(0.3f).Cylinder(22, 1.5f, 16);
        var lighthouse = pen.At(24, 3, -6);
        lighthouse.Paint(White).Striped(Red, 1.4f).Outlined(0.4f).Cylinder(1.2f, 0.8f, 7);
        lighthouse.At(0, 7, 0).Paint(Gold).Glowing().Ball(0.8f).At(0, 0.6f, 0).Paint(Red).Cone(1, 1);
    });

    /// <summary>
    /// Made once, so each reader gets the same object. The meshes are shared too: a change to
    /// Lantern shows in all four stretches.
    /// </summary>
    public static Scenery Scenery { get; } = new(Gradient.Through(
        Color.Hex(0xc9f2ff), Color.Hex(0xc9f2ff), Color.Hex(0xe8fbff), Color.Hex(0x8fd8ff), Color.Hex(0x3a8ee8)))
    {
        // The numbers of a prop are its place along the pier and its depth. In the stretches,
        // props up to 10.3 deep stand on the deck, while boats and buoys lie at 15 to 17, past
        // Edge, and need a negative Y to come down to the water.
        Ground = Ground,
        NearGround = NearGround,
        Stretches =
        [
            [
                new Prop(Stall, -6, 8).Fixed(), new Prop(Lantern, 1.5f, 9.5f), new Prop(Bollard, 5.5f, 10),
                new Prop(Box, -10.5f, 8), new Prop(Boat, 5, 16) { Y = -0.4f }.Moving(PropMotion.Bobbing(0.12f)),
            ],
            [
                new Prop(Lantern, -5.5f, 9.5f), new Prop(Bollard, -1.5f, 10.3f), new Prop(Coil, 2, 9.8f),
                new Prop(Stall, 6, 8).Fixed(), new Prop(Keg, -8.5f, 8.5f), new Prop(Lantern, 10.5f, 9.5f),
                new Prop(Buoy, 0.5f, 15) { Y = -0.6f }.Moving(PropMotion.Bobbing(0.15f, 1.8f)),
            ],
            [
                new Prop(Stall, 5, 8).Fixed(), new Prop(Bollard, -2.5f, 10), new Prop(Lantern, -7.5f, 9.5f),
                new Prop(Box, -4.5f, 8.2f), new Prop(Box, -4, 7.4f),
                new Prop(Boat, -5, 17) { Y = -0.4f }.Moving(PropMotion.Bobbing(0.12f, 2.6f)),
            ],
            [
                new Prop(Lantern, -3, 9.5f), new Prop(Coil, -6, 9.5f), new Prop(Bollard, 4, 10), new Prop(Box, 6.5f, 8.4f),
                new Prop(Keg, 8.6f, 8.5f), new Prop(Keg, 9.4f, 9),
                new Prop(Buoy, 6, 16) { Y = -0.6f }.Moving(PropMotion.Bobbing(0.15f, 2)),
            ],
        ],
        Start = (new Prop(Coil, -4, 9.2f), new Prop(Gate, -4.2f, 9)),
        End = (new Prop(Bollard, 3, 10), new Prop(SushiBoat, 4, 17) { Y = -0.5f }),
        Distance = [new Prop(Water, 0, 0), new Prop(Islands, 0, 80)],
        Clouds =
        [
            new Prop(Cloud(White, 0xcfe9ff, 5), 0, 40) { Y = 10 }, new Prop(Cloud(White, 0xcfe9ff, 4), 0, 36) { Y = 13 },
            new Prop(Cloud(White, 0xcfe9ff, 9), 0, 85) { Y = 22 }, new Prop(Cloud(White, 0xcfe9ff, 7), 0, 75) { Y = 16 },
        ],
    };
}
