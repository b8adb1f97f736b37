/*
 * Draws the parts of a face for the figure, each method returning the figure so that calls can be
 * chained. Shapes are added by the shape calls themselves, such as Spot or Tube, starting from the
 * Face or Head pen. Face is read at the moment of the call, so FaceOn affects what is drawn after
 * it and leaves earlier parts where they are. Flat parts have no outline of their own and are
 * stacked by small steps in z, with a larger ink shape behind serving as the rim.
 */
using Engine.Modelling;
using static LunchPunch.Content.Hue;

namespace LunchPunch.Content;

internal sealed partial class Figure
{
    /// <summary>
    /// Width and height are measured from the eye's centre, so the white is 22 by 26. InkLine is
    /// how far the dark shape behind reaches beyond it.
    /// </summary>
    private const float EyeWidth = 11, EyeHeight = 13, EyeBulge = 3.5f, InkLine = 1.7f;

    /// <summary>
    /// Mixed from the skin, so ears and nose stay a little redder than the face whatever its
    /// colour.
    /// </summary>
    private Color Flushed => Color.Lerp(Color.Hex(_skin), Color.Hex(Red), 0.18f);

    /// <summary>
    /// Mirrored, so one drawing gives both eyes. In the drawn one, positive x points away from the
    /// nose, and the other reflects it.
    /// </summary>
    private MeshBuilder EyePlaces => Face.Mirrored().At(18, 1, 0).Outlined(0);

    private MeshBuilder MouthPlace => Face.At(0, -19, 0.6f).Outlined(0).Glowing(0.6f);

    /// <summary>Moves the face to a head of another shape; the pen's z = 0 must lie on its surface.</summary>
    public Figure FaceOn(MeshBuilder surface)
    {
        // Nothing already drawn is moved, which lets a look keep its eyes on the skull and put its
        // mouth on a muzzle.
        Face = surface;
        return this;
    }

    /// <summary>It glows a little, so that the shade on the jaw is not taken for a beard.</summary>
    public Figure Skull(Cloth? cloth = null) => Wearing((cloth ?? _skin).On(Head).Glowing(0.3f).Ball(46, 42, 43));

    /// <summary>
    /// Placed from Head, so FaceOn does not carry them along; 47 is just outside the skull's
    /// half-width of 46.
    /// </summary>
    public Figure Ears() => Wearing(Head.Mirrored().At(47, -7, 0).Turned(0, -35, 0).Outlined(0.7f)
        .Paint(_skin).Ball(5, 11, 9).At(3.5f, 0, 1).Outlined(0).Paint(Flushed).Ball(2.2f, 6, 4.5f));

    /// <summary>
    /// Lift and radii grow with size, so the nose keeps its shape and its depth in the face.
    /// Without a colour it takes the flushed skin.
    /// </summary>
    public Figure Nose(float size = 5.5f, int? rgb = null) => Wearing(Face.At(0, -9, size * 0.3f).Outlined(0.45f)
        .Paint(rgb is { } own ? Color.Hex(own) : Flushed)
        .Ball(size * 1.15f, size * 0.9f, size));

    public Figure Eyes(Gaze gaze, int iris = Cocoa, int brows = Ink, float browWeight = 3.2f)
    {
        // The layers run from back to front: ink, white, iris, pupil, highlight. Each lies a
        // little further out, as they would otherwise share a surface.
        var eyes = EyePlaces.Glowing(0.85f);
        // The ink is cut 2.2 higher than the white, which leaves a dark line along the upper lid.
        Lidded(eyes.At(0, 0, 0.5f), Ink, lid: gaze.Lid + InkLine * 1.3f).Spot(EyeWidth + InkLine, EyeHeight + InkLine);
        var ball = eyes.Warped(Bulge).At(0, 0, 0.9f);
        Lidded(ball, White, gaze.Lid).Spot(EyeWidth, EyeHeight);
        var pupil = ball.At(-2, -1, 0.5f);
        // The iris pen is moved by (-2, -1), so the lid's line is restated for it: one higher,
        // less twice the slant. The iris is then cut on the same line as the white.
        Lidded(pupil, iris, gaze.Lid + 1 - 2 * gaze.Slant).Spot(gaze.Iris, gaze.Iris * 1.2f);
        Lidded(pupil.At(0, 0, 0.4f), Ink, gaze.Lid + 1 - 2 * gaze.Slant).Spot(gaze.Iris * 0.62f, gaze.Iris * 0.78f);
        // The highlight is not cut, so its height is held to 2 below the lid, and to 3 at most
        // when the eye is wide open.
        pupil.At(gaze.Iris * 0.35f, MathF.Min(3, gaze.Lid - 2), 0.9f).Paint(White).Spot(2.1f, 2.1f);
        Lids(gaze);
        return Brows(gaze, brows, browWeight);

        // Cuts off what lies above a sloping line. A positive slant lowers the line towards the
        // nose, which gives an angry look.
        MeshBuilder Lidded(MeshBuilder pen, int rgb, float lid) =>
            pen.Paint(rgb).Cut(p => p.Y - lid - p.X * gaze.Slant);
    }

    /// <summary>Skin over the whole eye, in the ink outline, with the lashes' line drooping across it.</summary>
    private void Lids(Gaze gaze)
    {
        // Goes into _lids instead of the face's other shapes. At 3.4 it clears the highlight, the
        // foremost layer of the eye at 2.3.
        var lid = EyePlaces.DrawingInto(_lids).Glowing(0.3f).Warped(Bulge).At(0, 0, 3.4f);
        // A margin of 0.68 covers the white entirely, yet stays within the ink's 1.7 so that the
        // rim remains visible.
        lid.Paint(_skin).Cut(p => p.Y - gaze.Lid - InkLine * 0.4f - p.X * gaze.Slant)
            .Spot(EyeWidth + InkLine * 0.4f, EyeHeight + InkLine * 0.4f);
        lid.At(0, -2, 0.5f).Paint(Ink).Tube((-EyeWidth, 1, 0, 1.2f), (0, -2.5f, 0, 1.6f), (EyeWidth, 1, 0, 1.2f));
    }

    /// <summary>
    /// Pushes the middle out by 3.5 and leaves the eye's edge where it is. Beyond the edge the
    /// result is negative, so the lid's margin curves back slightly.
    /// </summary>
    private static Vector3 Bulge(Vector3 p) =>
        p with { Z = p.Z + EyeBulge * (1 - (p.XY / new Vector2(EyeWidth, EyeHeight)).LengthSquared()) };

    /// <summary>
    /// The brow tilts with the lid: at a slant of 0.3 its inner end drops by 3 and its outer end
    /// rises by 2.3, a scowl. The outer end is thinner.
    /// </summary>
    public Figure Brows(Gaze gaze, int rgb, float weight) => Wearing(EyePlaces.At(0, gaze.Brow, 3).Outlined(0.3f)
        .Paint(rgb).Tube(
            (-10, -10 * gaze.Slant, 0, weight), (1, gaze.Slant + 1, 0.5f, weight),
            (12, 11 * gaze.Slant - 1, -1, weight * 0.7f)));

    public Figure Lashes() =>
        Wearing(EyePlaces.At(10, 6, 1.5f).Turned(0, 0, -68).Fanned(2, 36).Paint(Ink).Cone(2.4f, 9));

    public Figure Cheeks(int rgb = Blush) => Wearing(Face.Mirrored().At(30, -16, 0.3f).Paint(rgb).Spot(6.5f, 4));

    public Figure Freckles() =>
        Wearing(Face.Mirrored().At(29, -18, 0.4f).Fanned(3, 75).At(0, 3.5f, 0).Paint(Toast).Spot(1.3f, 1.3f));

    /// <summary>An open smile with a row of teeth and a tongue.</summary>
    public Figure Grin(float width = 15) => Wearing(
        MouthPlace.Paint(Ink).Cut(p => p.Y - 1.5f).Spot(width + InkLine, 12 + InkLine),
        MouthPlace.At(0, 0, 0.4f).Paint(Wine).Dyed(Salmon, p => -p.Y - 8.5f).Dyed(White, p => p.Y + 4.5f)
            .Cut(p => p.Y).Spot(width, 12));

    /// <summary>Clenched teeth.</summary>
    public Figure Snarl(float width = 14) => Wearing(
        MouthPlace.At(0, -9, 0).Paint(Ink).Cut(p => -p.Y - 1.6f).Spot(width + InkLine, 9 + InkLine),
        MouthPlace.At(0, -9, 0.4f).Paint(White).Cut(p => -p.Y).Spot(width, 9),
        MouthPlace.At(-6, -4.5f, 0.8f).Repeated(3, 6, 0, 0).Paint(Ink).Spot(0.6f, 5));

    /// <summary>
    /// The ink disc is larger by InkLine and shows as lips around the mouth. Teeth fill the part
    /// above 4, the tongue that below -2.5.
    /// </summary>
    public Figure Shout() => Wearing(
        MouthPlace.At(0, -5, 0).Paint(Ink).Spot(9 + InkLine, 7.5f + InkLine),
        MouthPlace.At(0, -5, 0.4f).Paint(Wine).Dyed(Salmon, p => -p.Y - 2.5f).Dyed(White, p => p.Y - 4).Spot(9, 7.5f));

    /// <summary>
    /// Not mirrored, and one corner is higher and further out than the other, which makes the smile
    /// crooked.
    /// </summary>
    public Figure Smirk(int rgb = Ink) =>
        Wearing(MouthPlace.Paint(rgb).Tube((-11, -2, 0, 1.3f), (0, -5.5f, 0, 1.9f), (13, -0.5f, 0, 1.3f)));

    public Figure Frown() =>
        Wearing(MouthPlace.Paint(Ink).Tube((-11, -7, 0, 1.4f), (0, -3, 0, 1.9f), (11, -7, 0, 1.4f)));

    public Figure Tusks() =>
        Wearing(Face.Mirrored().At(12, -28, 2).Turned(12, 0, -12).Outlined(0.4f).Paint(White).Cone(4, 14));

    /// <summary>
    /// Each half starts 3 from the middle with a radius of 4, so the two overlap and leave no gap
    /// under the nose. Size does not change the depth.
    /// </summary>
    public Figure Moustache(int rgb, float size = 1) => Wearing(Face.Mirrored()
        .At(0, -14, 3).Scaled(size, size * 0.85f, 1).Outlined(0.5f)
        .Paint(rgb).Tube((3, 0, 0, 4), (13, -3, 0, 5.5f), (23, -2, 0, 3.5f), (29, 5, 1, 1.2f)));

    /// <summary>A beard along the jaw that leaves the mouth free, and hangs as far as asked.</summary>
    public Figure Beard(int rgb, float length = 0) => Wearing(Head.Paint(rgb).Mirrored()
            .Tube((42, -10, 10, 5), (33, -27, 17, 9), (14, -38, 21, 11)),
        Head.At(0, -42, 22).Paint(rgb).Ball(30, 15, 22)
            .Scaled(1.5f, 1, 1).Tube((0, -2, 6, 13), (0, -4 - length * 0.5f, 14, 11), (0, -5 - length, 24, 3)));

    /// <summary>
    /// Both discs are cut flat on top, the lens 2 lower so that the frame shows above it. Dyeing
    /// white past 9 and the lens colour again past 13 leaves a slanting glint between the two.
    /// </summary>
    public Figure Shades(int lens = Coal, int frame = Ink) => Wearing(
        EyePlaces.At(0, 2, 5.5f).Paint(frame).Cut(p => p.Y - 10).Spot(16.5f, 15),
        EyePlaces.At(0, 2, 6).Glowing(0.7f).Paint(lens).Dyed(White, p => p.Y - p.X - 9).Dyed(lens, p => p.Y - p.X - 13)
            .Cut(p => p.Y - 8).Spot(14, 12.5f),
        Face.Mirrored().Outlined(0.4f).Paint(frame)
            .Tube((0, 11, 5, 2), (18, 12, 6, 2.4f), (36, 11, 4, 2.4f), (66, 5, 0, 2)));

    /// <summary>A patch of colour around each eye, for bandits, wrestlers and pandas.</summary>
    public Figure Mask(int rgb) =>
        Wearing(Face.Mirrored().At(19, 2, 0.25f).Turned(0, 0, 18).Paint(rgb).Spot(21, 17.5f));
}
