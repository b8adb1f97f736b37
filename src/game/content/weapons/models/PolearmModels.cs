/*
 * Draws polearms, whose shafts run from about y -45 to heads that reach past y 185. Heads are
 * stacked by hand-set heights, so moving or resizing one piece means checking its neighbours above
 * and below. Outlines and pens that several pieces need are kept in locals, such as leaf, food and
 * noodles.
 */
using static LunchPunch.Content.Hue;

namespace LunchPunch.Content;

internal static class PolearmModels
{
    public static WeaponModel Leek { get; } = new((0, 150), pen =>
    {
        pen.At(0, -40, 0).Turned(0, 0, 180).Fanned(4, 26).Paint(Dough).Outlined(0.6f).Capsule(0, 20, 0, 3, 2);
        // Dyes apply in order, the later over the earlier: white up to y 42, mint to 72, then
        // lime.
        pen.Paint(White).Dyed(Mint, point => point.Y - 42).Dyed(Lime, point => point.Y - 72)
            .Lathe((0, -46), (12, -42), (14, -30), (10, -10), (11, 80), (14, 116), (0, 118));
        var leaves = pen.At(0, 98, 0);
        (float, float)[] leaf = [(-8, 0), (8, 0), (14, 42), (9, 68), (0, 88), (-9, 68), (-14, 42)];
        leaves.At(0, 0, 4).Fanned(2, 58).Scaled(0.82f).Paint(Pine).Extrude(9, leaf);
        leaves.At(0, 0, -3).Fanned(2, 28).Scaled(0.92f).Paint(Green).Extrude(11, leaf);
        // At 24 deep, the middle leaf is the thickest, so it shows in front of the fanned leaves
        // from either side.
        leaves.Paint(Lime).Scaled(0.85f, 1.06f, 1).Extrude(24, leaf);
        pen.At(0, 92, 0).Paint(Red).Torus(13, 4);
    });

    public static WeaponModel Kebab { get; } = new((0, 150), pen =>
    {
        pen.Rod(Steel, -34, 168, 4.5f).Rod(Brown, -22, 52, 7);
        pen.At(0, -44, 0).Facing().Paint(Steel).Detail(0.8f).Torus(11, 3.5f);
        pen.At(0, 164, 0).Paint(Steel).Cone(9, 30);
        // Pieces drawn with food take its lower detail; the tomato uses pen and does not. Heights
        // nearly touch: meat fills 70 to 94, pepper 95.5 to 104.5, and tomato 103 to 133, before
        // the tilts.
        var food = pen.Detail(0.7f);
        food.At(0, 82, 0).Turned(0, 25, 8).Paint(Brown).Striped(Cocoa, 8, new(0.7f, 0.7f, 0)).Box(34, 24, 30, 7);
        food.At(0, 100, 0).Turned(0, -15, -9).Paint(Green).Box(42, 9, 32, 4);
        pen.At(0, 118, 0).Paint(Red).Ball(18, 15, 18);
        food.At(0, 136, 0).Turned(0, 10, 10).Paint(Yellow).Box(42, 9, 32, 4);
        food.At(0, 153, 0).Turned(0, -25, -6).Paint(Brown).Box(32, 22, 28, 7);
    });

    public static WeaponModel PastaTrident { get; } = new((0, 150), pen =>
    {
        pen.Rod(Teal, -44, 118, 6);
        pen.At(0, -44, 0).Mirrored().Paint(Dough).Extrude(7, (0, -4), (18, -13), (14, 0), (18, 13), (0, 4));
        pen.Mirrored().Paint(Gold).Tube((0, 116, 0, 6), (24, 122, 0, 6), (33, 142, 0, 5.5f), (33, 164, 0, 5));
        pen.Rod(Gold, 114, 174, 5.5f);
        // Heads go to x -33, 0 and 33 at y 162, 172 and 162. Each starts 2 below the end of its
        // tine, so that the two join.
        pen.Copies(3, i => pen.At(33 * (i - 1), i == 1 ? 172 : 162, 0)).Paint(Gold)
            .Extrude(9, (-11, 0), (0, 3), (11, 0), (0, 25));
        pen.At(0, 148, 0).Paint(Brown).Dyed(Red, point => point.Y - 3 + point.X / 3).Ball(17);

        var noodles = pen.Paint(Dough).Outlined(0.6f).Detail(0.6f);
        noodles.At(0, 94, 0).Repeated(3, 0, 9, 0).Turned(0, 0, 14).Torus(11, 5);
        noodles.Tube((12, 112, -6, 4), (26, 100, -6, 4), (22, 84, -6, 4), (30, 70, -6, 4));
    });
}
