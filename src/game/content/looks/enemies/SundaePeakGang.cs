/*
 * Models the ice cream gang. DoubleScoop, Waddles and BrainFreeze build on the ordinary skull and
 * pile shapes on top of it, while IceBreaker replaces it with a lolly and moves the face there.
 * Limits on p.Z or p.Y decide where a colour or a scattered piece may go, with positive z towards
 * the face.
 */
using static LunchPunch.Content.Hue;

namespace LunchPunch.Content;

internal static class SundaePeakGang
{
    public static Look DoubleScoop { get; } = new("double_scoop", Physique.Slim, Mint, f =>
    {
        f.Skull().Eyes(Gaze.Wild, Cocoa, Cocoa).Grin();
        // The radii are those of the skull, so the chips sit on its surface; those at z = 22 or
        // more are left out to keep the face clear.
        f.Head.Scattered(26, 46, 42, 43, p => p.Z < 22).Outlined(0).Paint(Cocoa).Box(6, 4, 6, 1.5f);
        var scoop = f.Head.At(4, 50, -6).Turned(-10, 0, -8).Paint(Rose).Ball(33, 28, 33);
        scoop.Around(8).At(0, -17, 28).Outlined(0.7f).Paint(Rose).Ball(12, 8, 9);
        // The cherry is placed from the scoop's pen, 34 above its centre, and so leans with it.
        f.Cherry(scoop.At(0, 34, 0)).Top(Cloth.Checks(Dough, Bun)).Collar(Mint, 9).BareArms().Gloves(Pink)
            .Trousers(Bun).Belt(Cocoa, Pink).Boots(Pink, White);
    });

    public static Look IceBreaker { get; } = new("ice_breaker", Physique.Average, Dough, f =>
    {
        var lolly = f.Head.Scaled(1, 1, 0.8f);
        // Red has to follow yellow, since both regions hold above 46: the lolly is orange to 24,
        // yellow to 46 and red beyond.
        lolly.Paint(Orange).Dyed(Yellow, p => p.Y - 24).Dyed(Red, p => p.Y - 46)
            .Lathe((0, -38), (42, -38), (42, 44), (38, 62), (26, 76), (12, 82), (0, 83));
        // The side is straight at 42 from -38 to 44, so one radius serves the whole face.
        f.FaceOn(lolly.Wrapped(_ => 42)).Eyes(Gaze.Angry, Sky, Wine).Snarl().Cheeks(Red)
            .Top(Cloth.Hoops(Blue, Navy, 13)).Scarf(Cloth.Stripes(White, Red, 2), White).LongSleeves(Blue).Gloves(Lime)
            .Breeches(Navy, White).Belt(White, null).Boots(Lime, White);
    });

    public static Look Waddles { get; } = new("waddles", Physique.Round, Navy, f =>
    {
        f.Skull().Mask(White).Eyes(Gaze.Angry, Sky, Gold, 4).Helmet(Cloth.Hoops(Red, White, 12), White);
        f.Head.At(0, 58, -21).Paint(White).Ball(14);
        // The lower half of the beak is placed inside the same scaling, so its drop of 9 comes out
        // as 7.2.
        f.Head.At(0, -14, 34).Scaled(1.5f, 0.8f, 1).Paint(Orange).Capsule(0, -2, 26, 11, 3).At(0, -9, 0)
            .Paint(Ginger).Capsule(0, -2, 18, 8, 3);
        f.Top(Navy).Tummy(White).BowTie(Red).BareArms().Gloves(Sky).Breeches(Navy, Orange).Paws(Orange, Orange);
        f.Rump.Turned(-110, 0, 0).Scaled(1, 1, 0.5f).Paint(Navy).Cone(18, 32);
    });

    public static Look BrainFreeze { get; } = new("brain_freeze", Physique.Burly, Sky, f =>
    {
        f.Skull().Eyes(Gaze.Angry, Violet, White, 5).Nose(7, Blue).Snarl(17).Tusks().Hood(White, White)
            .Horns(Ice, 46, 18, 1.1f);
        // Turning the pen upside down first makes the fan of cones hang from the chin instead of
        // standing on the head.
        f.Head.Turned(0, 0, 180).Fanned(7, 27).At(0, 44, 14).Turned(18, 0, 0).Paint(White).Cone(12, 22);
        f.Swirl(f.Head.At(0, 44, -4), Rose, 36).Cherry(f.Head.At(0, 80, 4))
            .Top(White).Tummy(Ice).LongSleeves(White).Gloves(Blue, Ice).Claws(Ice).Breeches(White, White)
            .Belt(Navy, Ice).Paws(Sky);
        f.Shoulders.At(2, 4, 0).Turned(0, 0, -40).Turned(0, 90, 0).Fanned(3, 36).At(0, 8, 0).Glowing(0.4f)
            .Paint(Ice).Cone(10, 34);
        // The spikes are 70 long and change to ice above 30, so the outer 40 is the paler colour.
        f.Back.Turned(-60, 0, 0).Fanned(3, 34).Glowing(0.4f).Paint(Sky).Dyed(Ice, p => p.Y - 30).Cone(16, 70);
    })
    { Scale = Look.BossScale };
}
