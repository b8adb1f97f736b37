namespace QelKitInternal;

/// <summary>
/// A reward offered instead of an interstitial. The native half decides what to offer and plays the ads; this
/// side shows the offer and tells it the player's choice.
/// </summary>
public sealed partial class AdsManager
{
    private const string RiiErrorEvent = "qk_rii_error";

    private Action<QKRiiPopupState>? _riiStateCallback;

    private static RCRiiUiConfigDTO? UiConfig => QKManager.Instance.RemoteConfig.game_settings.GetRiiUiConfig();

    /// <returns>False while an offer is up, or when the native half has none; nothing is called back then.</returns>
    public bool ShowInterstitialOrRewarded(
        string place, int countdown, Action<QKRiiPopupState>? onStateChanged, Action? onCloseCallback, bool fromInter)
    {
        if (QelKitRiiPopup.IsShowing)
        {
            QelKitDebug.LogWarning("RII flow skipped: popup is already showing.");
            return false;
        }

        // A refused request drops its own callbacks, not those of an offer whose ad still plays.
        var running = (_riiStateCallback, _riiCloseCallback);
        (_riiStateCallback, _riiCloseCallback) = (onStateChanged, onCloseCallback);
        if (Bridge.ShowRewardInsteadInterstitial(place, countdown, fromInter))
            return true;

        (_riiStateCallback, _riiCloseCallback) = running;
        return false;
    }

    public void OnRewardInsteadInterstitialUiStart(int type, int duration, string rewardData, bool fromInter)
    {
        if (type == (int)QKRiiUiState.SkipNotification)
        {
            SkipTheOffer();
            return;
        }

        if (!QKUtils.TryDeserializeJson(rewardData, out RCRiiRewardItemDTO? reward))
        {
            HandleError("Failed to parse RII UI reward data.", rewardData);
            reward = new RCRiiRewardItemDTO();
        }

        QelKitRiiPopup.Show(
            reward, duration, popupFirst: type == (int)QKRiiUiState.Full, UiConfig, OnRiiPopupStateChanged, fromInter);
    }

    /// <summary>
    /// Announces a granted reward. Only the SDK's reward callback credits it, and the game sets none: the native
    /// half pays rewards of its own.
    /// </summary>
    public void OnRewardInsteadInterstitialReceived(string rewardData)
    {
        if (!QKUtils.TryDeserializeJson(rewardData, out RCRiiRewardItemDTO? reward))
        {
            HandleError("Failed to parse RII reward data.", rewardData);
            return;
        }

        if (reward.RewardType is QKRiiRewardType.Soft or QKRiiRewardType.Hard or QKRiiRewardType.Custom)
        {
            QKManager.Instance.Config.adRewardReceived?.Invoke(
                new QKRewardData(reward.RewardType, reward.amount, reward.duration, reward.localization_code));
        }

        if (reward.RewardType == QKRiiRewardType.RemoveAd)
        {
            CrossPromoService.Instance.Hide();
            Bridge.HideInPlay();
        }

        QelKitRiiNotification.GetInstance().Show(reward, UiConfig?.notif);
    }

    /// <summary>The close callback stays until an ad closes.</summary>
    public void OnRiiPopupStateChanged(QKRiiPopupState state)
    {
        var callback = _riiStateCallback;
        if (state == QKRiiPopupState.Closed)
            _riiStateCallback = null;
        callback?.Invoke(state);
    }

    public void ShowRiiSkipNotification() =>
        QelKitRiiNotification.GetSkipInstance().Show(
            new RCRiiRewardItemDTO { type = (int)QKRiiRewardType.Skip }, UiConfig?.skip_notif);

    public void HandleError(string message, string extra)
    {
        QelKitDebug.LogError("[RII] " + message);
        Bridge.TrackEvent(RiiErrorEvent, extra1: message, extra2: extra);
    }

    public void InvokeRiiCloseCallback() => Take(ref _riiCloseCallback)?.Invoke();

    internal static void TrackRiiError(string where, Exception error) =>
        Bridge.TrackEvent(RiiErrorEvent, extra1: where, extra2: error.ToString());

    // The requester is called back even when the notice cannot be shown: it has no ad to wait for.
    private void SkipTheOffer()
    {
        QelKitRiiPopup.HideIfExists();
        _riiStateCallback = null;
        var onClosed = Take(ref _riiCloseCallback);
        try
        {
            ShowRiiSkipNotification();
        }
        finally
        {
            onClosed?.Invoke();
        }
    }
}
