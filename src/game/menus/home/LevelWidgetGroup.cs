namespace LunchPunch.Menus;

/// <summary>The level's title and its row of enemies, which slide in from above for a level.</summary>
public sealed class LevelWidgetGroup : Widget
{
    public const float HiddenY = 1161;

    private const float ShownY = 782.5f;
    private const float SlideSeconds = 0.5f;

    public void Move(Action? onComplete = null) => RectNode.TweenAnchored(Axis.Y, ShownY, SlideSeconds).OnComplete(onComplete);

    public void Hide() => RectNode.TweenAnchored(Axis.Y, HiddenY, SlideSeconds);
}
