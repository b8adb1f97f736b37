/*
 * Defines the looks of one heavy fighter, each a name, a physique, a skin colour and a function
 * that draws on the figure it is given. The ordinary outfits go through Outfit, which draws the
 * jaw and face before the outfit's own function adds clothes. The bull and its fire bypass it,
 * since they need another skin and no moustache. Within a function, the chained garments come
 * first, and props follow on pens taken from the figure, each placed anew from its bone.
 */
using static LunchPunch.Content.Hue;

namespace LunchPunch.Content;

/// <summary>The butcher: all shoulders and moustache, and secretly a softie.</summary>
public static class Brisket
{
    /// <summary>
    /// Ruddy is the skin of the ordinary outfits; used as cloth, it makes a part of the trunk look
    /// bare.
    /// </summary>
    private const int Ruddy = 0xf7ad8a, Whiskers = 0x633226;

    public static Look Butcher { get; } = Outfit("butcher", f =>
    {
        // The smaller of the two distances is above zero only where both are, so the blue bib
        // covers the front beyond z 20 and below y 14; the skirt continues it downwards.
        f.Ears().Grin().BrimmedHat(Dough, Red, 56, 28)
            .Top(((Cloth)White).With(Blue, p => MathF.Min(p.Z - 20, 14 - p.Y))).ShortSleeves(White)
            .Gloves(Wine).Skirt(Blue, White, Coal).Sash(White).Boots(Coal, Slate);
        // Four links hang 42.5 degrees apart, each stretched along the chain.
        f.Necklace(4).Paint(Red).Ball(11.5f, 6, 6);
    });

    public static Look HeadChef { get; } = Outfit("head_chef", f =>
    {
        // The 13 moves the buttons off the middle, which makes two rows of three.
        f.Ears().Shout().Top(White).Buttons(Coal, 13).Neckerchief(Red).LongSleeves(White).Gloves(Orange, Cream)
            .Trousers(Cloth.Checks(Coal, White)).Belt(Red, null).Shoes(Brown);
        f.Hat.Paint(White).Gored(Ice, 8).Cylinder(40, 37, 32).At(0, 48, 0).Paint(White).Ball(30, 22, 30)
            .Around(5).At(0, -7, 27).Detail(0.8f).Ball(22);
    });

    public static Look Flapjack { get; } = Outfit("flapjack", f =>
    {
        f.Ears().Beard(Whiskers, 10).Grin().Helmet(Pine, Green)
            .Top(Cloth.Checks(Red, Wine)).Braces(Gold).ShortSleeves(Red)
            .Gloves(Toast, Cream).Trousers(Navy).Belt(Brown).Boots(Toast, Cream);
        // Three discs are stacked 9 apart. The paler colour begins where |x| + |z| passes 32, so
        // it marks four patches on the rim between the axes and leaves a diamond in the middle.
        f.Head.At(0, 54, -14).Turned(-14, 0, 0).Repeated(3, 0, 9, 0)
            .Paint(Bun).Dyed(Dough, p => MathF.Abs(p.X) + MathF.Abs(p.Z) - 32).Ball(32, 7, 32);
        // The stack leans back, so this piece sits at z -20, not at the stack's -14, to rest on
        // the top disc.
        f.Head.At(0, 81, -20).Turned(-14, 30, 0).Paint(Yellow).Box(17, 10, 17, 3);
        // The head is placed at 94 on a handle of 104, so the handle runs on into it; steel
        // colours its edge beyond x 24.
        f.Back.At(0, -20, -6).Turned(0, 0, -42).Paint(Toast).Capsule(0, 104, 0, 4.5f).At(0, 94, 0)
            .Paint(Red).Dyed(Steel, p => p.X - 24)
            .Extrude(9, (-10, -10), (12, -10), (36, -22), (40, 0), (36, 22), (12, 10), (-10, 10));
    });

    public static Look Smorgasbord { get; } = Outfit("smorgasbord", f =>
    {
        f.Beard(Whiskers, 24).Shout().Helmet(Steel, Gold).Horns(Cream, 42, 28, 1.15f).Top(Slate)
            .BareArms().ShoulderPads(Cream).Gloves(Brown, Steel).Skirt(Pine, Cream, Brown).Belt(Cocoa)
            .Boots(Brown, Cream);
        // The quarter turn points the pen's y backwards, so the dome bulges away from the back.
        f.Back.At(0, -4, -5).Turned(-90, 0, 0).Paint(Red).Gored(Cream, 4).Dome(42, 10).Paint(Steel).Torus(42, 4)
            .At(0, 8, 0).Ball(10);
    });

    public static Look SugarPlum { get; } = Outfit("sugar_plum", f =>
    {
        // Skin colour above y 12 turns the top into a strapless bodice, and matches the neck that
        // Top draws.
        f.Ears().Cheeks(Pink).Smirk().Crown(f.Head.At(8, 39, 0).Turned(0, 0, -12), 18)
            .Top(((Cloth)Pink).With(Ruddy, p => p.Y - 12)).Badge(White, size: 9).BareArms()
            .Gloves(Rose).Trousers(White).Shoes(Pink, Rose);
        // The second turn undoes the first, so the white layer is offset and laid level over the
        // tilted petals.
        f.Hips.At(0, 14, 0).Around(9).At(0, 0, 46).Turned(14, 0, 0).Outlined(0.7f).Detail(0.7f)
            .Paint(Rose).Ball(22, 9, 28).Turned(-14, 0, 0).At(0, 6, -8).Paint(White).Ball(17, 6, 20);
        f.Wings().Turned(0, 0, -62).Fanned(2, 52).At(0, 36, 0).Glowing(0.5f)
            .Paint(Lilac).Dyed(Ice, p => p.Y - 12).Ball(18, 34, 4);
    });

    public static Look ElJamon { get; } = Outfit("el_jamon", f =>
    {
        // The mask is 0.6 larger than the head and open at the mouth, in front of z 14 and below y
        // -11. FaceOn then gets a surface on the mask, so it has to come before the face pieces
        // that should lie on top.
        var mask = f.Head.Paint(Teal).Cut(p => MathF.Min(p.Z - 14, -p.Y - 11)).Ball(46.6f, 42.6f, 43.6f);
        f.FaceOn(mask.Wrapped(46.6f, 42.6f, 43.6f).At(0, 0, 0.3f)).Mask(Gold).Snarl()
            .Top(Ruddy).Collar(Gold).Cape(Cloth.Stripes(Violet, Pink, 5)).BareArms()
            .Gloves(Teal, Gold).Shorts(Violet, Gold, Teal).Belt(Coal, null).Boots(Gold, White);
        // The turn by 90 swings the fan from side to side into front to back, which makes a crest.
        f.Head.Turned(-18, 90, 0).Fanned(5, 24).At(0, 52, 0).Paint(Pink).Dyed(Gold, p => p.Y - 8).Ball(10, 21, 7);
        f.Hips.At(0, 14, 33).Outlined(0.6f).Paint(Gold).Ball(22, 16, 5).At(0, 0, 5).Outlined(0).Paint(Red).Star(10, 3);
    });

    public static Look WholeHog { get; } = Outfit("whole_hog", f =>
    {
        f.Grin().Hood(Rose, Pink).PointedEars(Rose, Pink).Top(Rose).Tummy(Cream).BowTie(Sky).LongSleeves(Rose)
            .Gloves(Pink, Rose).Breeches(Rose, Rose).Shoes(Plum);
        // The pen's y points forward after the turn, so a y of 18 puts the nostrils on the end of
        // the 18 long snout.
        f.Head.At(0, 44, 24).Turned(68, 0, 0).Paint(Pink).Scaled(1.25f, 1, 1).Cylinder(14, 18)
            .Mirrored().At(5.5f, 18, 0).Outlined(0).Paint(Wine).Ball(2.6f, 1, 5);
        // Depth goes from -24 to -12 and back to -24 while x grows, which forms the curl.
        f.Rump.Paint(Pink)
            .Tube((0, 0, 2, 5), (0, 2, -18, 5), (6, 16, -24, 4), (10, 14, -12, 4), (14, 2, -24, 4), (16, 10, -38, 2));
    });

    public static Look Matador { get; } = Outfit("matador", f =>
    {
        f.Ears().Smirk().Top(Cloth.Jacket(Violet, White, Gold)).Buttons(Red).Cape(Red, 85).LongSleeves(Violet)
            .ShoulderPads(Gold).Gloves(Red, Gold).Breeches(Violet, Pink).Sash(Red).Shoes(Coal, Gold);
        f.Hat.Paint(Coal).Dome(42, 28).Mirrored().At(42, 6, 0).Ball(18, 15, 19);
        f.Face.At(26, -24, 7).Outlined(0.5f).Paint(Red).Ball(8)
            .Paint(Green).Tube((0, 0, -3, 1.5f), (-22, 0, -5, 1.5f), (-46, 1, -3, 1.5f));
    });

    /// <summary>What the matador turns into for a finisher.</summary>
    public static Look RagingBull { get; } = new("raging_bull", Physique.Burly, Cocoa, f =>
    {
        f.Skull().Eyes(Gaze.Angry, Red, Ink, 5).Horns(Cream, 34, 22, 1.6f)
            .Top(Cloth.Jacket(Violet, Cocoa, Gold)).BareArms().ShoulderPads(Gold)
            .Gloves(Coal, Gold).Breeches(Violet, Cocoa).Sash(Red).Shoes(Coal, Ink);
        // The pen is kept at the centre of the muzzle, so nostrils and ring move with it. The ring
        // sits at 23, just past the front at 22.
        var muzzle = f.Head.At(0, -22, 32).Paint(Tan).Ball(30, 19, 22);
        muzzle.Mirrored().At(12, 6, 18).Outlined(0).Paint(Ink).Ball(4, 5, 3);
        muzzle.At(0, -7, 23).Turned(78, 0, 0).Outlined(0.5f).Paint(Gold).Torus(11, 2.8f);
        f.Head.At(0, 34, 14).Fanned(3, 30).Paint(Ink).Tube((0, 0, 0, 10), (0, 12, 10, 7), (0, 12, 24, 2));
        f.Rump.Paint(Cocoa).Tube((0, 0, 2, 4), (0, -2, -26, 4), (0, 18, -44, 3.5f))
            .Paint(Ink).Tube((0, 22, -46, 8), (0, 40, -52, 2));
    });

    /// <summary>The fire that blazes up around the bull.</summary>
    public static Look BullCostume { get; } = new("raging_bull", Physique.Burly, Cocoa, f =>
        f.Flame(f.Back.At(0, 10, -16).Turned(-22, 0, 0).Fanned(5, 30).At(0, 34, 0), 2.4f));

    /// <summary>
    /// Shared base of the ordinary outfits. Jaw, skull, eyes, nose and moustache are drawn before
    /// the outfit's function runs, so that function should add only what differs.
    /// </summary>
    private static Look Outfit(string name, Action<Figure> dress) => new(name, Physique.Burly, Ruddy, f =>
    {
        f.Head.At(0, -38, 17).Paint(Ruddy).Ball(25, 11, 19);
        dress(f.Skull().Eyes(Gaze.Gruff, Pine, Whiskers, 5.2f).Nose(8).Moustache(Whiskers, 1.15f));
    });
}
