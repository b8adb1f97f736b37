/*
 * Dresses hips, legs and feet with shapes whose radii come from the physique. Trousers, breeches
 * and skirts close the hips with Seat and then clothe both legs; the constructor draws no legs, so
 * a look gets them from one of these. Footwear goes over the end of the shin. A garment hides the
 * one below by being slightly wider, so a radius changed in one method can let cloth show through
 * in another.
 */
using Engine.Modelling;
using static LunchPunch.Content.Hue;

namespace LunchPunch.Content;

// Whatever hangs below the hips is split between the thighs, so that no kick goes through it.
internal sealed partial class Figure
{
    private float Leg => _physique.Leg;

    private float Knee => Leg * 0.8f;

    private float Ankle => Leg * 0.65f;

    /// <summary>
    /// The height of -30 counts from the middle of the chest, and the extra 1 keeps waist pieces
    /// outside the trunk.
    /// </summary>
    private float WaistRadius => _physique.RadiusAt(-30) + 1;

    private MeshBuilder Waist => Hips.At(0, 13, 0).Scaled(1, 1, Physique.Flatness + 0.04f);

    public Figure Trousers(Cloth cloth) => Seat(cloth).Legs(cloth, cloth);

    public Figure Shorts(Cloth cloth, int hem, Cloth? legs = null) => Flared(cloth, hem, legs, width: 3, length: 29);

    public Figure Skirt(Cloth cloth, int hem, Cloth? legs = null) => Flared(cloth, hem, legs, width: 14, length: 30);

    public Figure LongSkirt(Cloth cloth, int hem, Cloth legs) => Flared(cloth, hem, legs, width: 12, length: 46);

    /// <summary>Trousers that balloon over the knee.</summary>
    public Figure Breeches(Cloth cloth, Cloth shins) => Seat(cloth).Wearing(
        cloth.On(Thighs).Capsule(0, 3 - Thigh, 0, Leg, Leg + 3),
        shins.On(Knees).Capsule(0, -Shin, 0, Knee, Ankle));

    /// <summary>
    /// A null buckle leaves the band plain. The plate is set out by the band's own radius, so the
    /// two have to change together.
    /// </summary>
    public Figure Belt(int rgb, int? buckle = Gold)
    {
        Waist.At(0, -5, 0).Paint(rgb).Cylinder(WaistRadius + 2, 10);
        if (buckle is { } metal)
            Waist.At(0, 0, WaistRadius + 2).Outlined(0.5f).Paint(metal).Box(15, 13, 6, 2.5f);
        return this;
    }

    /// <summary>A cloth belt, knotted behind.</summary>
    public Figure Sash(int rgb) => Wearing(
        Waist.Scaled(1, 1.4f, 1).Paint(rgb).Torus(WaistRadius - 1, 5),
        Waist.At(0, 0, -WaistRadius - 3).Outlined(0.7f).Paint(rgb).Ball(7).Mirrored()
            .Tube((0, 0, 0, 3), (10, -4, -14, 6), (16, -18, -26, 3)));

    /// <summary>Something round that is worn high on the waist, clear of the thighs: a tutu, a rubber ring.</summary>
    public Figure Ring(Cloth cloth, float thickness, float flatness = 1) =>
        Wearing(cloth.On(Waist.At(0, 2, 0).Scaled(1, flatness, 1)).Torus(WaistRadius + thickness * 0.6f, thickness));

    public Figure Sneakers(int rgb, int trim = White) => Shoe(((Cloth)rgb).With(trim, p => p.Z - 10), trim).Wearing(
        Soles.At(0, 6, 0).Paint(rgb).Dyed(trim, p => p.Y - 15).Cylinder(Ankle + 4, Ankle + 3, 20));

    /// <summary>
    /// The shaft is 2.5 wider than the ankle it covers, and the trim starts at 19 to overlap the
    /// top of the 22 high shaft.
    /// </summary>
    public Figure Boots(int rgb, int trim, int sole = Coal) => Shoe(rgb, sole).Wearing(
        Knees.At(0, -Shin, 0).Paint(rgb).Ball(Ankle + 3).Cylinder(Ankle + 2.5f, Knee + 1, 22)
            .At(0, 19, 0).Paint(trim).Cylinder(Knee + 5, Knee + 5.5f, 8));

    public Figure Shoes(int rgb, int sole = Coal) => Shoe(rgb, sole);

    public Figure Paws(int rgb, int claws = White) => Wearing(
        Soles.At(0, 0, 10).Scaled(1, 1, 1.5f).Paint(rgb).Dome(19, 26),
        Soles.At(0, 6, 14).Turned(90, 0, 0).Fanned(3, 28).At(0, 20, 0).Outlined(0.5f)
            .Paint(claws).Capsule(0, 5, 0, 5, 3));

    /// <summary>
    /// The upper is cut off at height 5, within a sole whose rim reaches 6, so the open edge stays
    /// hidden.
    /// </summary>
    private Figure Shoe(Cloth upper, int sole) => Wearing(
        Soles.At(0, 0, 11).Scaled(1, 1, 1.55f).Paint(sole).Lathe((0, 0), (18, 0), (18, 6), (0, 16)),
        upper.On(Soles.At(0, 5, 11).Scaled(1, 1, 1.55f)).Cut(p => -p.Y).Ball(16.8f, 20, 16.8f));

    private Figure Seat(Cloth cloth) => Wearing(cloth.On(Waist).Lathe(
        (0, -32), (WaistRadius * 0.6f, -28), (WaistRadius * 0.95f, -17), (WaistRadius + 1, -6),
        (WaistRadius, 2), (0, 8)));

    /// <summary>
    /// The shin starts 1 narrower than the thigh ends, which keeps it inside the ball at the knee.
    /// </summary>
    private Figure Legs(Cloth upper, Cloth lower) => Wearing(
        upper.On(Thighs).Capsule(0, -Thigh, 0, Leg, Knee),
        lower.On(Knees).Capsule(0, -Shin, 0, Knee - 1, Ankle));

    /// <summary>
    /// Null legs show skin. The hem takes the lowest 6: for a length of 30, from -30 to -24. On a
    /// leg of 15.5 a width of 14 gives 17.5 at the hip and 29.5 at the edge.
    /// </summary>
    private Figure Flared(Cloth cloth, int hem, Cloth? legs, float width, float length) =>
        Seat(cloth).Legs(legs ?? _skin, legs ?? _skin).Wearing(cloth.With(hem, p => 6 - length - p.Y).On(Thighs).Lathe(
            (0, -length), (Leg + width, -length), (Leg + 2, 0), (Leg * 0.8f + 1, Leg * 0.6f + 1), (0, Leg + 2)));
}
