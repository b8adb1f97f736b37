namespace LunchPunch.Core;

/// <summary>A bar that only slides. <see cref="ProgressBar2"/> also counts and reports.</summary>
public class ProgressBar : SlidingBar
{
    public float Progress
    {
        get;
        set
        {
            ChangeBarProgress(value);
            field = value;
        }
    }

    public virtual void ChangeBarProgress(float value)
    {
        StopSliding();
        SlideTo(value, DefaultSlideSeconds);
    }
}
