namespace LunchPunch.Menus;

/// <summary>
/// Offers a reward for watching an ad, and lets a press through only while there is one. It does not show the ad:
/// that is up to whoever listens to the click.
/// </summary>
public class ButtonAd : Button
{
    // The home screen's upgrade cards redraw together as it opens. One look a frame for each placement serves
    // them all: the SDK would answer a second look within half a second from its last one anyway, with a warning.
    private static (int Frame, string Placement, bool Ready) _lastLook = (-1, "", false);

    private float TimeElapsed;

    /// <summary>Real seconds between two looks at whether there is an ad.</summary>
    public float AdCheckInterval { get; init; } = 1;

    public WidgetAd? WidgetAd { get; set; }

    /// <summary>The placement.</summary>
    public virtual string? GetAdId() => null;

    public bool AdReady()
    {
        string placement = GetAdId() ?? "";
        if (_lastLook.Frame != Time.Frame || _lastLook.Placement != placement)
            _lastLook = (Time.Frame, placement, App.IsRewardAdAvailable(placement));
        return _lastLook.Ready;
    }

    public override void UpdateView() => WidgetAd?.SetReady(AdReady());

    // The look can be a second old, so the press asks again.
    public override void SubmitAction()
    {
        if (AdReady())
            base.SubmitAction();
    }

    protected override void ProcessWidget()
    {
        TimeElapsed += Time.RealDelta;
        if (TimeElapsed < AdCheckInterval)
            return;

        TimeElapsed = 0;
        UpdateView();
    }

    protected override void OnEnable()
    {
        if (GetAdId() is { } placement)
            QelKit.trackRewardedOffer(placement, "", QKEventLimit.Enabled);
    }
}
