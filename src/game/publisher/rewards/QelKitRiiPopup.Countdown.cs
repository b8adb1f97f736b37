/*
 * Runs the offer's clock, which Show starts and which goes on in both the full and the icon view,
 * since isShowing stays true when the offer shrinks. When it is over the offer closes with Timeout
 * alone, with no Interstitial report before it.
 */
namespace QelKitInternal;

public sealed partial class QelKitRiiPopup
{
    private readonly RealTimeCountdown _countdown = new();

    public void UpdateTimerTexts()
    {
        UpdateTimers(popupDynamicLayoutBuilder);
        UpdateTimers(iconDynamicLayoutBuilder);
    }

    protected override void OnUpdate()
    {
        // Real time is needed here: SetGamePause may have set Time.Scale to 0.
        if (!isShowing || !_countdown.Tick(Time.RealDelta))
            return;

        UpdateTimerTexts();
        if (_countdown.IsOver)
            SendInterstitialActionAndClose();
    }

    protected override void OnPause(bool paused)
    {
        if (isShowing)
            _countdown.Pause(paused);
    }

    private void UpdateTimers(RiiDynamicLayoutBuilder? builder)
    {
        if (builder is null)
            return;

        if (builder.ContentRoot is not { } content)
        {
            QelKitDebug.LogError("RII timer UI setup failed: content_root_not_assigned");
            return;
        }

        foreach (var timer in content.FindAllBelow<CustomizableTimer>())
            timer.SetRemainingTime(_countdown.Remaining, _countdown.Duration);
    }
}
