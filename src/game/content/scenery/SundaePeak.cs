/*
 * Draws a snowy environment in code and arranges it as props. Static mesh fields are filled by
 * drawing delegates, Scoop being one recipe used for three boulders, and the Scenery property at
 * the end assembles them into chunks, end pieces, distance and clouds. Much of the snow and sauce
 * is not separate geometry but a dye: a function of the point being coloured, which takes effect
 * where it is positive. Besides its props it supplies an extra, a builder that makes drifting mist
 * when it is called.
 */
using Engine.Modelling;
using static LunchPunch.Content.Hue;
using static LunchPunch.Content.SceneryKit;

namespace LunchPunch.Content;

/// <summary>A snowfield of cone pines, scoop boulders and a wafer lodge, below mountains topped like sundaes.</summary>
internal static class SundaePeak
{
    private const int Snow = 0xf2f9ff, SnowShade = 0xc9defa, Wafer = 0xe8a955, WaferDark = 0xc47f34, Pine2 = 0x2f9a6a;
    private const int Vanilla = 0xfff1cf, Strawberry = 0xff9ec4, Pistachio = 0xb6e89a, Choc = 0x7a3f2e;

    private static readonly Mesh Ground = Model(pen =>
    {
        pen.Slab(Snow, Near, 34);
        // The drifts are flattened balls sunk in the slab, of which only a low cap shows. This one
        // rises 0.32 - 0.28 = 0.04 and is about 4.8 wide at ground level, not 10. A small change
        // to its depth changes that outline a lot.
        pen.At(-5, -0.28f, 6.5f).Paint(SnowShade).Outlined(0).Ball(5, 0.32f, 1.2f);
        pen.At(8, -0.28f, 11).Paint(SnowShade).Outlined(0).Ball(6, 0.36f, 1.5f);
        pen.At(-10, -0.3f, 13).Paint(SnowShade).Outlined(0).Ball(4, 0.34f, 1.3f);
    });

    // Drifts and wind ripples in front of the fighters, seen before the board rises.
    private static readonly Mesh NearGround = Model(pen =>
    {
        pen.At(5, -0.24f, -6.4f).Paint(SnowShade).Outlined(0).Ball(4, 0.3f, 1);
        pen.At(-6, -0.24f, -5).Paint(SnowShade).Outlined(0).Ball(3.5f, 0.3f, 0.8f);
        // Ripples bends odd and even entries opposite ways, so a value inserted in the middle
        // flips the bend of all that follow it.
        pen.Ripples(SnowShade, -4.3f, -5, -5.8f, -6.6f, -7.6f);
    });

    private static readonly Mesh ConePine = Model(pen =>
    {
        // Narrow end down, like an ice cream cone: radius 0.1 at the ground and 0.6 at the top.
        // The foliage begins at 1.4, below the cone's rim at 1.6, so the two join without a gap.
        pen.Paint(Wafer).Gored(WaferDark, 5).Cylinder(0.1f, 0.6f, 1.6f);
        var tree = pen.At(0, 1.4f, 0);
        // The dye's height is measured from the tier's own foot, so snow covers the top 0.45 of
        // this 1.5 tier. The next tier starts at 0.9, below the top of this one, and hides the
        // joint.
        tree.Paint(Pine2).Dyed(Snow, p => p.Y - 1.05f).Cylinder(1.3f, 0.2f, 1.5f);
        tree.At(0, 0.9f, 0).Paint(Pine2).Dyed(Snow, p => p.Y - 0.85f).Cylinder(1, 0.1f, 1.3f);
        tree.At(0, 1.7f, 0).Paint(Pine2).Dyed(Snow, p => p.Y - 0.55f).Cone(0.7f, 1.1f);
    });

    private static Mesh Scoop(int flavour, int sauce, float size) => Model(pen =>
    {
        // Scaling comes before the offset, so the lift shrinks or grows with the ball and each
        // size rests on the ground alike: at size 1.2 the centre is at 0.96.
        var ball = pen.Scaled(size).At(0, 0.8f, 0);
        // The sine moves the sauce's lower edge between 0.23 and 0.47 above the ball's centre,
        // which makes it look dripped instead of cut straight.
        ball.Paint(flavour).Dyed(sauce, p => p.Y - 0.35f - 0.12f * MathF.Sin(p.X * 9 + p.Z * 5)).Ball(0.95f, 0.85f, 0.9f);
        ball.At(0, -0.7f, 0).Paint(flavour).Outlined(0.5f).Torus(0.75f, 0.18f);
        ball.At(0.1f, 0.85f, 0).Paint(Red).Outlined(0.6f).Ball(0.22f).Paint(Pine).Capsule(0.1f, 0.35f, 0, 0.03f);
    });

    private static readonly Mesh BerryScoop = Scoop(Strawberry, Choc, 1), MintScoop = Scoop(Pistachio, White, 0.8f);
    private static readonly Mesh VanillaScoop = Scoop(Vanilla, 0xff5a7a, 1.2f);

    private static readonly Mesh Lodge = Model(pen =>
    {
        pen.At(0, 0, 1.6f).Paint(0xb86b3a).Striped(0x9c5630, 0.4f).Box(5, 3, 3.2f, 0.12f);
        var roof = pen.At(0, 3.2f, 1.6f);
        // The slab is turned first and then moved, so it slides down its own slope, and its inner
        // edge passes the ridge by 0.25 to close the top against its mirror image. The dye is
        // positive below y -0.05, which colours the underside and leaves snow above.
        roof.Mirrored().Turned(0, 0, -32).At(1.45f, 0, 0).Paint(Snow).Dyed(0xd9473a, p => -p.Y - 0.05f).Box(3.4f, 0.45f, 4, 0.18f);
        pen.At(-1.2f, 1.5f, -0.04f).Windows(2, 1, 0.9f, 0.9f, 2.4f, 0, 0xffd37a, White);
        pen.At(0, 0.95f, -0.06f).Paint(0x5c3126).Outlined(0.6f).Box(1, 1.9f, 0.12f, 0.08f);
        pen.At(1.6f, 3.6f, 2).Paint(0x9c5630).Box(0.6f, 1.6f, 0.6f, 0.06f).At(0, 0.8f, 0).Paint(Snow).Box(0.75f, 0.2f, 0.75f, 0.08f);
    });

    private static readonly Mesh Fence = Model(pen =>
    {
        pen.At(-2.4f, 0, 0).Repeated(7, 0.8f, 0, 0).Paint(Wafer).Box(0.36f, 1.8f, 0.16f, 0.06f);
        pen.At(0, 0.6f, 0.1f).Paint(WaferDark).Box(5.4f, 0.16f, 0.1f, 0.04f);
        // Uses the same start, count and step as the pickets, whose boxes are centred on the
        // ground and so end at 0.9. Change both rows together.
        pen.At(-2.4f, 0.9f, 0).Repeated(7, 0.8f, 0, 0).Paint(Snow).Outlined(0.5f).Ball(0.22f, 0.12f, 0.14f);
    });

    private static readonly Mesh Snowman = Model(pen =>
    {
        // Each At in the chain adds to the one before, which puts the balls at 0.55, 1.35 and
        // 1.95. The face and cherry below are measured from the ground again, so they don't follow
        // if the head is moved.
        pen.At(0, 0.55f, 0).Paint(Vanilla).Ball(0.62f).At(0, 0.8f, 0).Paint(Strawberry).Ball(0.46f)
            .At(0, 0.6f, 0).Paint(Pistachio).Ball(0.34f);
        pen.At(0, 2.05f, -0.32f).Turned(-90, 0, 0).Paint(Orange).Cone(0.07f, 0.32f);
        pen.At(0, 2.4f, 0).Paint(Red).Outlined(0.5f).Ball(0.14f);
        pen.At(0, 2.12f, -0.3f).Mirrored().At(0.12f, 0, 0).Paint(Ink).Outlined(0).Ball(0.05f);
    });

    private static readonly Mesh FlagGate = Model(pen =>
    {
        pen.Mirrored().At(2.5f, 0, 0).Paint(Wafer).Gored(WaferDark, 4).Cylinder(0.22f, 0.16f, 4.2f);
        pen.At(0, 4.1f, 0).Paint(Sky).Tube((-2.5f, 0, 0, 0.04f), (0, -0.5f, 0, 0.04f), (2.5f, 0, 0, 0.04f));
        for (int i = 0; i < 7; i++)
        {
            float x = -1.8f + i * 0.6f;
            // Follows the sag of the rope: 6.25 is the square of its half span of 2.5, and 0.5 its
            // drop in the middle. The flag at x 0 hangs from 3.45 and those at 1.8 from about
            // 3.71. A wider gate needs a new divisor.
            pen.At(x, 3.95f - 0.5f * (1 - x * x / 6.25f), -0.02f).Paint(i % 2 == 0 ? Strawberry : Pistachio)
                .Outlined(0.4f).Extrude(0.04f, (-0.22f, 0), (0.22f, 0), (0, -0.5f));
        }
    });

    private static readonly Mesh GiantSundae = Model(pen =>
    {
        pen.Paint(0xbfe8ff).Glowing(0.2f).CurvedLathe((0, 0), (0.9f, 0), (0.25f, 0.2f), (0.2f, 1), (1.8f, 1.9f), (1.9f, 2.1f),
            (0, 2.1f));
        var top = pen.At(0, 2.2f, 0);
        top.Mirrored().At(0.8f, 0, 0).Paint(Strawberry).Ball(0.85f).At(0, 0, 0).Paint(Choc).Outlined(0)
            .Dyed(Choc, p => p.Y - 0.45f).Dome(0.6f, 0.2f);
        top.At(0, 0.7f, 0.1f).Paint(Vanilla).Ball(0.95f).At(0, 0.75f, 0).Paint(White).Dome(0.7f, 0.7f);
        // Measured from the top of the glass and not from the cream, whose peak is at 2.15, so the
        // cherry sinks a little into it. Raising the scoops means raising this as well.
        top.At(0, 2.2f, 0).Paint(Red).Ball(0.36f).Paint(Pine).Capsule(0.15f, 0.55f, 0, 0.05f);
        top.At(1, 0.9f, -0.2f).Turned(0, 0, -30).Paint(Wafer).Box(0.3f, 1.6f, 0.1f, 0.04f);
    });

    private static readonly Mesh Mountains = Model(pen =>
    {
        // Each entry is x, foot radius, height, z and the colour of the cap.
        foreach (var (x, width, height, z, cap) in new[]
        {
            (-30f, 16f, 18f, 10f, Strawberry), (-4f, 20f, 26f, 20f, Vanilla), (24f, 18f, 20f, 6f, Pistachio),
            (48f, 12f, 14f, 12f, Strawberry),
        })
        {
            // The foot lies 1 below the ground, so the mountain's thin lower rim is buried.
            var mountain = pen.At(x, -1, z);
            // The cap starts at 62% of the height, just above the profile's shoulder at 60%, and
            // the sine waves its edge by 0.8 either way: about 15.3 to 16.9 on the mountain of
            // height 26.
            mountain.Paint(0x8fb8ee).Dyed(cap, p => p.Y - height * 0.62f - MathF.Sin(p.X * 0.8f) * 0.8f).Outlined(0.3f)
                .CurvedLathe((0, 0), (width, 0), (width * 0.5f, height * 0.6f), (width * 0.18f, height * 0.95f), (0, height));
            mountain.At(0, height + 0.3f, -1).Paint(Red).Outlined(0.3f).Ball(1.3f);
        }
    });

    /// <summary>
    /// Kept in a field so that the three lanes, and every later call of the extra's builder, share
    /// one mesh.
    /// </summary>
    private static readonly Mesh Mist = Cloud(White, 0xe6f0ff, 9);

    /// <summary>
    /// Reads the fields above while the type is being initialised, in the order of the text, so it
    /// has to remain the last of them.
    /// </summary>
    public static Scenery Scenery { get; } = new(Gradient.Through(
        Color.Hex(0xe6f4ff), Color.Hex(0xe6f4ff), Color.Hex(0xf4fbff), Color.Hex(0xa8d8ff), Color.Hex(0x5a8ef0)))
    {
        // The closing sundae shares chunk 0 with the first stretch and only just fits: its rim
        // reaches z 12 + 1.9 = 13.9, and the fence's pickets begin at 13.92. On chunk 1 the gate
        // needs x -6.7 to -1.7, between the snowman and the lodge.
        Ground = Ground,
        NearGround = NearGround,
        Stretches =
        [
            [
                new Prop(ConePine, -8.5f, 15), new Prop(BerryScoop, -3, 11.5f), new Prop(Fence, 4, 14).Fixed(),
                new Prop(ConePine, 10, 16), new Prop(MintScoop, 7.5f, 10.5f),
            ],
            [
                new Prop(Lodge, 5, 17).Fixed(), new Prop(ConePine, -1.5f, 15), new Prop(Snowman, -8.5f, 11.5f),
                new Prop(VanillaScoop, 10.8f, 12), new Prop(ConePine, -11, 17),
            ],
            [
                new Prop(Fence, -6, 14).Fixed(), new Prop(ConePine, 1, 16), new Prop(BerryScoop, 5.5f, 11),
                new Prop(ConePine, 9.5f, 14.5f), new Prop(MintScoop, -10, 11),
            ],
            [
                new Prop(Lodge, -6.5f, 17).Fixed(), new Prop(ConePine, 1.5f, 15), new Prop(VanillaScoop, 6, 11.5f),
                new Prop(Snowman, 10, 12), new Prop(ConePine, 11.5f, 17.5f),
            ],
        ],
        Start = (new Prop(MintScoop, -4.4f, 11), new Prop(FlagGate, -4.2f, 11)),
        End = (new Prop(BerryScoop, 3.5f, 11.5f), new Prop(GiantSundae, 3.8f, 12)),
        Distance = [new Prop(Mountains, 0, 80)],
        Extras = [() => LaneCloudsLayout.Build(Mist, 60, (4, 62), (7, 74), (2.5f, 56))],
        Clouds =
        [
            new Prop(Cloud(White, 0xdde9ff, 5), 0, 40) { Y = 12 }, new Prop(Cloud(White, 0xdde9ff, 4), 0, 36) { Y = 15 },
            new Prop(Cloud(White, 0xdde9ff, 9), 0, 85) { Y = 26 }, new Prop(Cloud(White, 0xdde9ff, 7), 0, 75) { Y = 19 },
        ],
    };
}
