namespace QelKitInternal;

public sealed partial class QelKitRiiPopup
{
    private float _duration;
    private float _remainingTime;
    private bool _isPaused;
    private bool _shouldSkipUpdate;

    public void UpdateTimerTexts()
    {
        UpdateTimers(popupDynamicLayoutBuilder);
        UpdateTimers(iconDynamicLayoutBuilder);
    }

    // Real time: the game may be stopped behind the offer.
    protected override void OnUpdate()
    {
        if (!isShowing || _isPaused)
            return;

        if (_shouldSkipUpdate)
        {
            _shouldSkipUpdate = false;
            return;
        }

        _remainingTime -= Time.RealDelta;
        if (_remainingTime > 0)
        {
            UpdateTimerTexts();
            return;
        }

        _remainingTime = 0;
        UpdateTimerTexts();
        SendInterstitialActionAndClose();
    }

    // The time away does not count, and neither does the long frame that follows it.
    protected override void OnPause(bool paused)
    {
        if (!isShowing)
            return;

        _isPaused = paused;
        _shouldSkipUpdate |= !paused;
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
            timer.SetRemainingTime(_remainingTime, _duration);
    }
}
