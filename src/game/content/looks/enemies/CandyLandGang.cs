/*
 * Draws the candy gang, each member a Look whose lambda dresses a Figure. The lambda runs when the
 * look is modelled, not when the property is set up. Extra shapes are drawn with pens such as
 * f.Head, while features and garments are chained on the figure. FaceOn has to come before the
 * features it is to move, and its Wrapped radii repeat those of the shape beneath.
 */
using static LunchPunch.Content.Hue;

namespace LunchPunch.Content;

internal static class CandyLandGang
{
    public static Look BonBonnie { get; } = new("bon_bonnie", Physique.Slim, Rose, f =>
    {
        // Regions are laid on in order and the later wins: from the back the head is sky up to z =
        // -14, white to 0, sky to 16 and ice beyond. At z = 20 all three regions are above zero,
        // and ice shows because it is last.
        f.Skull(((Cloth)Sky).With(White, p => p.Z + 14).With(Sky, p => p.Z).With(Ice, p => p.Z - 16))
            .Eyes(Gaze.Keen, Violet, Plum, 2.4f).Lashes().Cheeks(Pink).Grin(12);
        f.Head.Mirrored().At(36, 20, -8).Turned(-20, 0, -58).Paint(Pink).Torus(10, 5).Paint(Sky).Gored(White, 5)
            .Lathe((0, 0), (8, 2), (16, 18), (32, 40), (0, 32));
        f.Top(new Cloth(pen => pen.Paint(Pink).Striped(White, 11, new(1, 1, 0)))).PuffSleeves(Lilac).Gloves(Violet)
            .Skirt(Lilac, White, Cloth.Hoops(White, Red, 9)).Sash(Yellow).Shoes(Violet, White);
    });

    public static Look OfficerSprinkles { get; } = new("officer_sprinkles", Physique.Round, Dough, f =>
    {
        var ring = f.Head.At(0, 8, 0).Turned(90, 0, 0).Scaled(1, 1.35f, 1);
        // Seven whole waves let the icing's edge close where the angle jumps from π to -π. The
        // edge swings between -7 and 1 along the ring's axis.
        ring.Paint(Bun).Dyed(Pink, p => p.Y + 3 + 4 * MathF.Sin(MathF.Atan2(p.X, p.Z) * 7)).Torus(41, 18);
        f.Head.At(0, 8, 0).Turned(0, 0, 18).Fanned(9, 36).At(0, 48, 22).Turned(-35, 0, 50).Outlined(0)
            .Paint(Yellow).Ball(5.5f, 2.2f, 2.6f);
        f.Head.At(0, 8, 16).Paint(Dough).Ball(36, 34, 32);
        f.FaceOn(f.Head.At(0, 8, 16).Wrapped(36, 34, 32).At(0, 4, 0).Scaled(0.9f)).Shades(Navy, Gold).Nose(8)
            .Moustache(Cocoa, 1.1f);
        f.Head.At(0, 61, 0).Turned(-4, 0, -8).Paint(Navy).Dyed(Coal, p => 8 - p.Y).Cylinder(28, 38, 22)
            .At(0, 2, 26).Paint(Coal).Ball(24, 3.5f, 20).At(0, 13, 8).Outlined(0.4f).Paint(Gold).Star(8, 6);
        f.Top(Sky).Badge(Gold, 22, 9).Buttons(Navy).Collar(Navy, 5).ShortSleeves(Sky)
            .Gloves(White, Navy).Trousers(Navy).Belt(Coal).Shoes(Coal);
    });

    public static Look Cupquake { get; } = new("cupquake", Physique.Burly, Toast, f =>
    {
        f.Head.At(0, -40, 0).Paint(Gold).Gored(Yellow, 10).Cylinder(34, 48, 60);
        // The cup widens from 34 to 48 over 60, or 0.233 a unit, and y = 0 lies 40 above its base,
        // where it measures about 43.3.
        f.FaceOn(f.Head.Wrapped(y => 43.5f + y * 0.233f).At(0, -4, 0)).Eyes(Gaze.Angry, Violet, Cocoa, 4).Snarl()
            .Swirl(f.Head.At(0, 23, 0).Scaled(1, 0.8f, 1), Lilac, 50);
        // The candle is drawn while the argument is worked out; the pen handed to Flame then
        // stands 2 above its top.
        f.Flame(f.Head.At(0, 54, 8).Paint(White).Striped(Red, 7).Cylinder(5, 26).At(0, 28, 0), 0.6f)
            .Top(Cloth.Jacket(Violet, Toast, White)).BareArms()
            .Gloves(Mint).Shorts(Teal, White).Belt(White, Pink).Boots(Violet, White);
    });

    public static Look KingGummy { get; } = new("king_gummy", Physique.Round, Lime, f =>
    {
        f.Skull().RoundEars(Lime, Green).Eyes(Gaze.Angry, Red, Pine, 4.5f)
            .Crown(f.Head.At(0, 37, 0).Turned(-6, 0, 0), 24);
        var muzzle = f.Head.At(0, -19, 30).Paint(0xd4f77c).Ball(24, 18, 20);
        muzzle.At(0, 9, 18).Outlined(0.4f).Paint(Pine).Ball(8, 5.5f, 5);
        // Moves the mouth alone, as the eyes are already drawn on the skull. The mouth's place
        // lands at 17 - 19 × 0.9, about the muzzle's middle.
        f.FaceOn(muzzle.Wrapped(24, 18, 20).At(0, 17, 0).Scaled(0.9f)).Snarl()
            .Top(Lime).Tummy(0xd4f77c).Collar(White, 10).Cape(((Cloth)Wine).With(White, p => -p.Y - 84), 100).BareArms()
            .Gloves(Red, Gold).Breeches(Lime, Lime).Belt(Gold, Red).Paws(Lime, Green);
    })
    { Scale = Look.BossScale };
}
