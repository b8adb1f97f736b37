/*
 * Builds the tutorial dialog as a widget tree: a hidden activator, and a cursor holding two finger
 * pictures, idle and pressed. Both pictures get the same offset, so swapping them does not move
 * the fingertip.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Board;

public static class TutorialLayout
{
    private const float FingerSize = 270;

    // Where the fingertip is in its picture.
    private static readonly Vector2 Tip = new(0.3f, 0.8f);

    public static DialogTutorial Build(CellField field) =>
        Sheet(
                Box().Stretched().As(new Widget()).Hidden().Out(out var activator),
                Box(Finger("board/finger").Out(out var idle), Finger("board/finger_pressed").Out(out var pressed))
                    .At(0, 0)
                    .As(new TutorialCursor { ImageIdle = idle, ImagePressed = pressed })
                    .Out(out var cursor))
            .AsDialog(new DialogTutorial
            {
                Field = field,
                Activator = activator,
                Cursor = cursor,
                CursorMoveBetweenCellsDuration = 0.55f,
            });

    private static Image Finger(string sprite)
    {
        // Shifts the picture by (0.2, -0.3) * 270 = (54, -81), which puts the fingertip on the
        // cursor's origin, the point that SetPosition moves.
        var offset = (new Vector2(0.5f) - Tip) * FingerSize;
        return Icon(Sprite.Load(sprite), FingerSize).At(offset.X, offset.Y);
    }
}
