namespace com;

public static partial class Extensions
{
    public static void SetAlpha(this ITinted target, float alpha) => target.Color = target.Color.WithAlpha(alpha);

    /// <summary>Runs the action now, and lays the rectangle out anew at the end of the frame.</summary>
    public static void UpdateLayout(this RectNode rect, Action? action = null)
    {
        action?.Invoke();
        tween.SkipFrame(() => Layout.Rebuild(rect));
    }

    public static void SetFlexibleText(this Text text, string content, Action? action = null)
    {
        text.Value = content;
        text.RectNode.UpdateLayout(action);
    }

    /// <summary>
    /// Slides a slider over <paramref name="speed"/> seconds. It keeps its old value during the delay.
    /// </summary>
    public static Tween DOSlide(
        this Slider slider, float startValue, float endValue, float speed, Curve? curve = null,
        Action<float>? onUpdate = null, Action? onComplete = null, Action? onStart = null, float delay = 0)
    {
        return Tweens.Between(startValue, endValue, speed, Show)
            .Eased(curve).After(delay).OnStart(onStart).OnComplete(onComplete);

        void Show(float value)
        {
            slider.Value = value;
            onUpdate?.Invoke(value);
        }
    }
}
