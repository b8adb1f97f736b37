namespace LunchPunch.Core;

/// <summary>A bar whose image slides along x, usually behind a mask, between an empty and a full place.</summary>
public abstract class SlidingBar : Component
{
    protected const float DefaultSlideSeconds = 0.3f;

    public required Image MovableBar { get; set; }

    /// <summary>The bar's anchored x at progress 1.</summary>
    public float FullBarLocation { get; set; }

    /// <summary>The bar's anchored x at progress 0.</summary>
    public float EmptyBarLocation { get; set; }

    protected float LocationOf(float progress) => Maths.Lerp(EmptyBarLocation, FullBarLocation, progress);

    protected void StopSliding() => MovableBar.Node.KillTweens();

    protected Tween SlideTo(float progress, float seconds) =>
        MovableBar.RectNode.TweenAnchored(Axis.X, LocationOf(progress), seconds);
}
