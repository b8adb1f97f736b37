namespace QelKitInternal;

/// <summary>
/// A short notice, up for two seconds of real time: one instance names a granted reward, the other says that an
/// interstitial was skipped. A second notice within the two seconds replaces the first and starts them again.
/// </summary>
public sealed class QelKitRiiNotification : Component
{
    public const float DefaultDuration = 2.0f;

    private static QelKitRiiNotification? _instance;
    private static QelKitRiiNotification? _skipInstance;

    private Routine? _pendingHide;

    /// <summary>What shows and hides; without one, the whole notice shows and stays.</summary>
    public Node? root { get; init; }

    public RiiDynamicLayoutBuilder? dynamicLayoutBuilder { get; init; }

    /// <exception cref="NotImplementedException">The SDK has no template for it.</exception>
    public static QelKitRiiNotification GetInstance() =>
        GetOrCreateInstance(ref _instance, QelKitAssets.Instance.RiiNotificationTemplate, "[QelKitRiiNotification]");

    /// <inheritdoc cref="GetInstance"/>
    public static QelKitRiiNotification GetSkipInstance() =>
        GetOrCreateInstance(
            ref _skipInstance, QelKitAssets.Instance.RiiSkipNotificationTemplate, "[QelKitRiiSkipNotification]");

    /// <param name="view">The publisher's layout of the notice, if any.</param>
    public void Show(RCRiiRewardItemDTO? reward, RCRiiUiCustomizationDTO? view)
    {
        if (reward is null)
            return;

        try
        {
            ApplyCustomization(view, reward);
        }
        catch (Exception error)
        {
            QelKitDebug.LogError($"RII notification UI setup failed: {error}");
            AdsManager.TrackRiiError("notif_icon", error);
            return;
        }

        (root ?? Node).SetActive(true);
        _pendingHide?.Stop();
        _pendingHide = StartRoutine(HideLater());
    }

    /// <summary>A notice has nothing to tap: its buttons are given no callback.</summary>
    public void ApplyCustomization(RCRiiUiCustomizationDTO? view, RCRiiRewardItemDTO reward)
    {
        if (dynamicLayoutBuilder is null)
            return;

        if (view is not null && view.GetRows().Count > 0)
            dynamicLayoutBuilder.Build(view, reward, buttonCallback: null);
        else
            dynamicLayoutBuilder.BindDefaults(reward, buttonCallback: null);
    }

    private static QelKitRiiNotification GetOrCreateInstance(
        ref QelKitRiiNotification? slot, Func<QelKitRiiNotification>? template, string name)
    {
        if (slot is { IsDestroyed: false })
            return slot;

        if (template is null)
            throw new NotImplementedException("The RII notification template is not configured in QelKitAssets.");

        slot = template();
        QKUtils.SetupCanvas(slot.Node);
        slot.Node.Name = name;
        if (slot.Node.Parent is null)
            Stage.Persistent.Add(slot.Node);
        return slot;
    }

    // Real time, since the game may be stopped while the notice is up.
    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.RealSeconds(DefaultDuration);
        root?.SetActive(false);
        _pendingHide = null;
    }
}
