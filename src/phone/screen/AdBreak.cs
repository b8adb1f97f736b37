namespace LunchPunch.Phone;

/// <summary>A full-screen ad. It can be left at any time, but a rewarded one pays only after its countdown.</summary>
public sealed class AdBreak : PhoneOverlay
{
    public const float CountdownSeconds = 3;

    private float _secondsLeft = CountdownSeconds;
    private int _secondsShown;

    public required AdKind Kind { get; init; }

    public required string Place { get; init; }

    /// <summary>The cross in the corner.</summary>
    public required Node LeaveButton { get; init; }

    /// <summary>The big button, which on a rewarded ad takes the countdown's place.</summary>
    public required Node FinishButton { get; init; }

    public required Node Countdown { get; init; }

    public required Text CountdownText { get; init; }

    public required Image CountdownBar { get; init; }

    public bool IsRewardEarned => Kind == AdKind.Rewarded && _secondsLeft <= 0;

    protected override void OnWake() => ShowProgress();

    protected override void OnUpdate()
    {
        if (IsClosed)
            return;

        _secondsLeft -= Time.RealDelta;
        ShowProgress();
    }

    private void ShowProgress()
    {
        bool isCounting = Kind == AdKind.Rewarded && !IsRewardEarned;
        Countdown.SetActive(isCounting);
        FinishButton.SetActive(!isCounting);
        CountdownBar.Fill = 1 - _secondsLeft / CountdownSeconds;
        if (isCounting && _secondsShown != Maths.CeilToInt(_secondsLeft))
        {
            _secondsShown = Maths.CeilToInt(_secondsLeft);
            CountdownText.Value = QelKit.getLocalizedString("ad_reward_in", _secondsShown);
        }
    }
}
