/*
 * Draws long guns along +x, with stock or grip at the origin and a Part that reacts to the shot.
 * Level turns the pen for barrels, so that profile heights become distances forward. Fixed pieces
 * are drawn by the first lambda, and Part draws the popcorn heap, the pump or the whole bottle
 * around its own pivot. The pivot matters, since swelling spreads out from it.
 */
using static LunchPunch.Content.Hue;
using static LunchPunch.Content.MovingPart;

namespace LunchPunch.Content;

/// <summary>The leading hand holds each of these under its barrel, 45 cm ahead of the other.</summary>
internal static class ShotgunModels
{
    /// <summary>A blunderbuss that ends in a bucket.</summary>
    public static WeaponModel Popcorn { get; } = new((112, 24), pen =>
    {
        pen.GunStock(Brown).PistolGrip(Cocoa);
        var barrel = pen.At(8, 24, 0).Level();
        barrel.Paint(Gold).Lathe((0, 0), (15, 0), (15, 18), (11, 22), (12, 46), (0, 46));
        // The bucket begins at x 50, from 8 + 42, and opens to radius 31 at x 98, just short of
        // the heap's pivot at 100.
        barrel.At(0, 42, 0).Paint(White).Gored(Red, 6).Cylinder(17, 31, 48);
    })
    {
        Part = new((100, 24), heap =>
        {
            var corn = heap.Level().Outlined(0.6f).Detail(0.65f);
            // Kernels 19 from the axis with radius 11 reach 30, which keeps the resting ring
            // within the rim of 31.
            corn.Around(6).At(19, 3, 0).Paint(Cream).Ball(11);
            corn.Around(3).At(0, 13, 9).Paint(Yellow).Ball(10);
        },
        idle: share => Swollen(0.05f * Sway(share, 3)),
        attack: share => Swollen(0.4f * Bump(share, 0.2f, 0.6f))),
    };

    public static WeaponModel PeaPod { get; } = new((118, 26), pen =>
    {
        pen.GunStock(Toast).PistolGrip(Brown);
        pen.Paint(Green).Tube((8, 26, 0, 10), (36, 24, 0, 16), (78, 24, 0, 16), (108, 27, 0, 9));
        // Peas sit at x 30, 49, 68 and 87. The pod's top is at y 40 and they reach 49, so they
        // bulge out of it.
        pen.At(30, 38, -5).Repeated(4, 19, 0, 0).Paint(Lime).Outlined(0.6f).Ball(11);
        pen.At(104, 27, 0).Level().Paint(Pine).Cylinder(9, 14, 14);
        pen.Paint(Pine).Outlined(0.7f).Tube((8, 32, 0, 4), (-2, 48, 0, 3.5f), (-16, 52, 0, 3), (-16, 41, 0, 2.5f));
    })
    {
        // The pump covers x 42 to 82. It rests while idle, and in an attack slides back and
        // returns in the later part, from share 0.55.
        Part = new((42, 6), pump => pump.Level().Paint(Toast).Striped(Brown, 7).Cylinder(9, 40),
            idle: _ => BonePose.Rest,
            attack: share => Shifted(-0.16f * Bump(share, 0.55f, 1), 0)),
    };

    public static WeaponModel SodaBazooka { get; } = new((120, 36), pen =>
    {
        pen.PistolGrip(Coal);
        pen.At(46, 4, 0).Paint(Coal).Box(15, 34, 14, 6);
        pen.At(-20, 36, 0).Level().Around(3).Paint(Gold).Extrude(6, (16, 14), (18, -18), (40, -32), (38, -8));
    })
    {
        Aura = Smithy.Aura("ring", gravity: -3, White, Ice) with { Radius = 0.1f, Size = (0.08f, 0.18f) },
        Part = new((30, 36), soda =>
        {
            // Starting 68 behind the pivot puts the pivot near the middle of the bottle, so it
            // swells both ways.
            var bottle = soda.At(-68, 0, 0).Level();
            bottle.Paint(Orange)
                .Lathe((0, 0), (21, 0), (25, 12), (21, 28), (24, 38), (24, 98), (19, 116), (10, 134), (10, 148), (0, 148));
            // White covers the label's first and last 6, where Y is more than 19 from its middle
            // at 25.
            bottle.At(0, 42, 0).Paint(Blue).Dyed(White, point => MathF.Abs(point.Y - 25) - 19).Outlined(0).Cylinder(25.5f, 50);
            bottle.At(0, 144, 0).Paint(Red).Gored(Wine, 6).Cylinder(14, 13);
            // The label spans x 4 to 54, so a star at 30 - 1 is centred on it.
            soda.At(-1, 0, 0).Sides(25).Paint(Yellow).Outlined(0.4f).Star(15, 4);
        },
        idle: share => Swollen(0.02f * Sway(share, 4)),
        attack: share => Swollen(0.16f * Bump(share, 0, 0.45f))),
    };
}
