/*
 * Defines Miso's looks as static properties, each holding a delegate that draws on a Figure
 * through chained calls. Outfit wraps a delegate so that OldFace draws the head first and the
 * clothes follow. Piece wraps one bare, for hair, a costume or a figure that brings its own face.
 * Calls such as At and Turned leave the pen they start from as it was, so a pen kept in a variable
 * serves several shapes. The properties are initialised from top to bottom, which fixes the order
 * of those that use one another.
 */
using static LunchPunch.Content.Hue;

namespace LunchPunch.Content;

/// <summary>An old noodle master: calm eyes, white whiskers and a good appetite.</summary>
public static class Miso
{
    public static Look NoodleMonk { get; } = Outfit("noodle_monk", f =>
    {
        Topknot(f).Ears().Top(Cloth.Robe(Orange, Wine, Honey)).WideSleeves(Orange, Wine).Gloves(Cream, Wine)
            .Breeches(Orange, Cloth.Hoops(White, Steel, 8)).Sash(Wine).Shoes(Coal, White);
        f.Necklace(7).Paint(Brown).Ball(6.5f);
    });

    public static Look RamenRonin { get; } = Outfit("ramen_ronin", f =>
    {
        f.Ears().Top(Cloth.Robe(Navy, White, Honey)).WideSleeves(Navy, Sky).Gloves(Red).LongSkirt(Slate, Navy, White)
            .Sash(Red).Shoes(White, Toast);
        // The dye functions cross zero at heights 12 and 5. Between them only the white one is
        // positive; below 5 both are, so there the order of the two Dyed calls matters.
        var bowl = f.Hat.At(0, 4, 0).Paint(Red).Dyed(White, p => 12 - p.Y).Dyed(Red, p => 5 - p.Y)
            .Lathe((0, 4), (60, 0), (54, 18), (38, 33), (20, 39), (22, 47), (0, 46));
        // With i from 0 to 8 the noodles turn from 68 to 292 degrees, evenly about 180 at the
        // back, which leaves 136 degrees free over the face.
        bowl.Copies(9, i => bowl.Turned(0, 68 + 28 * i, 0)).Outlined(0.6f).Paint(Yellow)
            .Tube((0, 2, 52, 4), (3, -14, 55, 4), (-3, -28, 52, 4), (2, -42, 56, 3.5f));
    });

    public static Look DumplingPanda { get; } = Outfit("dumpling_panda", f =>
    {
        f.Hood(White, White).RoundEars(Coal, Slate).Top(((Cloth)White).With(Coal, p => p.Y - 6)).LongSleeves(Coal)
            .Gloves(Coal, White).Claws().Breeches(Coal, Coal).Sash(Red).Paws(Coal);
        f.Head.At(0, 2, -3).Wrapped(53, 50, 52).Mirrored().At(19, 42, 0.5f).Paint(Coal).Spot(9, 4.5f);
        f.Back.At(0, -20, -8).Turned(-8, 0, -32).Paint(Lime).Striped(Green, 22).Cylinder(7, 130)
            .At(0, 112, 0).Turned(0, 0, -35).Fanned(3, 40).At(0, 22, 0).Paint(Green).Ball(6, 19, 2.5f);
    });

    public static Look OldAngler { get; } = Outfit("old_angler", f =>
    {
        f.Ears().Top(Cloth.Jacket(Pine, Cream, Green)).ShortSleeves(Pine).Gloves(Yellow, Pine).Shorts(Toast, Cream)
            .Belt(Dough, null).Boots(Yellow, Gold);
        f.Hat.At(0, 2, 0).Paint(Dough).Gored(Bun, 7).Lathe((0, 6), (76, -3), (76, 1), (3, 40), (0, 40));
        var rod = f.Back.At(14, -24, -4).Outlined(0.6f).Paint(Brown)
            .Tube((0, 0, 0, 3.5f), (26, 80, -44, 3), (56, 130, -66, 2));
        // The pen still measures from the butt of the rod, so this point must match the tube's
        // last one. From there each At adds to the one before: the line drops 36, and the fish,
        // centred 54 down with a half-height of 20, overlaps its end by 2.
        rod.At(56, 130, -66).Outlined(0.3f).Paint(White).Capsule(0, -36, 0, 0.8f).At(0, -54, 0).Outlined(0.7f)
            .Paint(Sky).Ball(12, 20, 7).At(0, -34, 0).Scaled(1, 1, 0.4f).Paint(Blue).Cone(13, 20);
        rod.At(58, 86, -66).Outlined(0).Paint(Ink).Ball(2.4f, 2.4f, 7.5f);
    });

    public static Look BeachBreak { get; } = Outfit("beach_break", f =>
    {
        f.Head.At(-8, 38, -6).Turned(-10, 0, 20).Paint(Dough).Cylinder(2.5f, 30)
            .At(0, 24, 0).Paint(Pink).Gored(Yellow, 4).Cone(48, 22);
        f.Ears().Shades(Sky, Pink).Top(Cloth.Jacket(Teal, Honey, White)).ShortSleeves(Teal).Gloves(Pink)
            .Shorts(Cloth.Stripes(Orange, Yellow, 4), White).Ring(Cloth.Stripes(Red, White, 4), 12).Shoes(Lime, Green);
        f.Head.Outlined(0.7f).Paint(Yellow).Dyed(Red, p => p.Y - 46)
            .Tube((22, -28, 34, 3.5f), (48, -22, 22, 4), (56, 12, 10, 4), (56, 58, 2, 4.5f));
        f.Soles.At(0, 4, 28).Turned(90, 0, 0).Paint(Lime).Extrude(6, (-14, 0), (14, 0), (22, 30), (0, 24), (-22, 30));
    });

    public static Look SoupSorcerer { get; } = Outfit("soup_sorcerer", f =>
    {
        f.Ears().Beard(White, 26).PointedHat(Blue, Gold).Top(Blue).WideSleeves(Blue, Gold)
            .Gloves(Lilac, Gold).LongSkirt(Blue, Gold, Navy).Sash(Gold).Shoes(Violet, Gold);
        f.Hat.At(0, 70, -46).Turned(0, 60, 0).Glowing().Outlined(0.6f).Paint(Yellow).Star(14, 7);
        f.Hat.At(0, 0, -3).Around(4).At(0, 34, 29).Turned(-27, 0, 0).Outlined(0).Paint(Yellow).Star(8, 7);
        f.Back.At(0, -10, -7).Turned(-10, 0, -42).Paint(Steel).Capsule(0, 96, 0, 3.5f)
            .At(0, 112, 8).Turned(-90, 0, 0).Dome(19, 18);
    });

    public static Look FunGuy { get; } = Outfit("fun_guy", f =>
    {
        f.Ears().Top(Cream).Collar(White, 9).Buttons(Toast).LongSleeves(Cream).Gloves(Red).Breeches(Cream, Cream)
            .Ring(Green, 10, 0.6f).Boots(Brown, Green);
        var cap = f.Hat.At(0, 6, -2).Paint(Red).Dome(74, 46);
        cap.Paint(Cream).Gored(Dough, 10).Cylinder(36, 70, -7);
        // The radii 74 and 46 repeat those of the dome, so that the spots lie on it; change them
        // together. The test drops spots at height 8 or lower, near the rim.
        cap.Scattered(26, 74, 46, 74, p => p.Y > 8).Outlined(0).Paint(White).Ball(11, 2.5f, 11);
    });

    public static Look IronKettle { get; } = Outfit("iron_kettle", f =>
    {
        f.Helmet(Teal, Gold).Headphones(Gold, Slate).Top(Teal).LongSleeves(Cloth.Hoops(Steel, Slate, 9))
            .ShoulderPads(Gold).Gloves(Teal, Gold).Trousers(Steel).Belt(Gold, Red).Boots(Teal, Gold, Slate);
        f.Head.At(0, 56, -18).Paint(Gold).Ball(10);
        f.Hat.Paint(Teal).Tube((0, 14, 36, 13), (0, 20, 58, 9), (0, 30, 68, 6.5f), (0, 32, 80, 6))
            .At(0, 42, 92).Outlined(0.6f).Paint(White).Ball(6).At(4, 13, 4).Ball(9);
        // The layers step forward so that none hides the next: gold reaches z 5, the white face,
        // centred at 3, reaches 7, and the red hand starts at 3 + 4 = 7.
        f.Front.At(0, -8, 0).Outlined(0.5f).Paint(Gold).Ball(17, 17, 5).At(0, 0, 3).Outlined(0)
            .Paint(White).Ball(13, 13, 4).At(0, 0, 4).Paint(Red).Capsule(6, 7, 0, 2, 1);
        f.Back.At(0, -4, 0).Paint(Slate).Capsule(0, 0, -26, 5).At(0, 0, -38).Turned(0, 0, 60).Mirrored().At(16, 0, 0)
            .Paint(Gold).Torus(13, 5);
    });

    public static Look SageHair { get; } = Piece(f => f.Hair(White).Swirl(f.Head.At(0, 42, -8), White, 27)
        .Head.At(0, 42, -8).Paint(Gold).Torus(26, 5));

    /// <summary>The wheel of fish cakes that rises behind the awakened sage.</summary>
    public static Look SageCostume { get; } = Piece(f => f.Back.At(0, 38, -44).Turned(90, 0, 0).Glowing(0.7f)
        .Paint(Gold).Torus(84, 3.5f).Around(8).At(0, 0, 84).Turned(90, 0, 0)
        .Paint(White).Star(17, 10, 9, 0.8f).Outlined(0).Paint(Pink).Ball(8, 8, 6.5f));

    /// <summary>
    /// The extras are read as this line runs, so SageHair and SageCostume must stay declared above
    /// it, or they would still be unset.
    /// </summary>
    public static Look NoodleSage { get; } = Outfit("noodle_sage", SageRobes, SageHair, SageCostume);

    /// <summary>
    /// Goes through Piece because Outfit would draw OldFace as well; the skull and the angry face
    /// are therefore drawn here, before the robes shared with NoodleSage.
    /// </summary>
    public static Look AwakenedSage { get; } = Piece(f =>
        SageRobes(f.Skull().Mask(Orange).Eyes(Gaze.Angry, Sky, Yellow, 5).Nose(7).Shout().Moustache(Yellow, 1.2f)));

    /// <summary>
    /// The hairline climbs towards the face: at Z 20 a lock needs Y above 18, at Z -20 above -2.
    /// Behind Z -24 the slope would fall below -4, and the second condition takes over.
    /// </summary>
    public static Look AwakenedHair { get; } = Piece(f => f.Hair(Yellow).Head.Glowing(0.6f)
        .Scattered(30, 36, 34, 34, p => p.Y > 8 + p.Z * 0.5f && p.Y > -4).Paint(Yellow).Dyed(Cream, p => p.Y - 44)
        .Tube((0, 0, 0, 10), (6, 24, 0, 9), (-6, 44, 0, 7), (4, 66, 0, 2)));

    private static Look Piece(Action<Figure> draw) => new("noodle_sage", Physique.Round, Honey, draw);

    /// <summary>
    /// Without extras the params array is empty, not null.
    /// </summary>
    private static Look Outfit(string name, Action<Figure> dress, params Look[] extras) =>
        new(name, Physique.Round, Honey, f => dress(OldFace(f))) { Extras = extras };

    private static Figure OldFace(Figure f)
    {
        f.Skull().Eyes(Gaze.Smug, Brown, White, 4.6f).Nose(7).Cheeks().Smirk();
        f.Face.Mirrored().Outlined(0.5f).Paint(White)
            .Tube((3, -15, 4, 3), (15, -17, 4, 4.5f), (22, -26, 6, 4), (20, -34, 14, 1.5f));
        f.Head.Outlined(0.7f).Paint(White).Tube((0, -34, 26, 6), (0, -44, 35, 7), (0, -56, 45, 1.5f));
        return f;
    }

    private static void SageRobes(Figure f) => f.Ears().Top(Cloth.Robe(White, Gold, Honey)).WideSleeves(White, Gold)
        .ShoulderPads(Violet).Scarf(Violet, Violet).Gloves(Gold, Violet).LongSkirt(White, Gold, Violet).Belt(Violet)
        .Shoes(Gold, Violet);

    private static Figure Topknot(Figure f)
    {
        f.Head.At(0, 39, -10).Turned(-15, 0, 0).Paint(Red).Cylinder(10, 9).At(0, 20, 0).Paint(White).Ball(17, 14, 17)
            .Turned(0, 35, 0).Fanned(2, 140).Outlined(0.6f).Paint(Wine).Tube((0, -28, 0, 1.6f), (0, 40, 0, 2.8f));
        return f;
    }
}
