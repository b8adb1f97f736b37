namespace LunchPunch.Core;

/// <summary>Fades something on its node.</summary>
public abstract class TweenOpacityAnimator : Component
{
    /// <summary>Shapes the fade. Without it, the fade has the default ease.</summary>
    public Curve? Curve { get; set; }

    public bool AnimateOnStart { get; set; }

    /// <summary>The alpha to fade to.</summary>
    public float EndTransparency { get; set; }

    public float Duration { get; set; }

    protected abstract ITinted Target { get; }

    public void Animate() => DoAlpha();

    public void DoAlpha() => Target.TweenAlpha(EndTransparency, Duration).Eased(Curve);

    protected override void OnStart()
    {
        if (AnimateOnStart)
            DoAlpha();
    }
}
