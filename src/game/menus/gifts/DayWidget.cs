namespace LunchPunch.Menus;

/// <summary>The card of one daily gift.</summary>
public sealed class DayWidget : Widget
{
    private const float PreviewDelay = 0.1f;

    public required Text DayText { get; init; }
    public required Text HeaderText { get; init; }
    public required DynamicText RewardText { get; init; }
    public required Node PreviewPrefabHolder { get; init; }

    /// <summary>Sets the last gift apart, together with <see cref="SpecialBackground"/>.</summary>
    public required Image HeaderLabel { get; init; }

    public required Image Background { get; init; }
    public required Image Shine { get; init; }
    public required Node ActiveState { get; init; }
    public required Node ClaimedState { get; init; }
    public required Node DefaultState { get; init; }
    public required Sprite CoinIcon { get; init; }
    public required Sprite GemIcon { get; init; }
    public required Sprite DefaultBackground { get; init; }
    public required Sprite SpecialBackground { get; init; }

    private Node? _preview;

    /// <summary>The animator of the reward's preview, which plays on the day of the gift.</summary>
    public Animator? PreviewAnimator { get; private set; }

    /// <summary>Counted from 0.</summary>
    public int Day { get; private set; }

    private static Reward[] Gifts => GameDatabase.Global.DailyGiftRewards;

    /// <param name="dailyLoginManager">Knows which day it is.</param>
    /// <param name="day">The day to show.</param>
    /// <param name="proceedToNextDay">False keeps the card's state, so a claim does not light up tomorrow.</param>
    public void Setup(DailyLoginManager dailyLoginManager, int day, bool proceedToNextDay)
    {
        Day = day;
        SetupPreviewPrefab();
        if (proceedToNextDay)
            SetupDayStates(dailyLoginManager.CurrentDay);
        SetupVisuals();
    }

    private void SetupPreviewPrefab()
    {
        if (_preview is not null || Gifts[Day].PreviewPrefab is not { } build)
            return;

        _preview = PreviewPrefabHolder.AddChild(build());
        PreviewAnimator = _preview.FindBelow<Animator>();
    }

    private void SetupDayStates(int today)
    {
        if (Day == today && PreviewAnimator is { } previewAnimator)
            com.tween.DelayedAction(PreviewDelay, () => previewAnimator.SetBool("Play", true));

        ClaimedState.SetActive(Day < today);
        DefaultState.SetActive(Day >= today);
        ActiveState.SetActive(Day == today);
        Shine.Node.SetActive(Day == today);
    }

    private void SetupVisuals()
    {
        var gift = Gifts[Day];
        bool isLast = Day == Gifts.Length - 1;
        DayText.Value = QelKit.getLocalizedString("day", $"{Day + 1}");
        HeaderText.Value = QelKit.getLocalizedString(gift.Header);
        HeaderLabel.IsEnabled = isLast;
        Background.Sprite = isLast ? SpecialBackground : DefaultBackground;

        var (amount, icon) = gift.CoinsValue > 0 ? (gift.CoinsValue, CoinIcon) : (gift.Gems, GemIcon);
        RewardText.Node.SetActive(amount > 0);
        RewardText.SetIcon(icon);
        RewardText.SetText($"{amount}");
    }
}
