/*
 * Draws swords whose blades climb in +y from a grip around y 0. Two of them start from the shared
 * Hilt, while the swordfish is gripped behind its own tail and wears a gold ring as a guard. Parts
 * overlap a little where they join, so that no gap shows between separately drawn solids.
 */
using static LunchPunch.Content.Hue;

namespace LunchPunch.Content;

internal static class BladeModels
{
    /// <summary>A baguette with a croissant for a crossguard.</summary>
    public static WeaponModel Baguette { get; } = new((0, 105), pen =>
    {
        pen.Hilt(Red, White, Yellow);
        pen.Paint(Toast).Striped(Bun, 9, Vector3.Right)
            .Tube((-31, 40, 0, 4), (-19, 29, 0, 10), (0, 26, 0, 13), (19, 29, 0, 10), (31, 40, 0, 4));
        pen.Paint(Bun).Tube((0, 40, 0, 12), (0, 68, 0, 16), (0, 112, 0, 16), (0, 140, 0, 10));
        // The scores lie at y 58, 80, 102 and 124. Their centres are 12 out and they are 5 deep,
        // so they reach 17 and just break through a crust of radius 16.
        pen.At(0, 58, 0).Repeated(4, 0, 22, 0).Sides(12).Turned(0, 0, 35).Paint(Cream).Outlined(0.35f).Detail(0.7f)
            .Ball(12, 4.5f, 5);
    });

    public static WeaponModel Swordfish { get; } = new((0, 108), pen =>
    {
        pen.Paint(Navy).Extrude(7, (0, -8), (-14, -22), (-27, -46), (0, -31), (27, -46), (14, -22));
        pen.Paint(Violet)
            .Extrude(5, (-6, 32), (-27, 34), (-24, 46), (-38, 52), (-32, 63), (-47, 74), (-34, 82), (-12, 92));
        pen.Paint(Navy).Extrude(5, (12, 76), (36, 52), (14, 58));
        // The z scale makes the body 14.7 deep where its radius is 21. The eyes further down must
        // fit that flattened depth, not the radius.
        pen.Scaled(1, 1, 0.7f).Paint(Blue).Dyed(Ice, point => point.X - 4)
            .CurvedLathe((0, -18), (7, -8), (11, 26), (21, 64), (18, 92), (0, 118));
        pen.At(-2, 106, 0).Paint(Steel).Cone(8, 62);
        pen.At(9, 100, 0).Turned(0, 0, -22).Paint(Ice).Cone(6, 24);
        pen.At(-2, 90, 0).FishEyes(11.5f, 8);
        pen.At(0, 24, 0).Paint(Gold).Torus(12, 4.5f);
    });

    public static WeaponModel Excaliburrito { get; } = new((0, 108), pen =>
    {
        pen.Hilt(Wine, Gold, Gold);
        // Starting at x -1 instead of 0 makes the mirrored halves overlap in the middle.
        pen.Mirrored().Paint(Gold).Extrude(13, (-1, 18), (26, 20), (42, 32), (50, 56), (32, 42), (-1, 38));
        pen.At(0, 29, 0).Paint(Red).Ball(10, 11, 12);
        pen.At(0, 38, 0).Paint(Steel).Gored(White, 4).Cylinder(18, 22, 32);
        // The dye covers points where its function is positive, here Y below 26 + X, which gives a
        // slanting edge.
        pen.At(0, 66, 0).Paint(Cream).Dyed(Dough, point => 26 - point.Y + point.X).Cylinder(19, 21, 58);
        // The spots come to (56, 110), (67, 103) and (78, 82): squaring i makes the second drop 21
        // after a first of 7.
        pen.Wrapped(_ => 21).Copies(3, i => pen.Wrapped(_ => 21).At(56 + i * 11, 110 - i * i * 7, 0))
            .Paint(Toast).Spot(3.5f, 2.5f);

        var filling = pen.At(0, 126, 0).Detail(0.7f);
        filling.Facing().Paint(Green).Star(29, 8, 8, 0.72f);
        filling.At(-11, 7, -7).Paint(Red).Ball(10);
        filling.At(11, 7, -7).Paint(Brown).Ball(10);
        filling.At(0, 6, 10).Paint(Lime).Ball(11);
        filling.Paint(Yellow).Glowing(0.5f).Extrude(8, (-18, 6), (18, 6), (0, 48));
    })
    {
        Aura = Smithy.Aura("sparkle", gravity: -1.5f, Yellow, White),
    };
}
