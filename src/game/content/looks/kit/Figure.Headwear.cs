using Engine.Modelling;
using static LunchPunch.Content.Hue;

namespace LunchPunch.Content;

internal sealed partial class Figure
{
    /// <summary>A short cut from the hairline to the nape, on which every style builds.</summary>
    public Figure Hair(int rgb) => Wearing(Head.Turned(-40, 0, 0).At(0, 2, 0).Paint(rgb).Dome(48.5f, 44));

    /// <summary>Locks that hang over the forehead from under a hat or hood.</summary>
    public Figure Fringe(int rgb) => Wearing(Face.At(0, 35, 1).Outlined(0.6f).Paint(rgb).Mirrored()
        .Tube((2, 0, 0, 5), (10, -5, 2, 6), (24, -12, 1, 4.5f), (42, -24, 0, 1.5f)));

    public Figure Headband(int rgb, float height = 24) => Wearing(
        Head.At(0, height - 7, -2).Turned(-14, 0, 0).Paint(rgb).Cylinder(47, 43, 11),
        Head.At(0, height - 12, -48).Outlined(0.7f).Paint(rgb).Ball(7).Mirrored()
            .Tube((0, 0, 0, 3), (8, 2, -15, 6), (15, -8, -30, 2)));

    /// <summary>Covers all but the face.</summary>
    public Figure Hood(Cloth cloth, int rim) => Wearing(
        cloth.On(Head.At(0, 2, -3).Turned(8, 0, 0)).Cut(p => p.Z - 16).Ball(53, 50, 52),
        Head.At(0, -1, 13).Turned(98, 0, 0).Scaled(1, 1, 0.95f).Paint(rim).Torus(47, 8));

    public Figure Helmet(Cloth cloth, int rim) => Wearing(
        cloth.On(Head.At(0, 12, -3).Turned(-22, 0, 0)).Dome(51, 44),
        Head.At(0, 12, -3).Turned(-22, 0, 0).Paint(rim).Torus(50, 6));

    public Figure Cap(Cloth cloth, int peak) => Wearing(
        cloth.On(Hat.At(0, -3, 0)).Dome(46, 36).At(0, 36, 0).Paint(peak).Ball(5),
        Hat.At(0, 1, 44).Turned(14, 0, 0).Paint(peak).Ball(34, 4.5f, 36));

    /// <summary>A felt hat; a <paramref name="curl"/> lifts the sides of its brim.</summary>
    public Figure BrimmedHat(int rgb, int band, float brim, float height, float curl = 0) => Wearing(
        Hat.Warped(p => p with { Y = p.Y + curl * p.X * p.X / (brim * brim) }).Paint(rgb)
            .Lathe((0, 0), (brim * 0.6f, 0), (brim, 1), (brim, 6), (brim * 0.6f, 6), (0, 6)),
        Hat.Paint(rgb).Dyed(band, p => 17 - p.Y)
            .Lathe((0, 2), (43, 2), (39, height * 0.7f), (31, height), (14, height), (0, height - 4)));

    /// <summary>A wizard's hat with a drooping tip.</summary>
    public Figure PointedHat(int rgb, int band) => Wearing(
        Hat.Paint(rgb).Lathe((0, 1), (68, -2), (68, 3), (0, 12)),
        Hat.Paint(rgb).Cut(p => 3 - p.Y).Dyed(band, p => 19 - p.Y)
            .Tube((0, 4, 0, 41), (0, 40, -4, 23), (0, 68, -16, 11), (0, 70, -42, 3)));

    public Figure Crown(MeshBuilder at, float radius) => Wearing(
        at.Paint(Gold).Cylinder(radius, radius * 1.1f, radius * 0.5f),
        at.Around(6).At(0, radius * 0.35f, radius * 0.85f).Turned(12, 0, 0).Outlined(0.7f).Paint(Gold)
            .Cone(radius * 0.3f, radius * 0.8f).At(0, radius * 0.8f, 0).Paint(Red).Ball(radius * 0.14f));

    /// <summary>Horns that sweep out and up from a place on the right of the head.</summary>
    public Figure Horns(int rgb, float x, float y, float size = 1) => Wearing(Head.Mirrored().At(x, y, 0).Scaled(size)
        .Paint(rgb).Tube((0, 0, 0, 11), (19, 6, 3, 10), (29, 22, 8, 6.5f), (26, 40, 13, 1.5f)));

    public Figure RoundEars(int rgb, int inner) => Wearing(Head.Mirrored().At(36, 43, -4).Turned(0, 15, -35)
        .Paint(rgb).Ball(17, 17, 10).At(0, 1, 7).Outlined(0).Paint(inner).Ball(9, 9, 4));

    public Figure PointedEars(int rgb, int inner) => Wearing(Head.Mirrored().At(28, 36, 0).Turned(0, 15, -26)
        .Scaled(1, 1, 0.65f).Paint(rgb).Cone(18, 36).At(0, 6, 8).Turned(-10, 0, 0).Outlined(0)
        .Paint(inner).Cone(10, 22));

    public Figure Headphones(int rgb, int pad) => Wearing(
        Head.Turned(90, 0, 0).Scaled(1, 1.6f, 1).Paint(pad).Cut(p => p.Z).Torus(51, 4),
        Head.Mirrored().At(43, -4, 0).Turned(0, 0, -90).Paint(pad).Cylinder(18, 8).At(0, 8, 0).Paint(rgb).Dome(16, 10));

    /// <summary>A swirl of whipped cream, icing or soft ice, standing on the pen.</summary>
    public Figure Swirl(MeshBuilder at, Cloth cloth, float radius) => Wearing(cloth.On(at.Scaled(radius / 40))
        .Detail(0.85f).At(0, 6, 0).Turned(0, 0, 5).Ball(42, 15, 42)
        .At(0, 16, 0).Turned(0, 0, -10).Ball(31, 13, 31).Tube((0, 10, 0, 17), (0, 23, -2, 9), (0, 31, -10, 2)));

    public Figure Cherry(MeshBuilder at) => Wearing(at.Paint(Red).Ball(11)
        .Outlined(0.5f).Paint(Pine).Tube((0, 9, 0, 1.6f), (1, 19, -2, 1.6f), (7, 26, -7, 2)));

    /// <summary>The star of leaves and the stalk on top of a fruit.</summary>
    public Figure Stalk(MeshBuilder at, float size = 1) => Wearing(
        at.Scaled(size).Paint(Green).Tube((0, -2, 0, 6), (0, 12, -1, 4), (0, 22, -9, 4.5f)),
        at.Scaled(size).Around(6).Scaled(1, 0.5f, 1).Outlined(0.7f).Paint(Green)
            .Tube((0, 2, 2, 5), (0, 2, 17, 8), (0, -6, 34, 1.5f)));

    /// <summary>A tongue of fire that stands on the pen and leans back.</summary>
    public Figure Flame(MeshBuilder at, float size = 1) => Wearing(at.Scaled(size).Glowing().Outlined(0.6f)
        .Paint(Yellow).Dyed(Orange, p => p.Y - 9).Dyed(Red, p => p.Y - 23)
        .Tube((0, 4, 0, 11), (0, 19, -3, 7), (0, 36, 1, 1)));
}
