/*
 * Draws the models of a sunset street and sets them out as props in one public Scenery value.
 * Depth is arranged in bands along z: near pavement, near kerb, road, far kerb, far pavement and
 * shop fronts, with the skyline and sun far behind. The constants for these bands are shared by
 * the ground meshes and the props, so moving one shifts both. OnWalk places street furniture on
 * the raised far pavement, while buildings and traffic cones are placed directly. The mesh fields
 * must stay above the Scenery property, since static initialisers run in order and it reads them.
 */
using Engine.Modelling;
using static LunchPunch.Content.Hue;
using static LunchPunch.Content.SceneryKit;

namespace LunchPunch.Content;

/// <summary>A street of diners and brick blocks at sunset, under a skyline that is lighting up.</summary>
internal static class DinerStreet
{
    private const int Asphalt = 0x5a4a78, KerbStone = 0xd9c3e8, Pavement = 0xf0b9a4, Brick = 0xc4503f, Dusk = 0x6c3f96;
    /// <summary>
    /// Depths along z. The road lies between NearKerb and Kerb, Walk is the line on which street
    /// furniture stands, and Front is where the shop fronts begin.
    /// </summary>
    private const float Front = 21, Kerb = 9.4f, Walk = 11.2f, NearKerb = -4.6f;

    // The street between two pavements: the far one under the shops, the near one under the board.
    private static readonly Mesh Ground = Model(pen =>
    {
        pen.Slab(Asphalt, NearKerb, Kerb);
        pen.At(0, 0, 3.4f).Repeated(5, 5, 0, 0).At(-10, 0, 0).Paint(Yellow).Outlined(0).Box(2.4f, 0.04f, 0.22f, 0.02f);
        // The kerb is 0.4 deep and centred on its line, so the pavements start 0.2 beyond it. Half
        // of its 0.34 height is above the road, which puts its top at 0.17, just over the
        // pavement's 0.15.
        foreach (float kerb in (float[])[Kerb, NearKerb])
            pen.At(0, 0, kerb).Paint(KerbStone).Outlined(0.5f).Box(AcrossChunk, 0.34f, 0.4f, 0.06f);
        pen.Slab(Pavement, Kerb + 0.2f, 24, lift: 0.15f);
        pen.At(-12.5f, 0.16f, 12).Repeated(13, 2, 0, 0).Paint(0xdca08e).Outlined(0).Box(0.06f, 0.02f, 5, 0.01f);
        pen.Slab(Pavement, Near, NearKerb - 0.2f, lift: 0.15f);
    });

    // The drains and the paving stones in front of the fighters, seen before the board rises.
    private static readonly Mesh NearGround = Model(pen =>
    {
        // This pen carries four copies, so whatever it draws appears in each drain. Their step of
        // 6.25 is a quarter of 25, so the spacing carries on when the ground repeats every 25.
        var drain = pen.At(-10, 0, NearKerb + 0.8f).Repeated(4, 6.25f, 0, 0);
        drain.Paint(Coal).Outlined(0).Box(1, 0.03f, 0.5f, 0.02f);
        // Five bars 0.18 apart span 0.72; starting at -0.36 centres them on the drain.
        drain.At(-0.36f, 0.02f, 0).Repeated(5, 0.18f, 0, 0).Paint(0x8a7aa8).Outlined(0).Box(0.06f, 0.02f, 0.38f, 0.01f);
        // Forty joints 0.625 apart cover 25: the last is at 11.875 and the next would fall on
        // 12.5, where a neighbouring copy starts. The rows below use the same step, so the stones
        // are square.
        pen.At(-12.5f, 0.16f, -10).Repeated(40, 0.625f, 0, 0).Paint(0xdca08e).Outlined(0).Box(0.035f, 0.02f, 10.6f, 0.01f);
        pen.At(0, 0.16f, -5.3f).Repeated(12, 0, 0, -0.625f).Paint(0xdca08e).Outlined(0).Box(ChunkWidth, 0.02f, 0.035f, 0.01f);
    });

    private static readonly Mesh Diner = Model(pen =>
    {
        pen.House(8, 3.2f, 0xa5ecd9, Red);
        pen.At(0, 2.3f, -0.02f).Paint(Steel).Outlined(0.5f).Box(8.05f, 0.3f, 0.1f, 0.05f);
        pen.At(-1.2f, 1.25f, 0).Windows(4, 1, 1.2f, 1.1f, 1.55f, 0, 0xffe08a, Steel);
        // The door reaches 1.1 + 1.05 = 2.15, exactly the lower edge of the steel band. Its face
        // is at z -0.12, where the back of the glass drawn next rests.
        pen.At(2.9f, 1.1f, -0.06f).Paint(Red).Outlined(0.6f).Box(1.1f, 2.1f, 0.12f, 0.06f);
        pen.At(2.9f, 1.5f, -0.14f).Paint(0xffe08a).Outlined(0).Glowing(0.4f).Box(0.6f, 0.7f, 0.04f, 0.03f);
        pen.At(0, 2.95f, 0).Awning(8.2f, Red, White);
    });

    private static readonly Mesh BrickBlock = Model(pen =>
    {
        pen.House(5.2f, 5, Brick, Cream);
        pen.At(0, 3.1f, 0).Windows(3, 2, 0.8f, 0.9f, 1.5f, 1.1f, 0x8fd8ff, Cream);
        pen.At(0, 1.1f, 0).Windows(2, 1, 1.5f, 1.2f, 2.2f, 0, 0xffd37a, Coal);
        pen.At(0, 2.25f, 0).Awning(5, Green, Cream);
    });

    private static readonly Mesh CornerShop = Model(pen =>
    {
        pen.House(6, 4.2f, 0xffc46b, Violet);
        pen.At(0, 3.1f, 0).Windows(3, 1, 0.9f, 0.9f, 1.7f, 0, 0x8fd8ff, White);
        pen.At(-0.8f, 1.1f, 0).Windows(2, 1, 1.6f, 1.3f, 2, 0, 0xffe08a, Violet);
        pen.At(2.2f, 1, -0.06f).Paint(Plum).Outlined(0.6f).Box(0.9f, 2, 0.12f, 0.05f);
        pen.At(0, 2.3f, 0).Awning(6.2f, Violet, Yellow);
    });

    private static readonly Mesh Tower = Model(pen =>
    {
        pen.House(4.4f, 6.6f, 0x7275dc, 0xb9a8ff);
        // The rows climb from the pen's height, so the four are centred at 1.4, 2.7, 4 and 5.3,
        // below the roof at 6.6.
        pen.At(0, 1.4f, 0).Windows(2, 4, 1, 0.9f, 1.7f, 1.3f, 0xffe08a, 0xb9a8ff);
        pen.At(1.4f, 6.8f, 1).Paint(Steel).Cylinder(0.5f, 1.1f).At(0, 1.1f, 0).Paint(Slate).Cone(0.6f, 0.5f);
    });

    private static readonly Mesh BurgerSign = Model(pen =>
    {
        pen.Paint(Steel).Cylinder(0.09f, 1.3f);
        var burger = pen.At(0, 1.3f, 0);
        burger.Paint(Bun).Cylinder(0.75f, 0.8f, 0.22f);
        burger.At(0, 0.22f, 0).Paint(Green).Outlined(0.5f).Cylinder(0.86f, 0.08f);
        burger.At(0, 0.3f, 0).Paint(Cocoa).Cylinder(0.8f, 0.22f);
        // The eighth turn makes the cheese's corners stick out: half the diagonal of 1.3 is about
        // 0.92, beyond the patty's 0.8 and the lettuce's 0.86.
        burger.At(0, 0.52f, 0).Paint(Gold).Outlined(0.5f).Turned(0, 45, 0).Box(1.3f, 0.06f, 1.3f, 0.02f);
        burger.At(0, 0.58f, 0).Paint(Bun).Dome(0.8f, 0.6f);
        burger.At(0, 0.58f, 0).Scattered(16, 0.8f, 0.6f, 0.8f, p => p.Y > 0.25f).Outlined(0)
            .Paint(Cream).Ball(0.05f, 0.03f, 0.08f);
    });

    private static readonly Mesh Lamp = LampPost(Coal, Yellow), Seat = Bench(Red, Coal);

    private static readonly Mesh Hydrant = Model(pen =>
    {
        pen.Paint(Red).Cylinder(0.2f, 0.7f).At(0, 0.7f, 0).Dome(0.2f, 0.16f);
        // The turn comes before the shift, so 0.2 is measured sideways and each cap starts at the
        // barrel's surface.
        pen.At(0, 0.45f, 0).Mirrored().Turned(0, 0, 90).At(0, 0.2f, 0).Paint(Red).Cylinder(0.08f, 0.12f);
        pen.At(0, 0.05f, 0).Paint(Wine).Outlined(0.5f).Cylinder(0.26f, 0.1f);
    });

    private static readonly Mesh Bin = Model(pen =>
    {
        pen.Paint(0x4fa36b).Cylinder(0.32f, 0.36f, 0.9f).At(0, 0.9f, 0).Paint(0x35805a).Cylinder(0.4f, 0.1f);
        pen.At(0, 1, 0).Paint(0x35805a).Capsule(0.14f, 0, 0, 0.04f);
    });

    private static readonly Mesh Cone = Model(pen =>
    {
        pen.Paint(Orange).Box(0.6f, 0.08f, 0.6f, 0.03f).Cylinder(0.24f, 0.04f, 0.8f);
        // The band must be a little wider than the cone or it would vanish inside it. At 0.32 the
        // cone's radius is 0.24 - 0.2 * 0.4 = 0.16, against 0.17 here.
        pen.At(0, 0.32f, 0).Paint(White).Outlined(0).Cylinder(0.17f, 0.14f, 0.14f);
    });

    private static readonly Mesh StartArch = Model(pen =>
    {
        pen.Mirrored().At(2.6f, 0, 0).Paint(White).Cylinder(0.16f, 3.6f)
            .At(0, 3.6f, 0).Paint(Gold).Ball(0.26f);
        // The banner's width is twice the posts' distance from the middle, 2 * 2.6, so it ends on
        // both posts.
        pen.At(0, 3, 0).Banded(5.2f, 0.9f, 0.14f, Red, White, 0.5f);
        pen.At(0, 3, -0.09f).Paint(Yellow).Glowing(0.4f).Outlined(0.5f).Star(0.34f, 0.06f);
        pen.At(0, 3.55f, 0).Mirrored().At(1.1f, 0, 0).Paint(Pink).Outlined(0.6f).Ball(0.24f, 0.3f, 0.24f);
        pen.At(0, 3.55f, 0).Paint(Sky).Outlined(0.6f).Ball(0.26f, 0.32f, 0.26f);
    });

    private static readonly Mesh BurgerTrophy = Model(pen =>
    {
        pen.Paint(Plum).Box(3, 1, 1.6f, 0.12f).At(0, 0.5f, 0).Paint(Gold).Outlined(0.5f).Box(3.1f, 0.14f, 1.7f, 0.05f);
        // The whole burger grows by 1.8 from its base, which rests just above the gold trim;
        // offsets drawn with this pen are in unscaled units.
        var burger = pen.At(0, 0.6f, 0).Scaled(1.8f);
        burger.Paint(Bun).Cylinder(0.75f, 0.8f, 0.22f);
        burger.At(0, 0.22f, 0).Paint(Green).Outlined(0.5f).Cylinder(0.86f, 0.08f);
        burger.At(0, 0.3f, 0).Paint(Cocoa).Cylinder(0.8f, 0.25f);
        burger.At(0, 0.55f, 0).Paint(Bun).Dome(0.8f, 0.62f);
        burger.At(0.1f, 1.15f, 0).Turned(0, 0, -10).Paint(Gold).Cylinder(0.42f, 0.5f, 0.3f)
            .At(0, 0.3f, 0).Around(5).At(0, 0, 0.45f).Cone(0.1f, 0.26f);
    });

    private static readonly Mesh Skyline = Model(pen =>
    {
        float[] heights = [5, 7.5f, 4.5f, 9, 6, 7, 5, 8, 6.5f];
        foreach (var (i, height) in heights.Index())
        {
            var block = pen.At(-44 + i * 11, 0, i % 2 * 4);
            // The box is centred on the ground, so doubling the height makes the block rise by
            // exactly that height. Moving it back by half its depth of 6 puts its front at z 0,
            // just behind the windows.
            block.At(0, 0, 3).Paint(i % 2 == 0 ? Dusk : 0x7d4aa3).Outlined(0.3f).Box(8.5f, height * 2, 6, 0.2f);
            block.At(-1.6f + i % 3, height - 2.5f, -0.02f).Repeated(2, 2.2f, 0, 0).Repeated(2, 0, -2.4f, 0)
                .Paint(0xffd27a).Outlined(0).Glowing().Box(0.8f, 1, 0.1f, 0.05f);
        }
    });

    /// <summary>
    /// Both discs are turned to face the viewer. The wider one is set back by 0.1, so the bright
    /// middle stays in front of its halo instead of sharing a surface with it.
    /// </summary>
    private static readonly Mesh Sun = Model(pen => pen.Turned(-90, 0, 0).Paint(0xffe7a3).Glowing().Outlined(0)
        .Cylinder(9, 0.2f).At(0, -0.1f, 0).Paint(0xffc27a).Cylinder(11, 0.2f));

    /// <summary>
    /// Inside the braces, the name on the left is a member of the new Scenery and the one on the
    /// right a field of this class. The sun is centred at a height of 6 with a radius of 11, so its
    /// lower part sinks behind the skyline.
    /// </summary>
    public static Scenery Scenery { get; } = new(Gradient.Through(
        Color.Hex(0xffb36b), Color.Hex(0xffb36b), Color.Hex(0xffd08f), Color.Hex(0xf78fb3), Color.Hex(0x7a4fc0)))
    {
        Ground = Ground,
        NearGround = NearGround,
        Stretches =
        [
            [
                new Prop(CornerShop, -8.5f, Front).Fixed(), new Prop(Tower, -2.7f, Front + 1).Fixed(),
                new Prop(BrickBlock, 9, Front).Fixed(), OnWalk(Lamp, 0.5f),
                OnWalk(Hydrant, -5.5f, -0.2f), OnWalk(Bin, 6.2f, 0.2f),
            ],
            [
                new Prop(Diner, -3, Front).Fixed(), new Prop(BrickBlock, 6.2f, Front).Fixed(),
                new Prop(BurgerSign, -3, Front + 1.2f) { Y = 3.4f }.Moving(PropMotion.Spinning(6)),
                OnWalk(Lamp, 2.2f), new Prop(Cone, 4.5f, 7.5f), OnWalk(Bin, 10.5f, 0.2f),
                OnWalk(Lamp, -10.8f),
            ],
            [
                new Prop(Tower, -9.6f, Front + 1).Fixed(), new Prop(CornerShop, -3.4f, Front).Fixed(),
                new Prop(Diner, 6.5f, Front).Fixed(),
                new Prop(BurgerSign, 6.5f, Front + 1.2f) { Y = 3.4f }.Moving(PropMotion.Spinning(7)),
                OnWalk(Hydrant, 1.2f, -0.2f), OnWalk(Lamp, -6.4f),
                OnWalk(Seat, 2.8f, 0.2f),
            ],
            [
                new Prop(BrickBlock, -8.6f, Front).Fixed(), new Prop(Diner, -0.8f, Front).Fixed(),
                new Prop(Tower, 7.5f, Front + 1).Fixed(), OnWalk(Lamp, 3.6f),
                new Prop(Cone, -4.6f, 7.3f), new Prop(Cone, -3.8f, 7.8f), OnWalk(Bin, -11, 0.2f),
            ],
        ],
        Start = (OnWalk(Seat, -4.8f, 0.2f), OnWalk(StartArch, -4.2f, -0.8f)),
        End = (OnWalk(Bin, 3, 0.2f), OnWalk(BurgerTrophy, 3.4f, 0.4f)),
        Distance = [new Prop(Skyline, 0, 58), new Prop(Sun, 6, 90) { Y = 6 }],
        Clouds =
        [
            new Prop(Cloud(0xffd9e6, 0xf5a3c4, 5), 0, 40) { Y = 12 }, new Prop(Cloud(0xffe3cf, 0xf7b39b, 4), 0, 36) { Y = 9.5f },
            new Prop(Cloud(0xffd9e6, 0xf5a3c4, 8), 0, 70) { Y = 18 }, new Prop(Cloud(0xffe3cf, 0xf7b39b, 7), 0, 75) { Y = 13 },
        ],
    };

    /// <summary>
    /// The height of 0.15 matches the lift of the pavement slab, and the two must change together.
    /// A negative z moves the prop towards the road: -0.8 gives 10.4, still behind the kerb at 9.4.
    /// </summary>
    private static Prop OnWalk(Mesh mesh, float x, float z = 0) => new(mesh, x, Walk + z) { Y = 0.15f };
}
