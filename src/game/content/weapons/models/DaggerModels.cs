/*
 * Draws short one-handed weapons, with a handle around y 0 and a point or tines near y 90 to 100.
 * Knife and fork repeat the same handle and collar. The chillies come from one factory that takes
 * the colour, so a change there alters both of them, aura included.
 */
using static LunchPunch.Content.Hue;

namespace LunchPunch.Content;

internal static class DaggerModels
{
    public static WeaponModel Carrot { get; } = new((0, 68), pen =>
    {
        // The half turn makes the leaves grow downwards, from y 16 through the grip to about -30,
        // where they show below the hand.
        pen.At(0, 16, 0).Turned(0, 0, 180).Fanned(3, 20).Paint(Green).Detail(0.8f).Capsule(0, 46, 0, 3, 8);
        pen.Paint(Orange).Striped(Ginger, 12).Lathe((0, 14), (11, 15), (16, 25), (12, 55), (2.5f, 92), (0, 93));
    });

    public static WeaponModel Knife { get; } = new((0, 68), pen =>
    {
        pen.Paint(Blue).Tube((0, -24, 0, 9), (0, 18, 0, 6.5f)).Rod(Gold, 19, 27, 10);
        // The blade starts at 26, inside the collar that ends at 27. Steel turns white where x is
        // above 7, along the curved cutting side.
        pen.Paint(Steel).Dyed(White, point => point.X - 7)
            .Extrude(6, (-7, 26), (16, 28), (19, 52), (15, 74), (6, 90), (-7, 98));
    });

    public static WeaponModel Fork { get; } = new((0, 68), pen =>
    {
        pen.Paint(Blue).Tube((0, -24, 0, 9), (0, 18, 0, 6.5f)).Rod(Gold, 19, 27, 10);
        pen.Paint(Steel).Extrude(6, (-5, 26), (5, 26), (5, 40), (19, 50), (19, 62), (-19, 62), (-19, 50), (-5, 40));
        // Tines stand at x -15, 0 and 15 and start at y 58, sunk 4 into the plate that ends at 62.
        pen.At(-15, 58, 0).Repeated(3, 15, 0, 0).Paint(Steel).Outlined(0.7f).Capsule(0, 34, 0, 4.2f, 2);
    });

    public static WeaponModel RedChilli { get; } = Chilli(Red);

    public static WeaponModel GreenChilli { get; } = Chilli(Lime);

    private static WeaponModel Chilli(int colour) => new((4, 68), pen =>
    {
        pen.Paint(Pine).Tube((0, 20, 0, 6), (0, -14, 0, 5), (-4, -28, 0, 5), (-14, -33, 0, 6));
        pen.At(0, 21, 0).Facing().Paint(Green).Star(21, 9, 6, 0.65f);
        pen.Paint(colour).Tube((0, 34, 0, 15), (-3, 56, 0, 14), (4, 78, 0, 9), (24, 93, 0, 2));
        pen.At(-6, 54, 0).Sides(13.6f).Paint(White).Glowing().Spot(2, 8);
    })
    {
        Aura = Smithy.Aura("flame", gravity: -3, Orange, Yellow),
    };
}
