namespace LunchPunch.Menus;

public static class LateText
{
    private const float FadeSeconds = 1;

    /// <summary>Holds a text back for a moment, as for the way to decline an offer. It starts over when repeated.</summary>
    public static void FadeInAfter(this Text text, float delay)
    {
        text.KillTweens();
        text.Alpha = 0;
        text.Node.SetActive(true);
        text.TweenAlpha(1, FadeSeconds).After(delay);
    }
}
