namespace LunchPunch.Menus;

/// <summary>The level's title and its row of enemies, which slide in from above for a level.</summary>
public sealed class LevelWidgetGroup : Widget
{
    public const float HiddenY = 1161;

    private const float ShownY = 782.5f;
    private const float SlideSeconds = 0.5f;

    private RectNode RectTrans = null!;

    public override void ConstructWidget() => RectTrans = RectNode;

    public void Move(Action? onComplete = null) => RectTrans.TweenAnchored(Axis.Y, ShownY, SlideSeconds).OnComplete(onComplete);

    public void Hide() => RectTrans.TweenAnchored(Axis.Y, HiddenY, SlideSeconds);
}
