namespace LunchPunch.Menus;

/// <summary>Shows the trip of daily gifts and hands over today's.</summary>
public sealed class DialogDailyLogin : Dialog
{
    /// <summary>The number of day cards.</summary>
    public const int EVENT_DURATION = 4;

    private const float CardStartScale = 0.8f;
    private const float CardPopSeconds = 0.2f;
    private const float CardStagger = 0.03f;

    private bool _claimed;

    public required Func<DayWidget> DayWidgetPrefab { get; init; }

    public required Button ClaimButton { get; init; }

    public required Node RewardHolder { get; init; }

    public List<DayWidget> DayButtons { get; } = [];

    // Looked up when needed, because widgets may be constructed before the saved game is loaded.
    private static DailyLoginManager DailyLoginManager => Game.DailyLogin;

    public override void ConstructWidget()
    {
        base.ConstructWidget();
        for (int day = 0; day < EVENT_DURATION; day++)
        {
            var card = DayWidgetPrefab();
            RewardHolder.AddChild(card.Node);
            card.ConstructWidget();
            DayButtons.Add(card);
        }

        ClaimButton.ClickEvent.AddListener(OnClaimClicked);
    }

    protected override void OnOpen()
    {
        _claimed = false;
        DailyLoginManager.OnClaimedReward -= RefreshCards;
        DailyLoginManager.OnClaimedReward += RefreshCards;
        foreach (var (day, card) in DayButtons.Index())
        {
            card.Setup(DailyLoginManager, day, proceedToNextDay: true);
            card.Node.LocalScale = new Vector3(CardStartScale);
            card.Node.TweenScale(Vector3.One, CardPopSeconds).After(day * CardStagger).Eased(Ease.OutBack);
        }
    }

    private void RefreshCards()
    {
        foreach (var (day, card) in DayButtons.Index())
            card.Setup(DailyLoginManager, day, proceedToNextDay: false);
    }

    private void OnClaimClicked()
    {
        // The button can still be pressed while the dialog closes, and would hand over tomorrow's gift.
        if (_claimed)
            return;

        _claimed = true;
        DailyLoginManager.TryClaimReward();
        Close();
    }
}
