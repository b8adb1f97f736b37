namespace LunchPunch.Core;

/// <summary>
/// A sliding bar with an optional second bar that jumps ahead, and an optional number that counts along.
/// </summary>
public class ProgressBar2 : SlidingBar
{
    private const float CountSeconds = 0.5f;
    private const float FullTolerance = 0.01f;

    public event Action? OnProgressFull;

    public Action<float>? OnProgressChange { get; set; }

    public Image? ExtraMovableBar { get; set; }

    public Text? ProgressBarText { get; set; }

    public string ProgressBarSuffix { get; set; } = "";

    /// <summary>The number shown at progress 1.</summary>
    public float ProgressBarMultiplier { get; set; }

    /// <summary>Seconds that a slide takes.</summary>
    public float ProgressBarTweenSpeed { get; set; } = DefaultSlideSeconds;

    public float ProgressBarTweenDelay { get; set; }

    /// <summary>Ticks while the bar slides.</summary>
    public bool UseSFX { get; set; }

    /// <summary>Emptying the bar snaps it.</summary>
    public bool InstantToZero { get; set; }

    /// <summary>The progress may leave 0..1, so that the number can pass the multiplier.</summary>
    public bool OverflowText { get; set; }

    /// <summary>The stored progress. Writing it moves nothing and tells no one.</summary>
    public float progress { get; set; }

    public float Progress
    {
        get => progress;
        set
        {
            value = OverflowText ? value : Maths.Clamp01(value);
            if (value != progress)
            {
                OnProgressChange?.Invoke(value);
                ChangeBarProgress(value);
                if (MathF.Abs(value - 1) < FullTolerance)
                    OnProgressFull?.Invoke();
            }

            progress = value;
        }
    }

    private float PrivateScrollableNumber { get; set; }

    private Tween? ScrollingNumberTween { get; set; }

    public virtual void ChangeMultiplier(float value)
    {
        ProgressBarMultiplier = value;
        ChangeBarProgress(progress);
    }

    /// <summary>
    /// Slides and counts from the stored progress to a value, without storing it. A <paramref name="forceValue"/>
    /// other than 0 snaps the bar there instead, and nothing completes. Only <see cref="UseSFX"/> decides on sound.
    /// </summary>
    public virtual void ChangeBarProgress(
        float value, Action? onComplete = null, bool useSfx = false, float forceValue = 0)
    {
        PrivateScrollableNumber = progress * ProgressBarMultiplier;
        Snap(ExtraMovableBar, value);
        if (forceValue != 0)
        {
            SetBarVisualProgress(forceValue);
            return;
        }

        StopSliding();
        if (value <= 0 && InstantToZero)
            Snap(MovableBar, 0);
        else
            SlideTo(value, ProgressBarTweenSpeed).After(ProgressBarTweenDelay).OnUpdate(Tick).OnComplete(onComplete);
        CountTo(value * ProgressBarMultiplier);
    }

    /// <summary>Snaps the bar, leaving the stored progress and the number as they are.</summary>
    public void SetBarVisualProgress(float value)
    {
        StopSliding();
        Snap(MovableBar, value);
        ForceChangeText();
    }

    public void ForceChangeText() =>
        ProgressBarText?.Value = Maths.RoundToInt(PrivateScrollableNumber).ToDesignatedString() + ProgressBarSuffix;

    public void FullReset()
    {
        Progress = 0;
        ProgressBarText?.Value = $"0{ProgressBarSuffix}";
        Snap(MovableBar, 0);
    }

    private void Snap(Image? bar, float value) => bar?.RectNode.AnchoredPosition = new Vector2(LocationOf(value), 0);

    private void Tick()
    {
        if (UseSFX)
            The.Sounds.uiUpdateMissionCounter?.Play();
    }

    private void CountTo(float number)
    {
        ScrollingNumberTween?.Kill();
        if (ProgressBarText is null)
            return;

        ScrollingNumberTween = Tweens
            .Value(() => PrivateScrollableNumber, value => PrivateScrollableNumber = value, number, CountSeconds)
            .After(ProgressBarTweenDelay).OnUpdate(ForceChangeText).For(this);
    }
}
