/*
 * Dresses the trunk, arms and hands. Top draws the trunk itself along with the neck, and the
 * sleeve methods draw the arms through Arms, so a look without them has neither. Arms stops short
 * of the fists, where Gloves supplies hand and cuff. Necklace and Wings draw nothing: they return
 * a pen on which the caller draws, while the garments return the figure for the next call in the
 * chain.
 */
using Engine.Modelling;
using static LunchPunch.Content.Hue;

namespace LunchPunch.Content;

internal sealed partial class Figure
{
    private float Arm => _physique.Arm;

    // The ball that ends an upper limb is a little larger than the one that starts the lower, and closes the joint.
    private float Elbow => Arm * 0.8f;

    public Figure Top(Cloth cloth)
    {
        const int Rows = 12;
        // Cosine spacing crowds the rows at both ends, where the outline curves in fastest: the
        // first step from -46 is about 1.3, those in the middle about 10. RadiusAt gives 0 at both
        // ends, which closes the shape.
        var profile = Enumerable.Range(0, Rows + 1)
            .Select(row => float.Lerp(Physique.Bottom, Physique.Top, (1 - MathF.Cos(MathF.PI * row / Rows)) / 2))
            .Select(y => (_physique.RadiusAt(y), y));
        return Wearing(
            cloth.On(Trunk).Lathe([.. profile]), Chest.At(0, 26, 0).Detail(0.7f).Paint(_skin).Capsule(0, 8, 0, 13));
    }

    public Figure BareArms() => Arms(_skin, _skin);

    public Figure LongSleeves(Cloth cloth) => Arms(cloth, cloth);

    /// <summary>
    /// Skin is the default for the arms; another colour looks like a long shirt worn underneath.
    /// </summary>
    public Figure ShortSleeves(Cloth cloth, int? arms = null) => Arms(arms ?? _skin, arms ?? _skin).Wearing(
        cloth.On(Shoulders).Lathe((0, -21), (Arm + 3, -21), (Arm + 3, 0), (Arm * 0.8f + 2, Arm * 0.6f + 2),
            (Arm * 0.4f, Arm + 2), (0, Arm + 3)));

    public Figure PuffSleeves(Cloth cloth, int? arms = null) =>
        Arms(arms ?? _skin, arms ?? _skin).Wearing(cloth.On(Shoulders.At(1, -2, 0)).Ball(Arm + 6));

    /// <summary>
    /// The forearm stays bare inside the bell, whose lowest 6 of 20 take the trim.
    /// </summary>
    public Figure WideSleeves(int rgb, int trim) => Arms(rgb, _skin).Wearing(Elbows.Paint(rgb)
        .Dyed(trim, p => -p.Y - 14)
        .Lathe((0, -20), (Arm + 8, -20), (Elbow + 2, 2), (Elbow * 0.7f, Elbow * 0.9f), (0, Elbow + 1)));

    public Figure ShoulderPads(Cloth cloth) =>
        Wearing(cloth.On(Shoulders.At(3, -3, 0).Turned(0, 0, -28)).Dome(Arm + 9, Arm + 8));

    /// <summary>
    /// The thumb lies at negative x, the inner side of both hands. The cuff starts 16 above the
    /// fist, just where Arms ends the forearm, and is 4 wider, so it covers that end.
    /// </summary>
    public Figure Gloves(Cloth cloth, int cuff = White) => Wearing(
        cloth.On(Fists).Ball(20, 22, 21).At(-8, 4, 15).Outlined(0.7f).Ball(8.5f, 11, 8.5f),
        Fists.At(0, 16, 0).Paint(cuff).Cylinder(Elbow + 4, Elbow + 4.5f, 10));

    /// <summary>
    /// The half turn points the claws down, past the knuckles. They start at 19, inside a fist that
    /// reaches 22, so they look rooted.
    /// </summary>
    public Figure Claws(int rgb = White) => Wearing(Fists.Turned(0, 90, 180).Fanned(3, 28).At(0, 19, 0).Outlined(0.5f)
        .Paint(rgb).Cone(4.5f, 10));

    /// <summary>
    /// Adding the thickness to the ring's radius keeps the opening at 17 for any thickness, clear
    /// of the neck's 13.
    /// </summary>
    public Figure Collar(int rgb, float thickness = 6) =>
        Wearing(Chest.At(0, 27, 1).Turned(10, 0, 0).Paint(rgb).Torus(17 + thickness, thickness));

    /// <summary>
    /// The knot colour goes to the ring around the neck; the cloth is for the two tails that trail
    /// behind.
    /// </summary>
    public Figure Scarf(Cloth cloth, int knot) => Collar(knot, 7).Wearing(cloth.On(Chest.At(0, 26, -24).Mirrored())
        .Scaled(0.6f, 1, 1).Tube((6, 0, 0, 6), (20, 0, -20, 9), (30, -12, -38, 8), (44, -10, -58, 3)));

    public Figure Neckerchief(int rgb) => Collar(rgb, 5).Wearing(
        Front.At(0, 0, 2).Outlined(0.5f).Paint(rgb).Mirrored().Tube((15, 22, 0, 4), (7, 14, 0, 6), (0, 3, 0, 2.5f)));

    public Figure BowTie(int rgb) => Wearing(Front.At(0, 14, 4).Outlined(0.5f).Paint(rgb).Ball(4.5f)
        .Mirrored().Extrude(6, (2, 0), (16, -8), (16, 8)));

    /// <summary>A pen for each link of a chain that hangs on the chest, with x along the chain.</summary>
    public MeshBuilder Necklace(int links) =>
        Front.At(0, 24, 3).Turned(0, 0, 180).Fanned(links, 170f / links).At(0, 27, 0).Outlined(0.5f);

    /// <summary>
    /// An x of 0 gives one row and any other x a mirrored pair; mirroring the middle row would draw
    /// it twice in one place. The buttons sit at 6, -5 and -16.
    /// </summary>
    public Figure Buttons(int rgb, float x = 0, float size = 3) =>
        Wearing((x == 0 ? Front : Front.Mirrored()).At(x, 6, 0).Repeated(3, 0, -11, 0).Outlined(0.35f)
            .Paint(rgb).Ball(size));

    public Figure Braces(int rgb) => Wearing(Front.Mirrored().Outlined(0.4f).Paint(rgb)
        .Tube((15, -30, 0, 3.2f), (18, -8, 0, 3.2f), (20, 12, 0, 3.2f), (19, 27, 0, 3.2f)));

    /// <summary>An oval of another colour on the belly.</summary>
    public Figure Tummy(Cloth cloth) =>
        Wearing(cloth.On(Front.At(0, -7, 0.7f)).Spot(_physique.RadiusAt(-7) * 0.7f, 24));

    public Figure Badge(int rgb, float x = 0, float size = 12) =>
        Wearing(Front.At(x, 2, 1.5f).Outlined(0.4f).Paint(rgb).Star(size, 5));

    /// <summary>A flattened bell, bent around the shoulders and blown back clear of the legs.</summary>
    public Figure Cape(Cloth cloth, float length = 90)
    {
        // The warp pulls the sides forward around the shoulders and the lower end back: 9.5
        // forward at x 30, about 19 back at y -90.
        var blown = Back.At(0, 27, 6).Turned(26, 0, 0)
            .Warped(p => p with { Z = p.Z + p.X * p.X / 95 - p.Y * p.Y / 420 });
        return Wearing(cloth.On(blown.Scaled(1, 1, 0.2f)).Lathe(
            (0, 3), (25, -2), (37, -length * 0.3f), (49, -length * 0.6f), (59, 8 - length), (56, -length),
            (30, -8 - length), (0, -10 - length)));
    }

    /// <summary>A pair of wings, drawn by the caller in x and y from their root.</summary>
    public MeshBuilder Wings(float sweep = 40) => Back.Mirrored().At(8, 8, 0).Turned(0, sweep, 0);

    /// <summary>
    /// The forearm starts half a centimetre narrower than the elbow ball and ends 16 above the
    /// fist, which leaves that gap for a cuff.
    /// </summary>
    private Figure Arms(Cloth upper, Cloth lower) => Wearing(
        upper.On(Shoulders).Capsule(0, -UpperArm, 0, Arm, Elbow),
        lower.On(Elbows).Capsule(0, 16 - Forearm, 0, Elbow - 0.5f, Elbow));
}
