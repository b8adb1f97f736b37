namespace LunchPunch.Menus;

/// <summary>
/// The day's three missions, one a tier, each with a small chest to claim; three locks before the grand chest, which
/// opens once all three are claimed; the time left until the next set; and, where allowed, a new set for an ad.
/// </summary>
public sealed partial class DialogMissions : Dialog
{
    /// <summary>The close result that hands the level-won sequence on.</summary>
    public const int WinSequenceResult = 999;

    private const float SaveAfterBarSlides = 3;
    private const float RowPopSeconds = 0.25f;
    private const float RowPopLag = 0.05f;

    public required WidgetMission[] WidgetMissions { get; init; }
    public required LockWidget[] Locks { get; init; }
    public required Node NoMissionsToday { get; init; }
    public required Node OriginalTimer { get; init; }
    public required Node PrimaryCloseButton { get; init; }
    public required Node PrimaryCloseButtonBottom { get; init; }
    public required Node SecondaryCloseButton { get; init; }
    public required RectNode NoMissionsContent { get; init; }
    public required RectNode DefaultNoMissionsPos { get; init; }
    public required RectNode SplitTestMissionsPos { get; init; }
    public Curve MissionWidgetScaleCurve { get; init; } = new((0, 0), (0.7f, 1.1f), (1, 1));
    public required Button ClaimBestPrizeButton { get; init; }
    public required ButtonAdRegenerateMissions RegenerateMissionsButton { get; init; }

    /// <summary>The grand chest's call for attention, a looped clip "OpenMe" that plays while it can be opened.</summary>
    public required ClipPlayer MainChestAnimator { get; init; }

    public required DialogChestInfo MissionInfo { get; init; }
    public required Node MainChestShine { get; init; }
    public required Node ClaimBigChestButton { get; init; }
    public StatefulWidget ChestStatefulWidget { get; private set; } = null!;

    /// <summary>A row has just been claimed and its reward box is showing.</summary>
    public bool IsMissionClickedClaim { get; set; }

    public int MostRecentMissionClaimed { get; private set; } = -1;

    /// <summary>Inside the level-won sequence, which only its own button may carry on.</summary>
    public bool InWinSequence { get; private set; }

    private static bool AllClaimed => MissionSystem.IsAllMissionsClaimed();

    /// <summary>Every tier is claimed and the grand chest waits.</summary>
    private static bool FinalChestWaiting => AllClaimed && !MissionSystem.OpenedFinalChest;

    public override void ConstructWidget()
    {
        SetupForWinSequence(false);
        ClaimBestPrizeButton.ClickEvent.AddListener(GreatChestClicked);
        MissionSystem.OnMissionClaimed += OnMissionClaimed;
        MissionSystem.OnNewMissionsGenerated += OnOpen;
        MainReferencer.Dialogs.DialogLootbox.OnCloseAction += OnLootAcquired;
        ChestStatefulWidget = ClaimBestPrizeButton.Node.Get<StatefulWidget>()!;
        foreach (var lockWidget in Locks)
            lockWidget.SwitchState(LockWidget.LockState.Locked);
        foreach (var (tier, row) in WidgetMissions.Index())
            row.Difficulty = tier;
        UpdateNoMissionContentPos();
        RegenerateMissionsButton.ClickEvent.AddListener(RegenerateForAd);
    }

    /// <summary>The ordinary close buttons would leave the level-won sequence half done, so only its own shows.</summary>
    public void SetupForWinSequence(bool setup)
    {
        InWinSequence = setup;
        SecondaryCloseButton.SetActive(setup);
        PrimaryCloseButton.SetActive(!setup);
        PrimaryCloseButtonBottom.SetActive(!setup && Balance.Config.EnableMissionUI == 1);
    }

    public void SetMissionsDialogVisuals()
    {
        MainReferencer.Dialogs.DialogNavigation.SetNewMissionsIndicator();
        if (AllClaimed && IsAllLocksUnlocked() && MissionSystem.OpenedFinalChest)
        {
            NoMissionsToday.SetActive(true);
            OriginalTimer.SetActive(false);
            foreach (var row in WidgetMissions)
                row.Node.SetActive(false);
            return;
        }

        foreach (var row in WidgetMissions)
        {
            row.Node.SetActive(true);
            row.CheckMissionState();
        }

        NoMissionsToday.SetActive(false);
        OriginalTimer.SetActive(true);

        // Keeps the counts that the rows have just shown, so that a bar does not climb twice.
        float slide = WidgetMissions[0].MissionProgressBar.ProgressBarTweenSpeed;
        com.tween.DelayedAction(SaveAfterBarSlides * slide, () => Game.SaveData(true, false));
    }

    public bool IsAllLocksUnlocked() => Array.TrueForAll(Locks, static lockWidget => lockWidget.State != LockWidget.LockState.Locked);

    public void UpdateNoMissionContentPos() =>
        NoMissionsContent.Position = (Balance.Config.RegenerateMissionsForAd == 1 ? SplitTestMissionsPos : DefaultNoMissionsPos).Position;

    public IEnumerator<Wait> ScaleMissionWidgets()
    {
        foreach (var row in WidgetMissions)
            row.Rect.LocalScale = Vector3.Zero;
        foreach (var row in WidgetMissions)
        {
            yield return Wait.Seconds(RowPopLag);
            row.Rect.TweenScale(1, RowPopSeconds).Eased(MissionWidgetScaleCurve);
        }
    }

    protected override void OnOpen()
    {
        PrimaryCloseButtonBottom.SetActive(!InWinSequence && Balance.Config.EnableMissionUI == 1);
        ChestStatefulWidget.SetEnabled(AllClaimed && MissionSystem.OpenedFinalChest);
        bool waiting = FinalChestWaiting;
        SetLastChestClaimable(waiting);
        com.tween.DelayedAction(0.25f, () => CallForAttention(FinalChestWaiting));
        MainChestShine.SetActive(waiting);
        int claims = MissionSystem.TierCount - MissionSystem.MissionsLeftToComplete();
        foreach (var (i, lockWidget) in Locks.Index())
            lockWidget.SwitchState(i < claims ? LockWidget.LockState.Unlocked : LockWidget.LockState.Locked);
        RegenerateMissionsButton.Node.SetActive(MissionSystem.CanMissionBeRegenerated() && MissionSystem.OpenedFinalChest);
        UpdateNoMissionContentPos();
        SetMissionsDialogVisuals();
        AnalyticsManager.RegisterDialogOpened(Node.Name);
    }

    protected override void OnClose()
    {
        CloseMissionInfo();
        var navigation = MainReferencer.Dialogs.DialogNavigation;
        navigation.SetButtonsSelection(-1);
        navigation.RefreshTabItemsIndications();
        bool inWinSequence = InWinSequence;
        SetupForWinSequence(false);

        // Inside the level-won sequence the announcement waits for the home screen, which brings it up itself.
        if (!inWinSequence && WeaponSystem.NewSlotUnlocked())
            MainReferencer.Dialogs.DialogWeaponSlotUnlocked.OpenWeaponSlot();
    }

    private void RegenerateForAd() => App.ShowRewardedAd(QelKitApp.AD_REWARD_REGENERATE_MISSIONS, rewarded =>
    {
        if (!rewarded)
            return;

        MissionSystem.RegeneratedMissionsAmount++;
        MissionSystem.RefreshMissions();
        StartRoutine(ScaleMissionWidgets());
    });

    private void CallForAttention(bool on)
    {
        if (on)
        {
            MainChestAnimator.Play("OpenMe");
            return;
        }

        MainChestAnimator.Stop();
        MainChestAnimator.Rewind();
    }
}
