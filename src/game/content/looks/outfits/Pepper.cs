/*
 * Defines Pepper's looks as static properties, built by an Outfit helper that draws the shared
 * face and then hands the figure to the outfit's own delegate. Ponytail, Bunches and LongHair add
 * a hairstyle and return the same figure, so an outfit can open its chain with one of them.
 * DragonCostume is made without Outfit and so has no face: it holds only what is added to
 * DragonBreath.
 */
using static LunchPunch.Content.Hue;

namespace LunchPunch.Content;

/// <summary>Small, quick and hot-tempered, with a ponytail like a chilli pod.</summary>
public static class Pepper
{
    private const int Chilli = 0xe3222e;

    public static Look RedHot { get; } = Outfit("red_hot", f =>
    {
        // The functions are positive below -16 and above 20, so green remains between those
        // heights. Tan is the colour Outfit gives the Look, which makes the lowest part read as
        // bare skin; keep the two the same.
        Ponytail(f).Grin(12).Top(((Cloth)Green).With(Tan, p => -p.Y - 16).With(White, p => p.Y - 20)).BareArms()
            .Gloves(Orange, Green).Shorts(Coal, Orange).Sash(Yellow).Boots(Chilli, White, White);
        f.Flame(f.Front.At(0, -10, 1).Scaled(1, 1, 0.3f).Turned(10, 0, 0), 0.7f);
        f.Head.Mirrored().At(48, -22, 1).Turned(0, 0, 90).Outlined(0.4f).Paint(Gold).Torus(7, 1.8f);
    });

    public static Look RollerWaitress { get; } = Outfit("roller_waitress", f =>
    {
        Bunches(f).Grin(12).Top(Rose).Tummy(White).Buttons(Teal).Collar(White, 5)
            .PuffSleeves(Cloth.Stripes(Rose, White, 4)).Gloves(Teal).Skirt(Rose, White).Sash(White)
            .Boots(White, Teal, Steel);
        f.Head.At(0, 12, 14).Turned(12, 0, 0).Fanned(5, 17).At(0, 38, 0).Outlined(0.7f).Paint(White).Ball(9, 12, 5);
        // Each roller is laid on its side and moved back 21, half its length of 42, to centre it
        // under the shoe. The height of 8 equals its radius, so it just touches zero.
        f.Soles.At(0, 8, -5).Repeated(2, 0, 0, 30).Turned(0, 0, 90).At(0, -21, 0).Outlined(0.6f)
            .Paint(Pink).Cylinder(8, 42);
    });

    public static Look WasabiNinja { get; } = Outfit("wasabi_ninja", f =>
    {
        f.Hair(Navy).Swirl(f.Head.At(0, 43, -6), Lime, 28).Headband(Lime, 29)
            .Top(Cloth.Robe(Navy, Lime, Coal)).Scarf(Lime, Lime).LongSleeves(Navy)
            .Gloves(Coal, Lime).Breeches(Navy, Cloth.Hoops(White, Steel, 7)).Belt(Lime, null).Shoes(Coal, Lime);
        // The edge of the mask lies where this function is zero, and it sinks towards the sides:
        // at X 0, Z 50 it is at height -6, at X 40, Z 0 at -13.8.
        f.Head.Paint(Navy).Cut(p => p.Y + 9 - p.Z * 0.06f + MathF.Abs(p.X) * 0.12f).Ball(48, 45, 51);
        f.Back.At(0, 0, -5).Turned(-14, 0, 0).Fanned(2, 90)
            .Paint(Dough).Dyed(Red, p => p.Y - 60).Tube((0, -48, 0, 2.5f), (0, 98, 0, 6));
    });

    public static Look HoneyBee { get; } = Outfit("honey_bee", f =>
    {
        f.Ears().Hair(Chilli).Fringe(Chilli).Smirk().Helmet(Cloth.Hoops(Yellow, Coal, 15), Gold)
            .Top(Cloth.Hoops(Yellow, Coal, 13)).Collar(Cream, 9).LongSleeves(Coal)
            .Gloves(Yellow, Cream).Trousers(Coal).Boots(Yellow, Cream);
        f.Head.Mirrored().Outlined(0.7f).Paint(Coal).Tube((14, 48, 4, 2.5f), (22, 72, 10, 2.2f), (32, 82, 24, 2.2f))
            .At(32, 82, 24).Paint(Gold).Ball(8);
        f.Wings().Turned(0, 0, -72).Fanned(2, 44).At(0, 40, 0).Glowing(0.6f).Paint(Ice).Ball(18, 40, 4);
        // The turn of -105 degrees points the y axis backwards and a little down. The sting starts
        // at 28, inside the body's half-length of 31, so no gap shows.
        f.Rump.At(0, 0, -22).Turned(-105, 0, 0).Paint(Yellow).Striped(Coal, 12).Ball(24, 31, 24)
            .At(0, 28, 0).Paint(Steel).Cone(6, 20);
    });

    public static Look PumpkinWitch { get; } = Outfit("pumpkin_witch", f =>
    {
        LongHair(f).Smirk().PointedHat(Plum, Orange).Top(Cloth.Jacket(Plum, Orange, Violet)).Cape(Violet, 70)
            .WideSleeves(Plum, Orange).Gloves(Lime, Plum)
            .Breeches(Cloth.Stripes(Orange, Ginger, 5), Cloth.Hoops(Lime, Plum, 8)).Belt(Coal).Shoes(Plum);
        f.Hat.At(0, 14, 40).Turned(-15, 0, 0).Outlined(0.4f).Paint(Gold).Star(11, 5);
        f.Soles.Paint(Plum).Tube((0, 13, 26, 8), (0, 17, 42, 5), (0, 29, 44, 2));
    });

    public static Look SalsaSheriff { get; } = Outfit("salsa_sheriff", f =>
    {
        f.Ears().Hair(Chilli).Smirk().BrimmedHat(Cream, Teal, 70, 46, curl: 22).Top(Cloth.Jacket(Toast, White, Brown))
            .Badge(Gold, 23, 8).Neckerchief(Teal).LongSleeves(White).Gloves(Toast, Cream).Trousers(Blue).Belt(Brown)
            .Boots(Brown, Teal);
        f.Head.Mirrored().At(40, -16, -20).Repeated(3, 5, -14, -7).Paint(Chilli).Ball(11, 10, 11);
        f.Soles.At(0, 15, -23).Turned(0, 90, 0).Outlined(0.4f).Paint(Gold).Star(9, 3);
    });

    public static Look Shortcake { get; } = Outfit("shortcake", f =>
    {
        f.Grin(11).Fringe(Chilli).Hood(Red, White).Stalk(f.Head.At(0, 52, -4), 1.5f).Top(Cloth.Hoops(Cream, Pink, 14))
            .BowTie(Green).PuffSleeves(White).Gloves(Red).Skirt(Pink, White, White).Ring(White, 8).Shoes(Red, White);
        // The test keeps seeds off the face, where Z is 12 or more, and off the crown and the
        // neck.
        f.Head.At(0, 2, -3).Scattered(40, 53, 50, 52, p => p.Z < 12 && p.Y is > -30 and < 42).Outlined(0).Paint(Yellow)
            .Ball(2.6f, 2, 4);
    });

    public static Look DiscoKitty { get; } = Outfit("disco_kitty", f =>
    {
        LongHair(f).Grin(12).PointedEars(Violet, Rose).Headphones(Sky, Coal).Top(Cloth.Jacket(Violet, Yellow, Sky))
            .LongSleeves(Violet).Gloves(Pink, Sky).Claws().Shorts(Sky, White, Coal).Belt(Pink, Yellow)
            .Sneakers(Pink, Yellow);
        f.Face.Mirrored().At(27, -17, 1).Turned(0, 0, -90).Fanned(2, 24).Outlined(0).Paint(Ink).Capsule(0, 15, 0, 0.9f);
        f.Rump.Paint(Violet).Dyed(White, p => p.Y - 44)
            .Tube((0, 0, 2, 6), (6, -4, -28, 7), (16, 22, -46, 7), (24, 48, -42, 8), (34, 60, -56, 7));
    });

    /// <summary>The wings, tail and fire that Dragon Breath sprouts for a finisher.</summary>
    public static Look DragonCostume { get; } = new("dragon_breath", Physique.Slim, Tan, f =>
    {
        // The wine-coloured tube below follows the wing's upper edge, passing within about two
        // units of the corners (46, 62) and (122, 44), so a change to the outline needs one there
        // too.
        f.Wings().Scaled(0.9f).Glowing(0.4f).Paint(Orange).Dyed(Yellow, p => 8 - p.Y + p.X * 0.1f)
            .Extrude(5, (0, 0), (46, 62), (122, 44), (96, 24), (100, -10), (68, 0), (54, -34), (32, -14), (4, -26))
            .Paint(Wine).Tube((0, 0, 0, 7), (22, 36, 0, 6), (48, 63, 0, 6), (88, 58, 0, 4), (124, 44, 0, 2));
        f.Rump.Paint(Wine).Tube((0, 0, 4, 14), (0, -14, -30, 11), (0, -4, -62, 8), (0, 20, -76, 5));
        f.Flame(f.Rump.At(0, 22, -77), 1.4f).Flame(f.Head.At(0, 44, 12).Fanned(3, 30), 1.1f);
    });

    /// <summary>
    /// DragonCostume is read as this property is initialised, so it must stay declared above.
    /// </summary>
    public static Look DragonBreath { get; } = Outfit("dragon_breath", f =>
        LongHair(f).Grin(11).Horns(Gold, 26, 31, 1).Top(Wine).Tummy(Cloth.Hoops(Gold, Orange, 8)).BareArms()
            .ShoulderPads(Gold).Gloves(Wine, Gold).Claws(Gold).Skirt(Wine, Gold, Coal).Belt(Gold, Lime)
            .Boots(Wine, Gold),
        DragonCostume);

    /// <summary>
    /// No mouth is drawn here: an outfit adds Grin or Smirk itself, and WasabiNinja, whose mask is
    /// drawn over the head, has neither.
    /// </summary>
    private static Look Outfit(string name, Action<Figure> dress, params Look[] extras) => new(
        name, Physique.Slim, Tan,
        f => dress(f.Skull().Eyes(Gaze.Sassy, Green, Wine, 1.9f).Lashes().Nose(4).Cheeks(Salmon)))
    { Extras = extras };

    private static Figure Ponytail(Figure f)
    {
        var root = f.Head.At(0, 40, -24);
        // The tilt belongs to this chain only; the hair below starts again from the untilted root.
        root.Turned(-35, 0, 0).Paint(Green).Gored(Pine, 3).Cylinder(13, 16, 13);
        root.Paint(Chilli)
            .Tube((0, 16, -12, 14), (4, 22, -34, 20), (12, -2, -58, 17), (20, -36, -58, 10), (30, -54, -74, 2));
        return f.Ears().Hair(Chilli).Fringe(Chilli);
    }

    private static Figure Bunches(Figure f)
    {
        f.Head.Mirrored().At(42, 24, -14).Paint(Teal).Ball(9)
            .Paint(Chilli).Tube((10, 4, -3, 10), (25, -6, -8, 15), (29, -32, -10, 11), (40, -50, -10, 2));
        return f.Ears().Hair(Chilli).Fringe(Chilli);
    }

    private static Figure LongHair(Figure f)
    {
        // With i from 0 to 4 the locks turn from 116 to 244 degrees, centred on the back, so the
        // face stays clear.
        f.Head.Copies(5, i => f.Head.Turned(0, 116 + 32 * i, 0)).Paint(Chilli)
            .Tube((0, 8, 33, 14), (0, -20, 39, 14), (0, -36, 54, 3));
        return f.Hair(Chilli).Fringe(Chilli);
    }
}
