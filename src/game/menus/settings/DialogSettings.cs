namespace LunchPunch.Menus;

/// <summary>The switches for music, sounds and vibration, and the way out of a level. It has the screen to itself.</summary>
public sealed class DialogSettings : Dialog
{
    public required Toggle ToggleMusic { get; init; }
    public required Toggle ToggleSounds { get; init; }
    public required Toggle ToggleHaptics { get; init; }
    public required Node ButtonHome { get; init; }

    private static MainReferencer.DialogHolder Dialogs => MainReferencer.Dialogs;

    /// <summary>The screens over which leaving a level makes no sense, because none is being played.</summary>
    private static Dialog[] AwayFromTheFight =>
    [
        Dialogs.DialogIntro, Dialogs.DialogGameLost, Dialogs.DialogClaimOutfit, Dialogs.DialogFighterUnlocked,
        Dialogs.DialogFighters, Dialogs.DialogOfflineCoins, Dialogs.DialogRateUs, Dialogs.DialogVault,
        Dialogs.DialogGameWon, Dialogs.DialogRewardClaimed, Dialogs.DialogMissions, Dialogs.DialogLoadout,
    ];

    public override void ConstructWidget()
    {
        ToggleMusic.ToggleEvent.AddListener(MusicToggled);
        ToggleSounds.ToggleEvent.AddListener(SoundsToggled);
        ToggleHaptics.ToggleEvent.AddListener(HapticsToggled);
    }

    public void SoundsToggled(bool on)
    {
        AudioManager.Instance?.OnSoundStateChanged(on);
        Remember();
    }

    public void MusicToggled(bool on)
    {
        AudioManager.Instance?.OnMusicStateChanged(on);
        Remember();
    }

    public void HapticsToggled(bool on)
    {
        Haptics.Enable(on, stopActive: false);
        Remember();
    }

    /// <summary>Leaves the level being played, but not in the middle of a move.</summary>
    public void HomeButton()
    {
        if (!MainManager.Inst.Field.Interactive)
            return;

        Close();
        MainManager.Inst.ExitLevel();
    }

    public void WithdrawConsentButton() => QelKit.revokeGdprConsent();

    public void SetHomeButton() => ButtonHome.SetActive(ShouldGameButtonBeDisabled());

    /// <summary>Whether the home button shows, despite its name: while a level is played with no menu over it.</summary>
    // The settings hide what they cover, and it stays on the list of open dialogs, so the list counts too.
    public bool ShouldGameButtonBeDisabled() =>
        Game.TutorialPassed
        && !Array.Exists(AwayFromTheFight, dialog => dialog.Node.ActiveSelf || ActiveDialogs.Contains(dialog));

    protected override void OnOpen()
    {
        ToggleMusic.SetState(AudioManager.Instance?.MusicEnabled() ?? true);
        ToggleSounds.SetState(AudioManager.Instance?.SoundsEnabled() ?? true);
        ToggleHaptics.SetState(Haptics.Enabled);
        CloseOpened();
        SetHomeButton();
        AnalyticsManager.RegisterDialogOpened(Node.Name);
    }

    protected override void OnClose()
    {
        OpenPreviouslyClosed();
        if (!Game.TutorialPassed)
            Dialogs.DialogTutorial.EnableHinting(true);
    }

    protected override void OnLateUpdate() => SetHomeButton();

    // A switch has no click of its own. Turning the sounds on is heard at once, and turning them off is not.
    private static void Remember()
    {
        The.Sounds.uiClickUp?.Play();
        Game.SaveData(true, true);
    }
}
