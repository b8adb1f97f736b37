/*
 * Draws weapons whose upper half moves on its own: the first lambda builds the rigid piece in the
 * hand, and Part builds a second mesh around a pivot, with one pose function for idling and one
 * for attacks. Coordinates inside Part count from that pivot, not from the grip. The two pieces
 * overlap or nearly touch at the pivot, which hides the joint as they turn.
 */
using Engine.Modelling;
using static LunchPunch.Content.Hue;
using static LunchPunch.Content.MovingPart;

namespace LunchPunch.Content;

internal static class CrazyModels
{
    /// <summary>Held by the tail. All that is above the fist flops.</summary>
    public static WeaponModel WetFish { get; } = new((0, 95), pen =>
        pen.Paint(Salmon).CurvedExtrude(8, (0, 6), (-12, -14), (-27, -40), (0, -32), (27, -40), (12, -14)))
    {
        // The with expression changes the size in a copy of the shared aura and keeps its other
        // settings.
        Aura = Smithy.Aura("dot", gravity: 6, Sky, Ice) with { Size = (0.08f, 0.13f) },
        Part = new((0, 0), fish =>
        {
            fish.Paint(Salmon).CurvedExtrude(6, (-14, 40), (-38, 46), (-47, 72), (-26, 92));
            // The body starts 6 below the pivot while the fixed tail reaches 6 above it, so the
            // bend stays covered.
            fish.Scaled(1, 1, 0.62f).Paint(Teal).Dyed(Cream, point => point.X - 12)
                .CurvedLathe((0, -6), (8, 2), (15, 30), (33, 72), (27, 108), (0, 128));
            fish.At(0, 127, 0).Mirrored().At(7, 0, 0).Turned(0, 0, -25).Paint(Pink).Detail(0.8f).Ball(7, 11, 12);
            fish.At(-5, 101, 0).FishEyes(16, 12);
            // The body is 33 * 0.62, or about 20.5, deep at its widest; fins at 21 lie just
            // outside it.
            fish.At(6, 76, 0).Sides(21).Paint(Salmon).Outlined(0.5f).Extrude(3, (0, 4), (-9, -20), (12, -16));
        },
        idle: share => Turned(0, 0, 12 * Sway(share, 2) - 6),
        attack: share => Turned(0, 0, 28 * Sway(share, 2.5f) * (1 - share))),
    };

    public static WeaponModel Nunchucks { get; } = new((10, 95), pen => Sausage(pen.At(0, -24, 0), 72))
    {
        Part = new((0, 58), link =>
        {
            // The second sausage is built 105 degrees off the line of the first. The attack pose
            // adds 105 back, so it swings about a straight line, while idling makes two whole
            // turns.
            var hanging = link.Turned(0, 0, -105);
            hanging.Paint(Cream).Outlined(0.6f).Capsule(0, 14, 0, 3);
            link.Paint(Cream).Outlined(0.6f).Ball(6);
            Sausage(hanging.At(0, 22, 0), 56);
        },
        idle: share => Turned(0, 0, -720 * share),
        attack: share => Turned(0, 0, 105 + 70 * Sway(share) * Bump(share, 0, 1))),
    };

    public static WeaponModel DoomWhisk { get; } = new((0, 128), pen =>
    {
        pen.Hilt(Coal, Violet, Steel).Rod(Coal, 26, 52, 7);
        var skull = pen.At(0, 62, 0);
        skull.Paint(Cream).Ball(21, 18, 19);
        skull.At(0, -17, 0).Paint(Cream).Striped(Slate, 5, Vector3.Right).Detail(0.6f).Box(22, 13, 24, 3);
        skull.Mirrored().At(8.5f, -1, 0).Sides(18.4f).Turned(0, 0, 25).Paint(Wine).Glowing().Spot(6.5f, 5);
        skull.Mirrored().Paint(Red).Detail(0.7f).Tube((17, 6, 0, 7), (33, 10, 0, 6), (41, 30, 0, 1.5f));
    })
    {
        Aura = Smithy.Aura("bolt", gravity: -1, Lilac, Mint) with { Radius = 0.36f },
        Part = new((0, 78), whisk =>
        {
            whisk.Around(6).Paint(Steel).Outlined(0.7f).Detail(0.7f)
                .Tube((3, 0, 0, 3), (27, 44, 0, 3.4f), (27, 72, 0, 3.4f), (0, 88, 0, 3.4f));
            // The orb's radius of 17 leaves room inside the wires, which bulge to 27.
            whisk.At(0, 56, 0).Paint(Violet).Glowing().Detail(0.8f).Ball(17);
        },
        idle: share => Turned(0, 360 * share, 0),
        attack: share => Turned(0, 1440 * share, 0)),
    };

    /// <summary>
    /// Draws a link upwards from the pen's origin, bowed 5 towards -x at half its length. The
    /// mustard zigzags between x -7 and 2 at 10, 30, 50, 70 and 90 percent of the length, so it
    /// scales with the link.
    /// </summary>
    private static void Sausage(MeshBuilder pen, float length)
    {
        pen.Paint(Ginger).Tube((0, 0, 0, 12), (-5, length / 2, 0, 13), (0, length, 0, 12));
        pen.Sides(12).Paint(Yellow).Outlined(0.3f).Detail(0.6f).Tube(
            [.. Enumerable.Range(0, 5).Select(i => (i % 2 * 9f - 7, length * (0.1f + 0.2f * i), 0f, 2.6f))]);
    }
}
