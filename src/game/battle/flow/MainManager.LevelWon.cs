/*
 * Carries a won level from its report to the next level. LevelWonSequence records the win,
 * celebrates and goes through CompleteLevel, which opens the won dialog, after the missions dialog
 * if that is due. Each way out of the won dialog ends in LeaveWonLevel, which prepares the next
 * level behind the screen transition. From there the home screen is uncovered, either directly or,
 * when enough keys are held, as the exit action of the vault.
 */
namespace LunchPunch.Battle;

// From the last enemy's fall, through the rewards and perhaps the vault, back to the home screen.
public sealed partial class MainManager
{
    private const float VaultFlyInDelay = 0.6f;
    /// <summary>
    /// Both delays count from EnterVault, so the dialog opens 1.3 seconds after the fly-in has
    /// started.
    /// </summary>
    private const float VaultDialogDelay = 1.9f;

    /// <summary>
    /// Held from EnterVault until ExitVault calls it; entering again replaces it.
    /// </summary>
    private Action? OnVaultExit;

    public bool VaultActive { get; private set; }

    /// <summary>
    /// Tells only whether a revive was used, not how many: with an allowance of 3 and 1 left it
    /// still gives 1. It must be read before LeaveWonLevel refills the allowance.
    /// </summary>
    private int RevivesUsed => Game.RetriesPerLevelLeft == GameDatabase.RetriesPerLevel ? 0 : 1;

    public void EnterVault(Action? onExit)
    {
        ActivateVault(true);
        Dialogs.DialogNavigation.Close();
        Vault.SetupVault();
        com.tween.DelayedAction(VaultFlyInDelay, Vault.FlyIn);
        com.tween.DelayedAction(VaultDialogDelay, () => Dialogs.DialogVault.Open());
        OnVaultExit = onExit;
        The.Sounds.UiOverlayMuffleIn();
        The.Sounds.vaultOpenSequence?.Play();
    }

    /// <summary>Called by the vault's dialog once it has covered the screen.</summary>
    public void ExitVault()
    {
        ActivateVault(false);
        // Runs once the main cameras are back on, because the action may take the screen cover
        // away at once.
        OnVaultExit?.Invoke();
        The.Sounds.UiOverlayMuffleOut();
    }

    /// <summary>
    /// Keeps the count from 0 to MaximumAdaptiveLevel. With a maximum of 5, a change of -1 leaves 0
    /// at 0, and a change of 1 leaves 5 at 5.
    /// </summary>
    private static void ChangeAdaptiveFailureCount(int change) => Game.AdaptiveFailureCount =
        Math.Max(0, Math.Min(Game.AdaptiveFailureCount + change, Balance.Config.MaximumAdaptiveLevel));

    /// <summary>The flow cannot wait for an ad that never comes, so having none counts as not watching it.</summary>
    private static void ShowAdOrGoOn(string placement, Action<bool> onDone)
    {
        if (!App.ShowRewardedAd(placement, onDone))
            onDone(false);
    }

    private void LevelWonSequence()
    {
        // Reported before CurrentLevel is raised, while the state is still that of the level just
        // won.
        AnalyticsManager.RegisterLevelCompleted(ReportedLevel, World, RevivesUsed, Game.CollectPlayerStats(), new()
        {
            ["weapon_used"] = WeaponSystem.TimesUsedWeaponDuringLevel,
            ["revives"] = RevivesUsed,
        });

        // The tutorial and level 1 share index 0.
        if (Game.TutorialPassed)
            Game.CurrentLevel++;
        ChangeAdaptiveFailureCount(-1);

        Celebrate();
        CompleteLevel();
        MissionSystem.IncreaseTrigger(MissionTriggers.LevelComplete, 1);
        // Stays below the test of TutorialPassed, which must still see whether this win was the
        // tutorial's own.
        PassTutorial();
        // Comes last, so that the raised level, the lowered failure count and the mission trigger
        // are all in the save.
        Game.SaveData(true, true);
    }

    /// <summary>
    /// The won state set here lasts until LeaveWonLevel takes it back behind the transition.
    /// </summary>
    private void Celebrate()
    {
        PlayerHuman.Character?.ToggleWonState(true);
        MainCameraXForm.Set(CameraPreset.Home, noBack: true);
        OnLastEnemyDefeated();
        HideFightDisplay();
        Widgets.LevelWidget.ResetAllBars();
        ConfettiWinEffect.Play();
        CurrencyVFX.FlyToCoins();
    }

    private void HideFightDisplay()
    {
        FieldCamera.HideField(false);
        HealthBarController.HideHealthBars(leavePlayerBar: false);
        Widgets.LevelWidgetsGroup.Hide();
    }

    /// <summary>
    /// The missions dialog comes first only if it is enabled, unlocked and has missions left. Both
    /// branches must reach OpenWonDialog, or the player would have no way on.
    /// </summary>
    private void CompleteLevel()
    {
        if (Balance.Config.EnableMissionUI != 1 || !MissionSystem.IsMissionsUnlocked() || MissionSystem.IsAllMissionsCompleted())
        {
            OpenWonDialog();
            return;
        }

        Dialogs.DialogMissions.SetupForWinSequence(true);
        Dialogs.DialogMissions.Open(onClose: _ => OpenWonDialog());
    }

    private void OpenWonDialog()
    {
        FighterSystem.AddOutfitProgress(Balance.Config.BaseLevelSkinProgress);
        Dialogs.DialogGameWon.OpenForWonLevel(result =>
        {
            The.Sounds.BossThemeOut();
            // Only Multiply asks for an ad; any other result leaves the level at once.
            if (result == DialogGameWon.Multiply)
                ShowAdOrGoOn(QelKitApp.AD_REWARD_LEVEL_COMPLETE, MultiplyAward);
            else
                LeaveWonLevel();
        });
    }

    private void MultiplyAward(bool watchedAd)
    {
        if (!watchedAd)
        {
            LeaveWonLevel();
            return;
        }

        // Read once, so that the payout, the claim dialog and the income report all use the same
        // sum.
        int amount = Dialogs.DialogGameWon.CalculatedAward;
        // Owed before the claim dialog opens, but paid only as it closes.
        var payout = Payout.Owe(coins: amount);
        Dialogs.DialogRewardClaimed.SetUpDialog(amount, isGems: false);
        Dialogs.DialogRewardClaimed.Open(onClose: _ =>
        {
            AnalyticsManager.RegisterSoftIncome(amount, CurrencySystem.Coins, "reward_level_complete");
            payout.Pay();
            CurrencyVFX.FlyToCoins();
            LeaveWonLevel();
        });
    }

    private void LeaveWonLevel() => ScreenTransition.Show(() =>
    {
        App.ShowInterstitialAuto(QelKitApp.AD_INTERSTITIAL_NEXT_LEVEL);
        Game.RetriesPerLevelLeft = GameDatabase.RetriesPerLevel;
        Game.AdUpgradeReady = true;
        PlayerHuman.Character?.ToggleWonState(false);
        PrepareLevel();

        // With a threshold of 3, 2 keys lead to the home screen and 3 or more to the vault.
        if (Game.CollectedVaultKeys < Balance.Config.GrantedVaultKeys)
            UncoverHomeScreen();
        else
            SpendKeysOnVault();
    });

    /// <summary>
    /// Also serves as the vault's exit action, so after a vault OnLevelEnded is raised only on
    /// leaving it.
    /// </summary>
    private void UncoverHomeScreen()
    {
        OnLevelEnded();
        ScreenTransition.Hide(ExitSequence);
    }

    /// <summary>The way out of a vault that was entered from the home screen, where the level still waits.</summary>
    public void UncoverWaitingHomeScreen() => ScreenTransition.Hide(() =>
    {
        ShowBanners();
        OpenHomeScreen();
    });

    private void SpendKeysOnVault()
    {
        // Sets the count to zero rather than subtracting the price, so keys above the threshold
        // are not carried over.
        Game.SetCollectedVaultKeys(0);
        Game.SetNextEnemyWithVaultKey(Balance.Config.VaultKeyEnemyInterval + 1);
        // The vault is switched on before the transition is hidden, so the prepared level does not
        // show in between.
        EnterVault(UncoverHomeScreen);
        ScreenTransition.Hide(() => Dialogs.DialogNavigation.Close());
    }

    /// <summary>
    /// The flag and the nodes change together, since ToScreen picks the camera by VaultActive.
    /// </summary>
    private void ActivateVault(bool doActivate)
    {
        VaultActive = doActivate;
        FieldCamera.Node.SetActive(!doActivate);
        MainCamera.Node.SetActive(!doActivate);
        Vault.Node.SetActive(doActivate);
    }

    /// <summary>Opens the home screen. The sides are made ready only as it closes, since upgrades are bought on it.</summary>
    private void ExitSequence()
    {
        ShowBanners();
        OpenHomeScreen(onClose: _ =>
        {
            CreateAndSetupAICharacter();
            ReadyPlayerSide();
            ReadyEnemySide();
            Widgets.LevelWidgetsGroup.Refresh(true);
        });
    }
}
