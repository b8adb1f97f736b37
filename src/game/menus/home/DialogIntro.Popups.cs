namespace LunchPunch.Menus;

// What the home screen brings up by itself.
public sealed partial class DialogIntro
{
    private const float MissionsDelay = 0.1f;

    /// <summary>Time for the dialogs that are coming or going to do so.</summary>
    private const float SettleSeconds = 0.2f;

    /// <summary>The cross-promotion box.</summary>
    public required CrossPromo QelKitPromo { get; init; }

    private static bool IsRatingDue =>
        Game.CurrentLevel >= Balance.Config.ShowRateAfterLevel && !(Game.RateUsClicked && QelKit.IsRateAppPopupShown());

    private static bool AreMissionsDue => MissionSystem.IsMissionsUnlocked()
        && (!Game.ShownMissionsFirstTime || (MissionSystem.IsThereChestToClaim() && Balance.Config.EnableMissionUI == 0));

    /// <summary>Whether it is on the screen with nothing but the tab bar over it.</summary>
    public bool IsDialogIntroFocused() =>
        Node.IsActive && ActiveDialogs.Contains(this) && ActiveDialogs.TrueForAll(open => open == this || open is DialogNavigation);

    protected override void OnEnable() => OnAnyDialogClosed += OnOtherDialogClosed;

    protected override void OnDisable()
    {
        OnAnyDialogClosed -= OnOtherDialogClosed;
        HideCrossPromo();
    }

    protected override void OnClose()
    {
        IsOpen = false;
        HideCrossPromo();
    }

    /// <summary>Opens the most pressing pop-up, if any. The others wait for a later visit.</summary>
    private static void OpenDialogIfNeeded()
    {
        if (Game.DailyLogin.IsRewardAvailable())
            Dialogs.DialogDailyLogin.Open();
        else if (IsRatingDue)
            Dialogs.DialogRateUs.OpenRateUsDialog();
        else if (AreMissionsDue)
            LeadToMissions();
        else if (WeaponSystem.NewSlotUnlocked())
            Dialogs.DialogWeaponSlotUnlocked.OpenWeaponSlot();
    }

    private static void LeadToMissions()
    {
        var missions = Dialogs.DialogMissions;
        if (missions.Node.IsActive)
            return;

        Game.ShownMissionsFirstTime = true;
        MissionSystem.NewMissionsGenerated = false;
        com.tween.DelayedAction(MissionsDelay, () =>
        {
            if (!missions.Node.IsActive)
                Dialogs.DialogNavigation.NavigateTo(missions);
        });
    }

    private void ShowNewMissions()
    {
        // On its way out it is still active, but a level or a tab has already taken over.
        bool shown = Node.IsActive && ActiveDialogs.Contains(this);
        if (!shown || !MissionSystem.NewMissionsGenerated || !Game.TutorialPassed || !MissionSystem.IsMissionsUnlocked())
            return;

        MissionSystem.NewMissionsGenerated = false;
        Dialogs.DialogNavigation.MissionsButtonPressed(DialogNavigation.MissionsTab);
    }

    private void OnOtherDialogClosed()
    {
        if (IsDialogIntroFocused())
            com.tween.DelayedAction(SettleSeconds, TryShowCrossPromo);
    }

    private void TryShowCrossPromo()
    {
        if (IsDialogIntroFocused() && QelKit.IsRateAppPopupShown())
            QelKitPromo.Show();
    }

    private void HideCrossPromo() => QelKitPromo.Hide();
}
