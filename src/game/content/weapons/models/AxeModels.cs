/*
 * Draws long-handled weapons out of food, held in static properties that are set once, when the
 * class is initialised. A drawing lambda places solids with a pen; moves and paint hold for the
 * pen that a call returns, so one base such as slice or head can be branched from again and again.
 * Flat heads are built up in depth, where a thicker extrusion shows through both faces of a
 * thinner one.
 */
using static LunchPunch.Content.Hue;
using static LunchPunch.Content.MovingPart;

namespace LunchPunch.Content;

internal static class AxeModels
{
    public static WeaponModel Melon { get; } = new((30, 92), pen =>
    {
        pen.Rod(Brown, -30, 128, 6.5f).Hilt(Pine, Lime, Brown);
        var slice = pen.At(-6, 92, 0);
        slice.Paint(Pine).Extrude(13, [(8, 0), .. Smithy.Arc(66, -52, 52)]);
        slice.Paint(Mint).Outlined(0).Extrude(16, [(6, 0), .. Smithy.Arc(57, -51, 51)]);
        slice.Paint(Red).Outlined(0.4f).Extrude(20, [(-10, 0), .. Smithy.Arc(50, -52, 52)]);
        // The red flesh is 20 deep, so its faces lie 10 from the middle and seeds at 10.4 sit just
        // clear of them. Level makes the fan point along +x, as the arcs do.
        slice.Level().Fanned(4, 23).At(0, 38, 0).Sides(10.4f).Paint(Ink).Spot(2.6f, 4.5f);
        slice.Level().Fanned(2, 38).At(0, 22, 0).Sides(10.4f).Paint(Ink).Spot(2.6f, 4.5f);
        slice.At(0, 0, 0).Paint(Steel).Box(22, 22, 23, 5);
    });

    /// <summary>Its wheel is a whole pizza with the teeth of a saw.</summary>
    public static WeaponModel PizzaCutter { get; } = new((22, 98), pen =>
    {
        pen.Paint(Red).Tube((0, -26, 0, 11), (0, 10, 0, 8), (0, 40, 0, 10));
        pen.At(0, 47, 0).Paint(Steel).Box(36, 9, 30, 4);
        pen.Sides(11).Paint(Slate).Extrude(4, (-8, 48), (8, 48), (5, 102), (-5, 102));
        pen.At(0, 98, 0).Paint(Steel).Ball(8, 8, 17);
    })
    {
        // Idling makes one whole turn and an attack three, so the wheel ends at the angle where it
        // began.
        Part = new((0, 98), wheel =>
        {
            wheel.Paint(Steel).Star(48, 5, 12, 0.8f);
            // The base reaches from -6 to 6 in depth; cheese at 6.3 and toppings at 6.7 each lie
            // just outside the layer beneath.
            wheel.Facing().At(0, -6, 0).Paint(Bun).Detail(0.8f).Cylinder(35, 12);
            wheel.Sides(6.3f).Paint(Yellow).Detail(0.6f).Spot(29, 29);
            wheel.Fanned(5, 72).At(0, 19, 0).Sides(6.7f).Paint(Red).Detail(0.8f).Spot(7, 7);
        },
        idle: share => Turned(0, 0, -360 * share),
        attack: share => Turned(0, 0, -1080 * share)),
    };

    public static WeaponModel TBone { get; } = new((30, 94), pen =>
    {
        pen.Rod(Cream, -30, 132, 7.5f);
        // Two repeats, both mirrored, make four knobs: x is 7 or -7 and y is -32 or 134, just past
        // the ends of the rod.
        pen.Repeated(2, 0, 166, 0).Mirrored().At(7, -32, 0).Paint(Cream).Detail(0.8f).Ball(10);
        (float, float)[] steak = [(-50, 4), (-40, 24), (-10, 22), (28, 42), (46, 10), (38, -34), (16, -44), (-8, -18)];
        var head = pen.At(18, 96, 0);
        head.Paint(Rose).CurvedExtrude(17, steak);
        head.Scaled(0.84f, 0.82f, 1).Paint(Wine).Outlined(0).CurvedExtrude(21, steak);
        head.Paint(Cream).Outlined(0.4f)
            .Extrude(25, (-24, 16), (-24, -12), (-15, -3), (28, -2), (28, 4), (-15, 8));
        head.At(19, 19, 0).Repeated(2, 3, -38, 0).Turned(0, 0, 40).Sides(10.8f).Paint(Salmon).Spot(9, 2.2f);
        pen.At(0, 40, 0).Paint(Teal).Striped(Gold, 6).Cylinder(10, 18);
    });
}
