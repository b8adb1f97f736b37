namespace LunchPunch.Board;

/// <summary>The finger that shows a tutorial step.</summary>
public sealed class TutorialCursor : Widget
{
    public required Image ImagePressed { get; init; }

    public required Image ImageIdle { get; init; }

    /// <summary>
    /// The anchored position, in a rectangle that covers the screen, that lies over a place in the world.
    /// </summary>
    public static Vector2 WorldToRectPosition(Vector3 worldPos, RectNode rect, Camera camera) =>
        (camera.WorldToScreen(worldPos).XY / Screen.Size - new Vector2(0.5f)) * rect.Size;

    public override void ConstructWidget()
    {
        ImagePressed.Color = ImageIdle.Color = Color.Clear;
        SetPressed(false);
    }

    public void SetPressed(bool doSet)
    {
        ImagePressed.Node.SetActive(doSet);
        ImageIdle.Node.SetActive(!doSet);
    }

    public void Show(float duration) => FadeTo(Color.White, duration);

    public void Hide(float duration) => FadeTo(Color.Clear, duration);

    public void FadeTo(Color color, float duration)
    {
        ImagePressed.TweenColor(color, duration);
        ImageIdle.TweenColor(color, duration);
    }

    public void SetPosition(Vector3 worldPos, RectNode parent, Camera camera) =>
        RectNode.AnchoredPosition = WorldToRectPosition(worldPos, parent, camera);
}
