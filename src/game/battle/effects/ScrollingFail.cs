/*
 * Shows a refusal text at the pointer, with a sound and, on request, a bounce of the coin or gem
 * counter. ShowFail builds and places the text, then Rise fades it in, lifts it and removes it.
 */
namespace LunchPunch.Battle;

/// <summary>The reason for a refusal, which rises from where the player pressed.</summary>
public sealed class ScrollingFail : Component
{
    private const float Lifetime = 1.5f;
    private const float RiseSeconds = 1;
    private const float RiseHeight = 415;

    public required RectNode MyRect { get; init; }
    public required Text MyText { get; init; }
    public required CanvasGroup MyCanvasGroup { get; init; }

    public static void ShowFail(string text, bool bounceCoins = false, bool bounceGems = false)
    {
        if (!MainManager.Inst.IsAlive())
            return;

        var fail = GameDatabase.Global.ScrollingFailPrefab();
        MainManager.Inst.UIFxGroup.AddChild(fail.MyRect);
        fail.MyText.Value = text;
        // Subtracting the centre turns the pointer's place into one measured from the middle, as
        // KeptOnScreen expects. The text must be set first, because its width decides the limit.
        fail.MyRect.AnchoredPosition = fail.MyText.KeptOnScreen(Pointer.Position - Screen.Center);
        fail.Rise();

        The.Sounds.uiUpgradeNotEnough?.Play();
        if (bounceCoins)
            MainReferencer.Widgets.CoinWidget.Bounce();
        if (bounceGems)
            MainReferencer.Widgets.GemWidget.Bounce();
    }

    private void Rise()
    {
        MyCanvasGroup.Alpha = 0;
        MyCanvasGroup.TweenAlpha(1, 0.5f).Eased(Ease.InOutSine);
        // The fade takes 1 to 1.2 s and the shrink 1 to 1.5 s, so the node's removal at Lifetime
        // falls just as the shrink ends.
        MyCanvasGroup.TweenAlpha(0, 0.2f).Eased(Ease.InOutSine).After(RiseSeconds);
        MyRect.TweenScale(0, 0.5f).Eased(Ease.Linear).After(RiseSeconds);
        // Counts from the height ShowFail has set, so placing must come before Rise: from -100 it
        // climbs to 315.
        MyRect.TweenAnchored(Axis.Y, MyRect.AnchoredPosition.Y + RiseHeight, RiseSeconds);
        Node.Destroy(Lifetime);
    }
}
