/*
 * Draws pistols that point along +x, with the grip near the origin and the barrel above it. Lathes
 * and cylinders grow along +y, so barrels are drawn with a pen that Level has turned, where a y in
 * the profile becomes a distance towards the muzzle. Ketchup and mustard share one factory and
 * differ in the sauce colour.
 */
using static LunchPunch.Content.Hue;

namespace LunchPunch.Content;

internal static class PistolModels
{
    public static WeaponModel Ketchup { get; } = SauceBottle(Red);

    public static WeaponModel Mustard { get; } = SauceBottle(Gold);

    /// <summary>Half peeled, with the fruit for a barrel.</summary>
    public static WeaponModel Banana { get; } = new((78, 27), pen =>
    {
        pen.Paint(Cocoa).Capsule(-5, -34, 0, 5);
        pen.Paint(Yellow).Tube((-5, -20, 0, 8), (-2, 6, 0, 13), (16, 24, 0, 14), (42, 28, 0, 14));
        // The fruit starts at x 40, inside the peel that ends at 42, and is thinner, 11.5 against
        // 14, so it seems to slide out.
        pen.At(40, 28, 0).Paint(Cream).Capsule(28, -1, 0, 11.5f, 9.5f);
        pen.At(44, 28, 0).Level().Around(3).Turned(0, 90, 0).Scaled(1.9f, 1, 1).Paint(Gold).Outlined(0.7f)
            .Tube((0, 0, 12, 4), (0, 9, 19, 4.5f), (0, 3, 29, 3.5f), (0, -9, 31, 1.5f));
        pen.At(17, 24, 0).Sides(14.3f).Paint(Blue).Spot(6.5f, 5);
        pen.At(20, 4, 0).Facing().Paint(Cocoa).Outlined(0.6f).Detail(0.8f).Torus(10, 2.5f);
    });

    /// <summary>A cup on its saucer feeds a brass barrel.</summary>
    public static WeaponModel Espresso { get; } = new((76, 23), pen =>
    {
        pen.PistolGrip(Cocoa);
        // Gold begins 66 along the barrel, just before the muzzle flares from radius 7 to 13.
        pen.At(-14, 23, 0).Level().Paint(Steel).Dyed(Gold, point => point.Y - 66)
            .Lathe((0, 0), (11, 0), (11, 44), (7, 48), (7, 72), (13, 86), (0, 84));
        var cup = pen.At(14, 33, 0);
        cup.Paint(White).Cylinder(15, 27, 6);
        cup.Paint(White).Dyed(Teal, point => 4 - MathF.Abs(point.Y - 24))
            .Lathe((0, 4), (11, 4), (19, 16), (21, 24), (22, 36), (0, 36));
        // The cup's profile is closed flat at 36. The dome rises from 34 to 40, so its upper part
        // shows above that lid as coffee.
        cup.At(0, 34, 0).Paint(Cocoa).Outlined(0).Dome(18, 6);
        cup.At(-24, 22, 0).Facing().Paint(White).Detail(0.7f).Torus(8, 3.2f);
    });

    private static WeaponModel SauceBottle(int sauce) => new((80, 30), pen =>
    {
        pen.PistolGrip(Coal);
        var bottle = pen.At(-20, 30, 0).Level();
        bottle.Paint(sauce).Lathe((0, 0), (17, 0), (17, 54), (11, 66), (0, 66));
        bottle.At(0, 14, 0).Paint(Cream).Outlined(0).Cylinder(17.8f, 28);
        bottle.At(0, 64, 0).Paint(White).Cylinder(12.5f, 10);
        // The nozzle ends at x 80, from -20 + 73 + 27, level with the first number given to the
        // model.
        bottle.At(0, 73, 0).Paint(sauce).Cylinder(8, 3, 27);
        // Stretched to 20 in z, the ball stands out 3 on both sides of a bottle of radius 17.
        pen.At(8, 30, 0).Paint(sauce).Outlined(0).Ball(9, 9, 20);
    });
}
