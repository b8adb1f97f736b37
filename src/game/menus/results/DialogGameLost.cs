namespace LunchPunch.Menus;

/// <summary>Offers a revive for a rewarded ad while the level has retries left, and the way home.</summary>
public sealed class DialogGameLost : Dialog
{
    public const int Revive = 0;
    public const int GiveUp = 1;

    private const float NoThanksDelay = 1;

    public required Text TextLevel { get; init; }
    public required Text NoThanksText { get; init; }
    public required Node RetryControls { get; init; }
    public required Node FailControls { get; init; }

    public void AnimateNoThanks() => NoThanksText.FadeInAfter(NoThanksDelay);

    protected override void OnOpen()
    {
        bool canRetry = Game.RetriesPerLevelLeft > 0;
        TextLevel.Value = $"{Game.CurrentLevelDisplayed}";
        RetryControls.SetActive(canRetry);
        FailControls.SetActive(!canRetry);
        if (canRetry)
            AnimateNoThanks();
    }
}
