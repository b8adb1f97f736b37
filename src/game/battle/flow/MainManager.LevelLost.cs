/*
 * Handles a level that ends without a win. ExitLevel winds back the item schedules, saves, and
 * rebuilds the home screen while the transition covers it. A lost fight opens a dialog whose
 * result leads, through ReviveOrFail, either to a rewarded ad and Revive or to FailLevel. Reviving
 * keeps the enemy and the level's progress, while failing starts the level over through
 * GameIntroSequence.
 */
namespace LunchPunch.Battle;

// The ways out of a level without winning it: a lost fight with its offer of a revive, and leaving from the settings.
public sealed partial class MainManager
{
    private const float CompanionReturnDelay = 0.1f;

    public void ExitLevel()
    {
        AbandonFight();
        FieldCamera.HideField(false);
        CloseTutorial();
        PutOffCarriedItems();
        // Comes after the schedules are wound back, so that the save does not precede their new
        // values.
        Game.SaveData(true, true);
        Game.CurrentEnemy = 0;
        LoadoutManager.UnequipAllVisually();
        ScreenTransition.Show(ReturnHomeUnderCover);
    }

    /// <summary>Winds the schedules back by the fights begun, so that leaving and returning farms no keys.</summary>
    private void PutOffCarriedItems()
    {
        var config = Balance.Config;
        Game.SetNextEnemyWithVaultKey(PutOff(Game.NextEnemyWithVaultKey, config.VaultKeyEnemyInterval));
        Game.SetNextEnemyWithGemsPouch(PutOff(Game.NextEnemyWithGemsPouch, config.GemsPouchEnemyInterval));
        // Cleared only after both schedules are done, because PutOff reads it.
        EnemiesFought = 0;

        // With an interval of 10 and 4 fights begun, an item due in 3 becomes due in 7, and one
        // due in 8 stops at 10 rather than 12.
        int PutOff(int dueIn, int interval) => Math.Max(0, Math.Min(dueIn + EnemiesFought, interval));
    }

    private void ReturnHomeUnderCover()
    {
        ResetPlayerCharacter();
        OnLevelEnded();
        PlayerAI.Character?.Node.Destroy();
        The.Sounds.BossThemeOut();
        HideFightDisplay();
        Widgets.LevelWidget.ResetAllBars();
        MainCameraXForm.Set(CameraPreset.Home, noBack: true);
        PrepareLevel();
        ScreenTransition.Hide();
        Dialogs.DialogNavigation.Open();
        ExitSequence();
        com.tween.DelayedAction(CompanionReturnDelay, LoadoutManager.EquipAllVisually);
    }

    private void FightLostSequence()
    {
        ChangeAdaptiveFailureCount(+1);
        PlayerAI.Character?.ToggleWonState(true);
        MainCameraXForm.Set(CameraPreset.FightLost, noBack: true);
        HideFightDisplay();
        Dialogs.DialogGameLost.Open(onClose: result => ScreenTransition.Show(() => ReviveOrFail(result)));
        AnalyticsManager.RegisterBattleLost(Game.CurrentEnemy + 1, Game.CollectPlayerStats(), Game.CollectBattleInfo(true));
    }

    private void ReviveOrFail(int lostDialogResult)
    {
        PlayerAI.Character?.ToggleWonState(false);
        MainCameraXForm.Set(CameraPreset.Fight);
        The.Sounds.BossThemeOut();
        // Any result other than Revive counts as giving up, and so does a revive with no retries
        // left.
        if (lostDialogResult != DialogGameLost.Revive || Game.RetriesPerLevelLeft <= 0)
        {
            FailLevel(showInterstitial: true);
            return;
        }

        ShowAdOrGoOn(QelKitApp.AD_REWARD_REVIVE, watched =>
        {
            if (watched)
                Revive();
            else
                FailLevel(showInterstitial: false);
        });
    }

    /// <summary>The same enemy is fought again, with the health that it had left.</summary>
    private void Revive()
    {
        Game.RetriesPerLevelLeft--;
        ScreenTransition.Hide();
        // Only the human side is built anew. SetupCharacter links it to the enemy still standing
        // there, whose player is not reset.
        CreateAndSetupHumanCharacter();
        PlayerHuman.Reset();
        Widgets.LevelWidgetsGroup.Move();
        if (IsBossLevel())
            The.Sounds.BossThemeIn();
        // The enemy is already in place, so there is no distance to run.
        RunToEnemy(forceNoPan: true);
    }

    private void FailLevel(bool showInterstitial)
    {
        Dialogs.DialogNavigation.Open();
        Widgets.LevelWidget.ResetAllBars();
        // Reported before GameIntroSequence, which sets CurrentEnemy back to 0 and refills the
        // retries. The choice of interstitial below depends on the same order.
        AnalyticsManager.RegisterLevelFailed(Game.CurrentLevelDisplayed, World, RevivesUsed, Game.CollectPlayerStats(), new()
        {
            ["weapon_used"] = WeaponSystem.TimesUsedWeaponDuringLevel,
            ["enemy"] = Game.CurrentEnemy + 1,
            ["revives"] = RevivesUsed,
        });
        if (showInterstitial)
        {
            App.ShowInterstitialAuto(Game.RetriesPerLevelLeft <= 0
                ? QelKitApp.AD_INTERSTITIAL_RETRY_LEVEL
                : QelKitApp.AD_INTERSTITIAL_FAIL_LEVEL);
        }

        Game.AdUpgradeReady = true;
        GameIntroSequence();
        ScreenTransition.Hide();
    }
}
