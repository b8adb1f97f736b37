namespace QelKitInternal;

/// <summary>
/// The promotion box of a screen. It holds either a video of the publisher's other games or a native in-play ad, as
/// the publisher's configuration chooses, and refreshes itself on a timer while it is shown.
/// </summary>
public sealed partial class CrossPromo : Component
{
    private const string Tag = "[QKPromo]";

    /// <summary>The box itself, hidden while it holds no video.</summary>
    public RectNode? promoRect;

    /// <summary>Behind an in-play ad, which the native half draws over the box.</summary>
    public Image? inPlayImage;

    public Text? inPlayText;

    public VideoPlayer? videoPlayer;

    public Button? promoButton;

    // Never set: the in-play service has no use for it.
    private readonly Node? _rootCanvas = null;

    private Routine? _refresh;
    private bool _isCrossPromoShown;

    public enum MediationType
    {
        CrossPromo = 0,
        InPlay = 1,
        Mediation = 2,
        Disabled = 3,
    }

    private static RemoteConfig Remote => QKManager.Instance.RemoteConfig;

    /// <summary>Starts the promotion service where the publisher has switched it on; the SDK calls it once.</summary>
    public static void Init()
    {
        if (IsCrossPromoEnabled())
            CrossPromoService.Init();
    }

    public static bool IsCrossPromoEnabled() =>
        (MediationType)Remote.runtime.inplay_type is MediationType.CrossPromo or MediationType.Mediation;

    public static int GetCrossRefreshTimeout() => OrOne(Remote.ads_settings.cross_refresh_timeout);

    public static int GetInPlayRefreshTimeout() => OrOne(Remote.ads_settings.inplay_refresh_timeout);

    /// <summary>Fills the box anew, and arms the refresh.</summary>
    public void Show()
    {
        StopRefreshTimer();
        if ((MediationType)Remote.runtime.inplay_type == MediationType.Disabled)
        {
            HideAds();
        }
        else if (ShowMediated() is var seconds and >= 1)
        {
            _refresh = StartRoutine(RefreshRoutine(seconds));
            return;
        }
        else
        {
            // Whatever the box held before is out of date.
            HideAds();
        }

        _isCrossPromoShown = false;
    }

    public void Hide()
    {
        StopRefreshTimer();
        HideAds();
    }

    protected override void OnWake() => promoRect?.SetActive(false);

    protected override void OnEnable()
    {
        if (!IsCrossPromoEnabled() || videoPlayer is null)
            return;

        videoPlayer.ErrorReceived += CrossPromoService.Instance.OnVideoPlayerError;
        videoPlayer.LoopPointReached += OnVideoFinished;
    }

    // The configuration may have changed since, and a handler left behind would outlive the box.
    protected override void OnDisable()
    {
        if (videoPlayer is null)
            return;

        videoPlayer.ErrorReceived -= CrossPromoService.Instance.OnVideoPlayerError;
        videoPlayer.LoopPointReached -= OnVideoFinished;
    }

    // Below two seconds, the box turns over every second.
    private static int OrOne(int seconds) => seconds < 2 ? 1 : seconds;

    /// <summary>Clears both kinds of content, with the picture and text behind an in-play ad.</summary>
    private void HideAds()
    {
        _isCrossPromoShown = false;
        InPlayService.Instance.Hide(promoRect);
        CrossPromoService.Instance.Hide();
        inPlayImage?.Node.SetActive(false);
        inPlayText?.Node.SetActive(false);
    }

    private void StopRefreshTimer()
    {
        _refresh?.Stop();
        _refresh = null;
    }

    private IEnumerator<Wait> RefreshRoutine(int timeout)
    {
        yield return Wait.Seconds(timeout);
        _refresh = null;
        Show();
    }

    private void OnVideoFinished(VideoPlayer player)
    {
        if (_isCrossPromoShown)
            Show();
    }
}
