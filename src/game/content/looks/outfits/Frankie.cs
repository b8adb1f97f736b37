/*
 * Defines the looks of a fighter of average build. Outfit draws the shared skull, eyes, nose and
 * freckles, then calls the function that adds the clothes and props of one look. Ears and hair are
 * left to that function, because hoods cover them; Quiff bundles them with the raised locks. Where
 * a prop has several parts, its pen is kept in a variable so that they move together. One look
 * also carries a second one, its finisher costume, as an extra.
 */
using static LunchPunch.Content.Hue;

namespace LunchPunch.Content;

/// <summary>The kid from the diner: freckles, a ginger quiff and no fear.</summary>
public static class Frankie
{
    private const int Auburn = 0xb8430f, Sausage = 0xdb5138;

    public static Look DinerKid { get; } = Outfit("diner_kid", f =>
    {
        // Quiff already draws ears and hair and hands back the figure, so the chain goes straight
        // on to the mouth.
        Quiff(f).Grin().Top(Cloth.Stripes(White, Red)).ShortSleeves(White).BowTie(Teal).Gloves(Red)
            .Trousers(Blue).Belt(Cocoa).Sneakers(Red);
        // Later dyes cover earlier ones: red below 13, then white below 7, which leaves a red band
        // between 7 and 13.
        f.Head.At(10, 38, -16).Turned(-24, 0, -16).Scaled(0.6f, 1, 1).Paint(White).Dyed(Red, p => 13 - p.Y)
            .Dyed(White, p => 7 - p.Y).Lathe((0, 0), (36, 0), (34, 22), (22, 28), (0, 26));
    });

    public static Look Courier { get; } = Outfit("courier", f =>
    {
        // White lies within 9 of the middle, so the stripe on the helmet is 18 wide.
        f.Ears().Hair(Ginger).Grin().Helmet(((Cloth)Teal).With(White, p => 9 - MathF.Abs(p.X)), White)
            .Top(Cloth.Jacket(Teal, Yellow, White)).LongSleeves(Teal).Gloves(Yellow, Coal)
            .Shorts(Navy, Yellow).Belt(Coal, Steel).Sneakers(Orange);
        // The lens starts at 9 in a rim 10 deep, which leaves no gap between them.
        f.Hat.Mirrored().At(17, 17, 38).Turned(62, 18, 0).Paint(Coal).Cylinder(14, 10).At(0, 9, 0)
            .Paint(Ice).Dome(11, 4);
        // White above 10 and orange again above 17 leave a white band 7 high.
        f.Back.At(0, 6, -28).Paint(Orange).Dyed(White, p => p.Y - 10).Dyed(Orange, p => p.Y - 17).Box(84, 70, 58, 7);
        // The pennant reaches 13 above its pen at 78, so its corner at 91 stays just below the top
        // of the pole at 92.
        f.Back.At(32, 30, -48).Outlined(0.6f).Paint(Steel).Capsule(6, 92, -10, 1.6f)
            .At(6, 78, -10).Turned(0, 50, 0).Paint(Red).Extrude(3, (0, -13), (38, 0), (0, 13));
    });

    public static Look Slugger { get; } = Outfit("slugger", f =>
    {
        // The hoops go to the shins, so they show as striped socks below the breeches.
        f.Ears().Hair(Ginger).Smirk().Cap(((Cloth)Blue).With(White, p => p.Z - 26), Red)
            .Top(Cloth.Stripes(White, Ice, 9)).Badge(Red, 15, 9).Buttons(Navy).ShortSleeves(Blue, Red)
            .Gloves(Toast, Brown).Breeches(White, Cloth.Hoops(Red, White, 8)).Belt(Navy).Sneakers(Navy);
        f.Face.At(7, -23, 11).Outlined(0.5f).Paint(Pink).Ball(11);
        var baguette = f.Back.At(0, 6, -13).Turned(-12, 0, -42)
            .Paint(Bun).Tube((0, -50, 0, 8), (0, 30, 0, 13), (0, 85, 0, 13));
        // The cuts lie at 42, 60 and 78, where the loaf is 13 thick. Their depth of 14 lets them
        // stand out by 1; a thicker loaf would swallow them.
        baguette.At(0, 42, 0).Repeated(3, 0, 18, 0).Turned(0, 0, 25).Outlined(0).Paint(Cream).Ball(12, 3.5f, 14);
    });

    public static Look TopDog { get; } = Outfit("top_dog", f =>
    {
        f.Grin().Fringe(Ginger).Hood(Sausage, Sausage).Top(Sausage).LongSleeves(White).Gloves(Yellow)
            .Trousers(Sausage).Sneakers(Yellow);
        // Everything below y 8 of this pen is cut away to keep the face open. The knob starts at
        // 56, inside the rounded end.
        f.Head.At(0, 20, -10).Paint(Sausage).Cut(p => 8 - p.Y).Capsule(0, 26, -4, 41, 34).At(0, 56, -5).Cone(9, 14);
        // The pen is mirrored, so x points outwards on both halves, and cream lands on the sides
        // that face each other and the front.
        f.Back.Mirrored().At(30, 0, -18).Paint(Bun).Dyed(Cream, p => p.Z - p.X - 12).Ball(30, 72, 30);
        f.Front.Outlined(0.5f).Paint(Yellow)
            .Tube((-8, 21, 0, 4), (10, 11, 1, 4), (-10, -2, 1, 4), (10, -14, 1, 4), (-6, -26, 0, 4));
        // The stripe is wrapped around radii of its own, chosen to follow the casing on the head;
        // change them along with that shape.
        f.Head.At(0, 46, -13).Wrapped(38, 37, 38).Outlined(0.5f).Paint(Yellow)
            .Tube((-12, 0, 3, 4), (12, 10, 0, 4), (-10, 20, 0, 4), (6, 29, 0, 4));
    });

    public static Look CaptainKetchup { get; } = Outfit("captain_ketchup", f =>
    {
        f.Ears().Hair(Ginger).Snarl().Top(Cloth.Jacket(Red, Cream, Gold)).WideSleeves(Red, Gold).ShoulderPads(Gold)
            .Gloves(Coal, Cream).Skirt(Red, Gold, Cream).Belt(Coal).Boots(Coal, Brown);
        f.Face.At(-18, 1, 5).Outlined(0.3f).Paint(Ink).Ball(14, 14, 3);
        f.Hat.Paint(Coal).Dome(45, 34);
        // Three equal panels form the brim. The gold tube retraces the upper corners of the panel,
        // so a change to one list of points needs the same in the other.
        f.Hat.Around(3).At(0, 2, 36).Turned(14, 0, 0).Paint(Coal)
            .CurvedExtrude(9, (-62, 2), (0, 0), (62, 2), (36, 24), (0, 42), (-36, 24))
            .Paint(Gold).Tube((-63, 3, 0, 5), (-36, 24, 0, 5), (0, 42, 0, 5), (36, 24, 0, 5), (63, 3, 0, 5));
        // Stepping back 9 before drawing 18 centres each bone on the pen, so that the two cross in
        // the middle.
        f.Hat.At(0, 19, 46).Turned(14, 0, 0).Fanned(2, 90).Outlined(0).Paint(White)
            .At(0, -9, 0).Capsule(0, 18, 0, 2.6f);
        f.Hat.At(20, 28, 0).Paint(White).Tube((0, 0, 0, 3), (8, 26, -14, 10), (14, 30, -42, 9), (16, 14, -60, 2));
    });

    public static Look Jukebox { get; } = Outfit("jukebox", f =>
    {
        f.Ears().Hair(Ginger).Shades(Plum, Gold).Smirk().Top(Cloth.Jacket(Coal, White, Slate)).LongSleeves(Coal)
            .Collar(Coal, 7).Gloves(Violet, Steel).Trousers(Navy).Belt(Ink, Steel).Boots(Violet, Steel);
        f.Head.Paint(Ginger).Tube((0, 30, -14, 24), (0, 46, 22, 24), (0, 54, 58, 20), (0, 70, 74, 7));
        // Body, neck, head and pegs all hang from this pen, so the instrument can be moved or
        // tilted here as a whole.
        var guitar = f.Back.At(-10, -22, -9).Turned(0, 0, -42);
        guitar.Paint(Pink)
            .CurvedExtrude(12, (0, -38), (32, -24), (20, 4), (26, 30), (0, 20), (-26, 30), (-20, 4), (-32, -24));
        // The neck is centred at 62 and 90 long, from 17 to 107, so it overlaps both the body and
        // the head, which starts at 100. The pegs sit at -9, 0 and 9 from the head's middle.
        guitar.At(0, 62, 0).Paint(Dough).Box(11, 90, 7, 2).At(0, 52, 0).Paint(Coal).Box(21, 28, 8, 4)
            .At(0, -9, 0).Repeated(3, 0, 9, 0).Outlined(0.5f).Paint(Steel).Box(36, 5, 4, 2);
    });

    public static Look SpaceCadet { get; } = Outfit("space_cadet", f =>
    {
        f.Grin(11).Fringe(Ginger).Hood(White, Sky).Headphones(Orange, Steel)
            .Top(White).Collar(Steel, 8).LongSleeves(White).ShoulderPads(Orange)
            .Gloves(Sky, Steel).Breeches(White, White).Belt(Slate, Orange).Boots(Sky, Steel);
        f.Head.At(52, 8, 0).Outlined(0.6f).Paint(Steel).Capsule(8, 52, 0, 2).At(8, 56, 0).Paint(Red).Glowing().Ball(7);
        // The lamps start at -8 and step by 8, which centres the three on the panel.
        f.Front.At(0, -4, 1).Outlined(0.5f).Paint(Navy).Box(30, 20, 10, 3)
            .At(-8, 0, 5).Repeated(3, 8, 0, 0).Outlined(0).Glowing().Paint(Lime).Ball(2.8f);
        // White from 14 to 32 makes the label. The pen stays at the base of the bottles and is
        // still mirrored.
        var bottles = f.Back.Mirrored().At(19, -22, -16).Scaled(1.2f)
            .Paint(Red).Dyed(White, p => p.Y - 14).Dyed(Red, p => p.Y - 32)
            .Lathe((0, 0), (17, 0), (17, 40), (12, 52), (6, 60), (0, 62));
        // A turn of 200 points the flame down and slightly back from the base, and the mirrored
        // pen gives one to each bottle.
        f.Flame(bottles.Turned(200, 0, 0));
    });

    public static Look SirSaucepan { get; } = Outfit("sir_saucepan", f =>
    {
        f.Ears().Hair(Ginger).Snarl(12).Top(Steel).Cape(Blue, 75).LongSleeves(Slate).ShoulderPads(Steel)
            .Gloves(Cloth.Checks(Red, White), Cream).Skirt(Blue, Gold, Slate).Belt(Brown).Boots(Steel, Gold, Slate);
        // The handle starts at 46 from the middle, just inside the pan's wall of 47, so no gap
        // shows.
        f.Hat.At(0, -3, 0).Paint(Steel).Cylinder(47, 45, 38).Torus(48, 4).At(0, 8, 0).Turned(0, -60, 0)
            .Paint(Coal).Tube((0, 0, -46, 4), (0, 4, -70, 6), (0, 8, -98, 7));
        f.Hat.At(0, 34, 6).Turned(0, 90, 0).Fanned(3, 32).Paint(Green).Tube((0, 0, 0, 3), (0, 24, 0, 9), (6, 42, 0, 4));
        f.Front.At(0, -3, 0).Outlined(0.5f).Paint(Gold).Ball(20, 20, 6).At(0, 0, 8).Paint(Red).Ball(5.5f);
    });

    public static Look Snackosaurus { get; } = Outfit("snackosaurus", f =>
    {
        // Claws needs the fists that Gloves draws, since its cones start inside them.
        f.Shout().Hood(Green, Green).Top(Green).Tummy(Cloth.Hoops(Yellow, Gold, 8)).LongSleeves(Green)
            .Gloves(Green, Lime).Claws().Breeches(Green, Green).Paws(Green);
        f.Head.At(0, 39, 26).Paint(Green).Ball(38, 16, 36);
        // The first quarter turn lays the fan flat along the snout; the second points each tooth
        // down.
        f.Head.At(0, 32, 28).Turned(90, 0, 0).Fanned(5, 30).At(0, 28, 0).Turned(90, 0, 0).Outlined(0.4f)
            .Paint(White).Cone(5, 12);
        f.Head.Mirrored().At(22, 55, 16).Paint(White).Ball(12).At(3, 1, 9).Outlined(0).Paint(Ink).Ball(5);
        f.Head.Turned(-62, 0, 0).Turned(0, 90, 0).Fanned(4, 32).At(0, 48, 0).Scaled(1, 1, 0.5f)
            .Paint(Orange).Cone(14, 24);
        // After the tube the pen is still at the root, so the spikes are placed from there: 18, 37
        // and 56 back, each 3 lower than the last.
        f.Rump.Turned(0, -25, 0).Scaled(1.25f).Paint(Green)
            .Tube((0, 0, 4, 17), (0, -12, -28, 16), (0, -8, -58, 10), (0, 10, -80, 3))
            .At(0, 6, -18).Repeated(3, 0, -3, -19).Turned(-15, 0, 0).Scaled(0.5f, 1, 1).Paint(Orange).Cone(10, 18);
    });

    /// <summary>The wings of fries and the onion-ring halo that Super Fry sprouts for a finisher.</summary>
    public static Look SuperFryCostume { get; } = new("super_fry", Physique.Average, Peach, f =>
    {
        // The dyes stack up to gold at the bottom, yellow from -10 and red from 38 to the tip at
        // 56. Moving out by 62 leaves the inner ends 6 from the root.
        f.Wings(35).At(0, 0, -14).Turned(0, 0, -58).Fanned(5, 19).At(0, 62, 0).Glowing(0.6f)
            .Paint(Gold).Dyed(Yellow, p => p.Y + 10).Dyed(Red, p => p.Y - 38).Box(16, 112, 13, 4);
        f.Head.At(0, 84, -8).Turned(-14, 0, 0).Glowing(0.7f).Paint(Gold).Gored(Yellow, 6).Torus(30, 6.5f);
    });

    /// <summary>
    /// SuperFryCostume has to stay declared above this property: static initialisers run in the
    /// order of the text, and below it the costume would still be null when passed here.
    /// </summary>
    public static Look SuperFry { get; } = Outfit("super_fry", f =>
        Quiff(f).Mask(Red).Grin().Top(Blue).Badge(Yellow, size: 18).Collar(Red).Cape(Red, 100).LongSleeves(Blue)
            .Gloves(Gold, Red).Shorts(Red, Gold, Blue).Belt(Gold, Red).Boots(Red, Gold, Gold),
        SuperFryCostume);

    /// <summary>
    /// Any extras are stored with the look; without them the array is empty, not null.
    /// </summary>
    private static Look Outfit(string name, Action<Figure> dress, params Look[] extras) =>
        new(name, Physique.Average, Peach, f => dress(f.Skull().Eyes(Gaze.Keen, Blue, Auburn).Nose().Freckles()))
        { Extras = extras };

    private static Figure Quiff(Figure f)
    {
        // The middle lock is drawn before Mirrored, which would otherwise double it; the side
        // locks come after and appear on both sides.
        f.Head.Paint(Ginger).Tube((0, 32, 2, 17), (0, 41, 28, 17), (0, 54, 45, 11), (0, 68, 42, 2.5f))
            .Mirrored().Tube((20, 27, 6, 13), (19, 35, 27, 12), (21, 46, 41, 7), (25, 56, 41, 2));
        return f.Ears().Hair(Ginger);
    }
}
