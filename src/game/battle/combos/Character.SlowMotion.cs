namespace LunchPunch.Battle;

public sealed partial class Character
{
    private const float SlowMotionStart = 0.2f;
    private const float SlowestMotion = 0.05f;
    private const float SlowMotionBlend = 0.3f;

    private Tween? TimeSlowTween { get; set; }

    /// <summary>Slows the whole game down, or brings it back. Slowed at once, it all but stands still.</summary>
    public void ToggleSlowMotion(bool value, bool forceInstant)
    {
        TimeSlowTween?.Kill();
        TimeSlowTween = null;
        if (forceInstant)
        {
            Time.Scale = value ? float.Epsilon : 1;
            return;
        }

        if (value)
            Time.Scale = SlowMotionStart;
        float target = value ? SlowestMotion : 1;
        TimeSlowTween = Tweens.Between(Time.Scale, target, SlowMotionBlend, scale => Time.Scale = scale)
            .Eased(Ease.InFlash);
    }
}
