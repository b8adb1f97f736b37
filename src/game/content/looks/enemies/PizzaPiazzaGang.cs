/*
 * Models the pizza gang, from a flat slice to a folded calzone. A pen kept in a variable carries
 * its place and squash to whatever is drawn from it later, so face and toppings stay on the shape
 * they belong to. Features read the figure's Face when they are called, so FaceOn stands ahead of
 * them. NonnaGarlic keeps the ordinary skull and needs no FaceOn.
 */
using static LunchPunch.Content.Hue;

namespace LunchPunch.Content;

internal static class PizzaPiazzaGang
{
    public static Look SlickSlice { get; } = new("slick_slice", Physique.Slim, Dough, f =>
    {
        var slice = f.Head.Scaled(1, 1, 0.62f);
        slice.Paint(Yellow).Dyed(Bun, p => -p.Z - 8).Dyed(Red, p => p.Y - 36)
            .Lathe((0, -48), (14, -46), (60, 44), (0, 44));
        f.Head.Paint(Toast).Scaled(1, 1, 2).Tube((-54, 46, 0, 13), (0, 54, 0, 18), (54, 46, 0, 13));
        // Follows the lathe above: 14 to 60 between heights -46 and 44 is 0.51 a unit, which makes
        // about 37.5 at y = 0. The pen comes from the slice, so toppings are flattened with it.
        var topping = slice.Wrapped(y => 37.6f + y * 0.51f);
        topping.Mirrored().At(40, 27, 0).Outlined(0.3f).Paint(Red).Ball(9, 9, 3).At(4, -30, 0).Ball(8, 8, 3);
        f.FaceOn(topping.At(0, 6, 0)).Eyes(Gaze.Smug, Green).Grin(12)
            .Top(Cloth.Jacket(White, Red, Green)).LongSleeves(White)
            .Gloves(Green).Trousers(White).Belt(Red).Shoes(Brown);
    });

    public static Look Pomodoro { get; } = new("pomodoro", Physique.Round, Red, f =>
    {
        f.Head.Paint(Red).Ball(54, 42, 50);
        // Wrapped repeats the ball's radii, and the stalk stands at 42, the ball's top.
        f.FaceOn(f.Head.Wrapped(54, 42, 50)).Eyes(Gaze.Angry, Green, Pine).Nose(7).Moustache(Pine, 1.1f).Shout()
            .Stalk(f.Head.At(0, 42, 0), 1.4f).Top(Cloth.Hoops(White, Navy)).Neckerchief(Gold).ShortSleeves(White)
            .Gloves(Gold).Trousers(Coal).Sash(Red).Shoes(Brown);
    });

    public static Look NonnaGarlic { get; } = new("nonna_garlic", Physique.Average, Cream, f =>
    {
        // The cloves turn to 76, 128, 180, 232 and 284 degrees, which leaves 76 degrees free on
        // either side of the face.
        f.Skull().Head.Copies(5, i => f.Head.Turned(0, 76 + 52 * i, 0)).Paint(White).Dyed(Lilac, p => p.Y - 40)
            .Tube((0, -10, 26, 27), (0, 20, 20, 23), (0, 48, 5, 8), (0, 68, 7, 3));
        f.Face.Mirrored().At(18, 1, 5).Turned(90, 0, 0).Outlined(0.3f).Paint(Wine).Torus(15, 1.8f);
        f.Eyes(Gaze.Angry, Violet, Slate).Nose(7).Cheeks(Rose).Frown()
            .Top(Plum).Tummy(White).Collar(Lilac, 7).PuffSleeves(Plum)
            .Gloves(Cloth.Checks(Red, White)).Skirt(Plum, White, Slate).Sash(White).Shoes(Pink, Rose);
        // The barrel runs from -40 to 54 on a rod from -62 to 76, so 22 of handle shows at both
        // ends.
        f.Back.At(0, 4, -10).Turned(0, 0, -50).Paint(Toast).Tube((0, -62, 0, 4), (0, 76, 0, 4))
            .At(0, -40, 0).Paint(Dough).Cylinder(11, 94);
    });

    public static Look DonCalzone { get; } = new("don_calzone", Physique.Burly, Dough, f =>
    {
        // Stretching the fan by 1.3 turns its circle of 43 into an oval reaching about 56
        // sideways, close to the head's 58 by 42.
        f.Head.At(0, -4, 0).Paint(Dough).Dyed(Bun, p => -p.Z + 8).Ball(58, 42, 44)
            .Scaled(1.3f, 1, 1).Fanned(11, 24).At(0, 43, 0).Outlined(0.7f).Paint(Toast).Ball(8, 9, 14);
        f.FaceOn(f.Head.At(0, -4, 0).Wrapped(58, 42, 44)).Eyes(Gaze.Smug, Red, Cocoa, 4.5f).Nose(8).Moustache(Coal)
            .Frown().BrimmedHat(Coal, Red, 68, 48, curl: 8)
            .Top(Cloth.Jacket(Cloth.Stripes(Coal, Slate, 11), White, Wine)).BowTie(Red).Cape(Wine, 85)
            .LongSleeves(Coal).Gloves(Gold).Trousers(Coal).Belt(Ink).Sneakers(White, Coal);
        f.Face.At(10, -24, 0).Outlined(0.6f).Paint(Bun).Striped(Toast, 7, Vector3.Forward).Capsule(12, 2, 30, 4);
        f.Front.At(30, 8, 3).Outlined(0.5f).Paint(Red).Ball(7);
    })
    { Scale = Look.BossScale };
}
