using System.Globalization;

namespace QelKitInternal;

/// <summary>Counts down, in real time, to an interstitial ad, and then asks for it.</summary>
public sealed partial class QelKitInterstitialCirclePopup : Component
{
    public const string InstanceName = "[QelKitInterstitialCirclePopup]";

    private static QelKitInterstitialCirclePopup? _instance;
    private static string _place = "";

    private readonly RealTimeCountdown _countdown = new();
    private Action? _interstitialCloseCallback;

    public Text? timerText { get; init; }

    /// <summary>Filled by amount, from 1 down to 0.</summary>
    public Image? progressBar { get; init; }

    public bool isShowing { get; private set; }

    /// <summary>The live circle, made from the SDK's template on first use; none when there is no template.</summary>
    public static QelKitInterstitialCirclePopup? GetInstance()
    {
        if (_instance is { IsDestroyed: false })
            return _instance;

        _instance = Stage.Find<QelKitInterstitialCirclePopup>(includeInactive: true)
            ?? QelKitAssets.Instance.InterstitialCircleTemplate?.Invoke();
        if (_instance is null)
            return null;

        QKUtils.SetupCanvas(_instance.Node);
        _instance.Node.Name = InstanceName;
        if (_instance.Node.Parent is null)
            Stage.Persistent.Add(_instance.Node);
        return _instance;
    }

    /// <summary>
    /// Counts down to the place's interstitial. While another count runs, the request is only reported, and its
    /// caller is called back at once: it will have no ad of its own.
    /// </summary>
    public static void ShowPopup(string place, Action? onInterstitialClosed, int countdown)
    {
        var circle = GetInstance();
        if (circle is { isShowing: true })
        {
            Track("qk_interstitial_popup_skip", extra1: place, extra2: _place);
            onInterstitialClosed?.Invoke();
            return;
        }

        if (circle is null)
        {
            onInterstitialClosed?.Invoke();
            return;
        }

        circle._interstitialCloseCallback = onInterstitialClosed;
        _place = place;
        circle.InternalShow(countdown);
    }

    public void InternalShow(int countdown)
    {
        _countdown.Start(countdown > 0 ? countdown : QKManager.Instance.RemoteConfig.ads_settings.qk_interstitial_popup_delay);
        ShowTime();
        Track("qk_interstitial_popup_show", param2: countdown, extra1: _place);
        Node.SetActive(true);
        isShowing = true;
    }

    /// <param name="force">Ends the wait without the ad, and calls the requester back at once.</param>
    public void HidePopUp(string eventName, bool force, string rewardPlace)
    {
        Node.SetActive(false);
        isShowing = false;
        Track(eventName, extra1: _place, extra2: rewardPlace.Length == 0 ? "" : "rewarded_placement: " + rewardPlace);
        var onClosed = _interstitialCloseCallback;
        _interstitialCloseCallback = null;

        // An ad that is no longer there at the end would leave its requester waiting for ever.
        if (force || !QKManager.Instance.Ads.ShowInterstitial(_place, onClosed))
            onClosed?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!isShowing || !_countdown.Tick(Time.RealDelta))
            return;

        if (_countdown.IsOver)
        {
            isShowing = false;
            HidePopUp("qk_interstitial_popup_hide", force: false, rewardPlace: "");
        }

        ShowTime();
    }

    protected override void OnPause(bool paused)
    {
        if (isShowing)
            _countdown.Pause(paused);
    }

    /// <summary>A countdown of no length shows an empty circle.</summary>
    private void ShowTime()
    {
        float left = _countdown.Remaining;
        if (progressBar is not null)
            progressBar.Fill = _countdown.Duration > 0 ? left / _countdown.Duration : 0;
        if (timerText is not null)
            timerText.Value = Maths.CeilToInt(left).ToString(CultureInfo.InvariantCulture);
    }

    private static void Track(string name, long param2 = 0, string extra1 = "", string extra2 = "") =>
        QKBridgeManager.Instance.TrackEvent(name, param2: param2, extra1: extra1, extra2: extra2);
}
