namespace QelKitInternal;

/// <summary>
/// Shows full-screen ads and holds each caller's callback until its ad closes. The sound is left alone: on this
/// platform the native half quietens the game itself.
/// </summary>
public sealed partial class AdsManager
{
    private readonly AdAvailability _rewarded =
        new("Method IsRewardedAvailable is called more than once within 500 ms.");

    private readonly AdAvailability _interstitial =
        new("Method IsInterstitialAvailable is called more than once within 500 ms.");

    private Action<bool>? _rewardedCallback;
    private Action? _interstitialCloseCallback;
    private Action? _riiCloseCallback;

    private static QKBridgeManager Bridge => QKBridgeManager.Instance;

    public bool IsRewardedAvailable(string place) => _rewarded.Check(() => Bridge.IsRewardedAvailable(place));

    public bool IsInterstitialAvailable(string place, int countdown) =>
        _interstitial.Check(() => Bridge.IsInterstitialAvailable(place, countdown));

    // A callback is stored only once its ad is up, so that a refused request cannot displace that of a running ad.
    public void ShowRewarded(string place, Action<bool>? onClosed)
    {
        if (IsRewardedAvailable(place) && Bridge.ShowRewarded(place))
        {
            _rewardedCallback = onClosed;
            _rewarded.Clear();
        }
        else
        {
            onClosed?.Invoke(false);
        }
    }

    public bool ShowInterstitial(string place, Action? onCloseCallback, Action? onShowCallback = null)
    {
        if (!IsInterstitialAvailable(place, countdown: 0))
            return false;

        onShowCallback?.Invoke();
        _interstitial.Clear();
        if (!Bridge.ShowInterstitial(place, countdown: 0))
            return false;

        _interstitialCloseCallback = onCloseCallback;
        return true;
    }

    public void OnRewardedClosed(bool rewarded)
    {
        QelKitDebug.Log($"AdsManager.OnRewardedClosed: rewarded={rewarded}");
        Take(ref _rewardedCallback)?.Invoke(rewarded);
        Take(ref _riiCloseCallback)?.Invoke();
    }

    public void OnInterstitialClosed()
    {
        QelKitDebug.Log("AdsManager.OnInterstitialClosed");
        Take(ref _interstitialCloseCallback)?.Invoke();
        Take(ref _riiCloseCallback)?.Invoke();
    }

    // Cleared before it runs, because a callback may ask for the next ad.
    private static T? Take<T>(ref T? callback)
        where T : Delegate => Interlocked.Exchange(ref callback, null);
}
