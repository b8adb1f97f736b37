/*
 * Models the desert gang: a taco shell, an avocado, a corn cob and a cactus. A pattern used on
 * several parts is made once as a Cloth and passed to each, so that head and clothing match.
 * Scattered spines and popcorn are limited by height or depth to keep them off the face.
 * TacoBandito and CobSlinger need FaceOn, while the other two wear their faces on the skull.
 */
using static LunchPunch.Content.Hue;

namespace LunchPunch.Content;

internal static class TacoDesertGang
{
    public static Look TacoBandito { get; } = new("taco_bandito", Physique.Average, Gold, f =>
    {
        var shell = f.Head.At(0, -36, 0).Scaled(1, 1, 0.55f).Paint(Gold).Dome(66, 74);
        // The filling fans out from near the shell's base at 73, just short of the shell's height
        // of 74, so its balls peep over the edge. Narrowing by 0.92 brings the sides to about 67,
        // near the shell's 66.
        f.Head.At(0, -34, -2).Scaled(0.92f, 1, 1).Fanned(8, 21).At(0, 73, 0).Detail(0.8f).Paint(Green).Ball(14, 11, 15);
        f.Head.At(0, -34, 8).Scaled(0.92f, 1, 1).Fanned(5, 32).At(0, 76, 0).Turned(20, 30, 0).Outlined(0.7f)
            .Paint(Red).Box(13, 13, 13, 3);
        // Lifting by 36 cancels the shell's own drop and brings the face back to head height. The
        // depth of 1.6 × 0.55 = 0.88 undoes most of the shell's flattening, so that features still
        // stand out.
        f.FaceOn(shell.Wrapped(66, 74, 66).At(0, 36, 0).Scaled(1, 1, 1.6f)).Mask(Coal).Eyes(Gaze.Angry, Red).Snarl()
            .Top(Cloth.Jacket(Brown, Cream, Toast)).Neckerchief(Red).LongSleeves(Cream)
            .Gloves(Red, Brown).Trousers(Navy).Belt(Cocoa).Boots(Toast, Brown);
    });

    public static Look GuacSmash { get; } = new("guac_smash", Physique.Round, Lime, f =>
    {
        var flesh = ((Cloth)Pine).With(Green, p => p.Z - 4).With(0xd9f07e, p => p.Z - 12);
        f.Skull(flesh).Eyes(Gaze.Angry, Brown, Pine, 4).Shout().Headband(Pink, 30);
        // The second ball spans heights 0 to 68 and the skull ends at 42, so the two merge into a
        // pear shape.
        flesh.On(f.Head).At(0, 34, -3).Ball(32, 34, 30).Paint(Brown).Tube((0, 32, 0, 4), (0, 44, -3, 3))
            .At(12, 46, -4).Turned(0, 0, -60).Paint(Green).Ball(7, 14, 3);
        f.Top(flesh).BareArms().Gloves(Pink).Shorts(Violet, Gold).Belt(Gold, null).Boots(Pink, White);
        f.Front.At(0, -8, 0).Paint(Brown).Ball(20, 20, 15);
    });

    public static Look CobSlinger { get; } = new("cob_slinger", Physique.Slim, Yellow, f =>
    {
        var cob = f.Head.At(0, 18, 0).Paint(Yellow).Chequered(Gold, 13, 8).Ball(39, 62, 39);
        // The husk leaves turn to 90, 150, 210 and 270 degrees, leaving the front open.
        f.Head.Copies(4, i => f.Head.Turned(0, 90 + 60 * i, 0)).Scaled(1.7f, 1, 1).Paint(Green)
            .Tube((0, -34, 18, 7), (0, -14, 36, 11), (0, 14, 44, 8), (0, 28, 62, 2));
        cob.Scattered(22, 36, 62, 36, p => p.Y > 40).Outlined(0.7f).Paint(White).Ball(13).At(7, 9, 0).Ball(8);
        f.FaceOn(cob.Wrapped(39, 62, 39).At(0, -12, 0)).Eyes(Gaze.Smug, Green, Brown).Moustache(Brown, 0.9f).Smirk()
            .Top(Cloth.Hoops(Teal, Orange, 9)).LongSleeves(Green).ShoulderPads(Cloth.Hoops(Orange, Teal, 7))
            .Gloves(Toast, Cream).Trousers(Brown).Belt(Cocoa, Steel).Boots(Cocoa, Gold);
    });

    public static Look ElCactus { get; } = new("el_cactus", Physique.Burly, Green, f =>
    {
        var ribs = Cloth.Stripes(Green, 0x2fa347, 7);
        f.Skull(ribs).Eyes(Gaze.Angry, Gold, Ink, 5).Nose(8, Lime).Moustache(Ink, 1.45f).Snarl()
            .Top(Cloth.Jacket(Wine, Green, Gold)).LongSleeves(Green)
            .Gloves(Red, Gold).Trousers(Coal).Sash(Gold).Boots(Wine, Gold);
        // Later bands cover earlier ones: red from 17 to 26, teal to 33, then dough again. The
        // brim's edge rises to 21, so it is tipped with red as well.
        f.Hat.Paint(Dough).Dyed(Red, p => p.Y - 17).Dyed(Teal, p => p.Y - 26).Dyed(Dough, p => p.Y - 33)
            .Lathe((0, 2), (62, 2), (82, 10), (88, 21), (82, 21), (64, 10), (40, 10), (30, 46), (20, 62), (0, 67))
            .Around(10).At(0, 2, 84).Outlined(0.6f).Paint(Red).Ball(5.5f);
        // Spines use the skull's radii and stop at z = 20 and height 16, clear of the face and the
        // hat.
        f.Head.Scattered(24, 46, 42, 43, p => p.Z < 20 && p.Y is > -30 and < 16).Outlined(0.4f)
            .Paint(Cream).Cone(2.6f, 13);
        f.Shoulders.Scattered(12, 18, 18, 18, p => p.X > -4 && p.Y > -10).Outlined(0.4f).Paint(Cream).Cone(2.8f, 13);
        f.Claws(Cream);
    })
    { Scale = Look.BossScale };
}
