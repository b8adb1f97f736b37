/*
 * Models a gang of diner food in which a carton, a cup, a bottle and a burger take the place of
 * the skull. Each lambda draws the head's shape, fits the face to it with FaceOn, and adds
 * features and clothes through chained calls. Wrapped repeats the shape's measurements, so the two
 * must be changed together. The boss also sets Scale, which its theme takes over as
 * CharacterScale.
 */
using static LunchPunch.Content.Hue;

namespace LunchPunch.Content;

internal static class DinerStreetGang
{
    public static Look SmallFry { get; } = new("small_fry", Physique.Slim, Gold, f =>
    {
        var carton = f.Head.Scaled(1, 1, 0.85f);
        carton.At(0, -40, 0).Paint(Red).Dyed(White, p => p.Y - 58).Cylinder(34, 48, 66);
        // Gives the carton's radius at height y: it grows from 34 to 48 over 66, about 0.21 a
        // unit, and y = 0 lies 40 above its base, so 34 + 8.5 = 42.5. Starting from the carton's
        // pen flattens the face along with it.
        f.FaceOn(carton.Wrapped(y => 42.5f + y * 0.21f).At(0, -2, 0)).Eyes(Gaze.Angry).Snarl();
        // The three rows fan out from 30 below the head's centre, inside the carton, and get
        // shorter and lower towards the front so that the back ones show.
        f.Head.At(0, -30, -16).Turned(-7, 0, 0).Fanned(4, 13).At(0, 76, 0).Paint(Gold).Box(14, 66, 14, 3);
        f.Head.At(0, -30, 0).Fanned(5, 12).At(0, 68, 0).Turned(0, 25, 0).Paint(Yellow).Box(13, 62, 13, 3);
        f.Head.At(0, -30, 14).Turned(7, 0, 0).Fanned(4, 14).At(0, 60, 0).Paint(Gold).Box(13, 52, 13, 3);
        f.Top(Cloth.Jacket(Coal, White, Slate)).BareArms().ShoulderPads(Coal)
            .Gloves(Violet).Trousers(Navy).Belt(Ink, Steel).Sneakers(Violet);
    });

    public static Look Shakes { get; } = new("shakes", Physique.Average, Rose, f =>
    {
        f.Head.At(0, -40, 0).Paint(Rose).Dyed(Teal, p => 6 - p.Y).Cylinder(33, 45, 66).At(0, 66, 0)
            .Paint(Teal).Torus(44, 5);
        f.FaceOn(f.Head.Wrapped(y => 40.4f + y * 0.18f).At(0, -2, 0)).Eyes(Gaze.Wild, Teal, Wine).Grin().Cheeks(Pink)
            .Swirl(f.Head.At(0, 30, 0), White, 38).Cherry(f.Head.At(0, 68, 12));
        f.Head.Paint(White).Striped(Red, 9)
            .Tube((16, 30, -14, 5), (25, 70, -24, 5), (32, 84, -32, 5), (46, 86, -50, 5));
        f.Top(Teal).Badge(White).LongSleeves(Cream).Gloves(Pink).Shorts(White, Pink).Belt(Pink, null).Sneakers(Teal);
    });

    public static Look MeanMustard { get; } = new("mean_mustard", Physique.Burly, Yellow, f =>
    {
        // Each part starts a little inside the last: the cap at 38 under the bottle's top at 40,
        // the nozzle 12 up a cap 13 high. The wall is straight at 40 up to height 22, which is why
        // the face can use one radius.
        f.Head.Paint(Yellow).Lathe((0, -40), (40, -40), (40, 22), (35, 33), (22, 40), (0, 40))
            .At(0, 38, 0).Paint(Red).Gored(Wine, 8).Cylinder(24, 13).At(0, 12, 0).Paint(Red).Cylinder(13, 4, 32)
            .Paint(Gold).Tube((0, 32, 0, 4), (0, 44, -8, 6), (0, 38, -22, 5), (0, 46, -34, 2));
        f.FaceOn(f.Head.Wrapped(_ => 40)).Eyes(Gaze.Angry, Toast, Brown, 4.5f).Nose(7, Gold).Moustache(Brown).Frown()
            .Top(White).Braces(Red).BareArms().Gloves(Green).Trousers(Pine).Belt(Cocoa).Boots(Brown, Toast);
    });

    public static Look BigPatty { get; } = new("big_patty", Physique.Round, Bun, f =>
    {
        var bun = f.Head.At(0, -4, 0).Paint(Bun).Dome(58, 52);
        // Seeds share the dome's radii. Above 36 they go all round; between 12 and 36 they stay
        // behind z = 20 to leave the face clear.
        bun.Scattered(44, 58, 52, 58, p => p.Y > 36 || (p.Y > 12 && p.Z < 20)).Outlined(0)
            .Paint(Cream).Ball(2.6f, 2, 4.5f);
        f.Head.At(0, -7, 0).Around(10).At(0, 0, 50).Turned(16, 0, 0).Outlined(0.6f).Paint(Green).Ball(17, 4.5f, 13);
        // Turned by 45 degrees, the cheese pokes its corners out to about 66, past the patty's 59,
        // while its sides at 47 stay inside.
        f.Head.At(0, -16, 0).Paint(Red).Cylinder(55, 8).At(0, -1, 0).Turned(0, 45, 0).Paint(Yellow).Box(94, 4, 94, 2);
        f.Head.At(0, -25, 0).Paint(Cocoa).Ball(59, 11, 59).At(0, -17, 0).Paint(Bun).Cylinder(44, 54, 13);
        f.Head.At(0, -20, 0).Mirrored().Turned(0, 26, 0).At(0, -8, 58).Outlined(0.5f).Paint(White).Cone(6, 22);
        f.FaceOn(bun.Wrapped(58, 52, 58).At(0, 18, 0).Scaled(1.1f)).Eyes(Gaze.Angry, Red, Cocoa, 4.5f)
            .Crown(f.Head.At(8, 44, -4).Turned(-6, 0, -12), 23)
            .Top(Cloth.Jacket(Plum, Cream, Gold)).Cape(Wine).BareArms().ShoulderPads(Gold).Gloves(Red, Gold)
            .Shorts(Plum, Gold).Belt(Coal).Boots(Red, Gold);
    })
    { Scale = Look.BossScale };
}
