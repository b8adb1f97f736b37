/*
 * Draws blunt weapons with a heavy head around y 94 to 101, above a handle that passes through y
 * 0. The pan splits its work between a fixed mesh and a moving Part, the egg, which has its own
 * pivot and poses; the other two are a single rigid mesh. Small repeated details are placed by
 * rule, from a scatter with a filter or from a function of an index.
 */
using static LunchPunch.Content.Hue;
using static LunchPunch.Content.MovingPart;

namespace LunchPunch.Content;

internal static class BluntModels
{
    public static WeaponModel FryingPan { get; } = new((10, 94), pen =>
    {
        pen.Paint(Red).Tube((0, -26, 0, 10), (0, 28, 0, 7.5f));
        pen.At(0, 42, 0).Paint(Steel).Box(11, 30, 7, 3);
        // Facing lays the profile's height along the view, so the inner floor, 6 up from z 9, lies
        // at z 3. The egg's back is at 2.5, which lets it turn just above the floor.
        pen.At(0, 94, 9).Facing().Paint(Slate).Dyed(Coal, point => 38 - float.Hypot(point.X, point.Z))
            .Lathe((0, 0), (36, 0), (46, 17), (40, 17), (33, 6), (0, 6));
    })
    {
        Part = new((0, 94), egg =>
        {
            egg.Paint(White).Outlined(0.5f).Glowing(0.5f)
                .CurvedExtrude(5, (-26, 4), (-16, 22), (2, 21), (21, 20), (24, -2), (17, -22), (-2, -21), (-19, -18));
            egg.At(3, 2, -3).Paint(Gold).Outlined(0.4f).Ball(12, 12, 8);
        },
        idle: share => Turned(0, 0, 8 * Sway(share)),
        attack: share => Swollen(0.3f * Bump(share, 0.35f, 0.9f)).Plus(Turned(0, 0, 360 * share))),
    };

    public static WeaponModel Drumstick { get; } = new((10, 98), pen =>
    {
        pen.Rod(Cream, -28, 50, 8);
        pen.Mirrored().At(8, -31, 0).Paint(Cream).Ball(12);
        pen.At(0, 28, 0).Facing().Paint(White).Star(21, 9, 8, 0.68f);
        pen.Paint(Toast).CurvedLathe((0, 36), (13, 40), (22, 62), (38, 96), (32, 124), (0, 138));
        // Places count from y 101, so the filter keeps crumbs above y 87 and leaves the tapering
        // lower meat bare.
        pen.At(0, 101, 0).Scattered(26, 37.5f, 36, 37.5f, place => place.Y > -14).Paint(Bun).Outlined(0.25f).Detail(0.6f)
            .Ball(7, 4, 5);
    });

    /// <summary>A morning star: a gobstopper studded with candy corn, on a stick of rock.</summary>
    public static WeaponModel Jawbreaker { get; } = new((10, 98), pen =>
    {
        pen.At(0, -30, 0).Paint(White).Striped(Pink, 11, new Vector3(0.6f, 0.8f, 0)).Cylinder(7, 100);
        pen.At(0, -32, 0).Paint(Sky).Ball(11);
        var ball = pen.At(0, 98, 0);
        ball.Turned(25, 0, 20).Paint(Violet).Striped(Sky, 12).Detail(0.85f).Ball(35);
        // The first five lean -120, -60, 0, 60 and 120 degrees, leaving out 180, where the stick
        // enters. The last two turn 990 and 1170 about x, which equal 270 and 90, and so point to
        // front and back.
        ball.Copies(7, i => i < 5 ? ball.Turned(0, 0, 60 * i - 120) : ball.Turned(180 * i + 90, 0, 0)).At(0, 31, 0)
            .Paint(Yellow).Dyed(Orange, point => point.Y - 9).Dyed(White, point => point.Y - 18).Detail(0.6f)
            .Cylinder(11, 2, 26);
    });
}
