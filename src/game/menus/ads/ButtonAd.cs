namespace LunchPunch.Menus;

/// <summary>
/// Offers a reward for watching an ad, and lets a press through only while there is one. It does not show the ad:
/// that is up to whoever listens to the click.
/// </summary>
public class ButtonAd : Button
{
    private float TimeElapsed;

    /// <summary>Real seconds between two looks at whether there is an ad.</summary>
    public float AdCheckInterval { get; init; } = 1;

    public WidgetAd? WidgetAd { get; set; }

    /// <summary>The placement.</summary>
    public virtual string? GetAdId() => null;

    public bool AdReady() => App.IsRewardAdAvailable(GetAdId() ?? "");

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
