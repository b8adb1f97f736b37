/*
 * Carries the player from the home screen through each enemy of a level. GameIntroSequence
 * prepares the board and both fighters, and MoveToNextLevel starts the level. RunToEnemy then pans
 * to the enemy, and ArriveAtEnemy begins the fight. After a win, ContinueEnemyDieSequence leads to
 * FightWonSequence, which either runs on to the next enemy or ends the level. Game.CurrentEnemy,
 * counted from 0, is the shared position in the level, so it must be moved on before the next
 * enemy is set up.
 */
namespace LunchPunch.Battle;

// From the home screen to the level's last enemy.
public sealed partial class MainManager
{
    /// <summary>
    /// Counted from 0, so this is the level's third enemy.
    /// </summary>
    private const int MidStageEnemy = 2;
    private const int HealingSteps = 5;
    private const float CarriedItemDelay = 0.4f;
    private const float BattleReportDelay = 0.1f;

    /// <summary>Fights begun since a level was last left.</summary>
    private int EnemiesFought;

    /// <summary>The level being played. The remote configuration may swap in the board of another one.</summary>
    public Level CurrentLevelData =>
        BorrowedBoards.Apply(GameDatabase.GetLevel(Game.CurrentLevel, Game.TutorialPassed), Game.CurrentLevel);

    public EnemyStats CurrentEnemyStats => Game.CurrentEnemyStats();

    /// <summary>
    /// Both conditions matter: a player past the first level whose tutorial flag is unset gets no
    /// tutorial, and PassTutorial sets the flag on arrival instead.
    /// </summary>
    private static bool IsTutorialLevel => !Game.TutorialPassed && Game.CurrentLevel <= 0;

    /// <summary>The tutorial is reported as level 0.</summary>
    private static int ReportedLevel => Game.TutorialPassed ? Game.CurrentLevelDisplayed : 0;

    private static string World => Environment.CurrentEnvironment.EnvironmentName;

    public bool IsBossLevel() => CurrentEnemyStats.EnemyType == EnemyType.Boss;

    /// <summary>The home screen's play action.</summary>
    public void MoveToNextLevel()
    {
        Dialogs.DialogNavigation.Close();
        MainCameraXForm.Set(CameraPreset.Fight);
        HideBanners();
        OnLevelStarted();
        Widgets.LevelWidgetsGroup.Refresh(true);
        WeaponSystem.TimesUsedWeaponDuringLevel = 0;
        AnalyticsManager.RegisterLevelStarted(ReportedLevel, World, Game.CollectPlayerStats());

        // Read once and kept, because each read of the property may build a new Level.
        var level = CurrentLevelData;
        Widgets.LevelWidgetsGroup.Move(() => OnFirstEnemy(level.Enemies.Length, level.LevelType == LevelType.Boss));
        RunToEnemy(OpenTutorialIfDue);
    }

    /// <summary>Clears a fallen enemy away and goes on; at once when the key dialog has already given a pause.</summary>
    public void ContinueEnemyDieSequence(bool instant)
    {
        // PutWeaponAway is called even when instant is set, and if it reports true its pause wins
        // over both others.
        float pause = PutWeaponAway() ? PutAwayPause : instant ? 0 : PlayerHuman.PauseAfterFightWon;
        _pause = com.tween.DelayedAction(pause, () =>
        {
            DeleteCharacter(PlayerAI.Character);
            FightWonSequence();
        });
    }

    private static void CloseTutorial()
    {
        // An open settings dialog only hides the overlay, so being active is no test of being open.
        if (Dialog.ActiveDialogs.Contains(Dialogs.DialogTutorial))
            Dialogs.DialogTutorial.Close();
    }

    private static void ReportBattleCompleted(int enemyNumber) =>
        AnalyticsManager.RegisterBattleCompleted(enemyNumber, Game.CollectPlayerStats(), Game.CollectBattleInfo(true));

    private static void OpenHomeScreen(Action<int>? onClose = null) => Dialogs.DialogIntro.Open(
        onComplete: () =>
        {
            if (MissionSystem.ShouldMissionBeForced())
                Dialogs.DialogNavigation.MissionsButtonPressed(1);
        },
        onClose: onClose);

    /// <summary>Puts the home screen in front of a freshly prepared level: at the start, and after a failed level.</summary>
    private void GameIntroSequence()
    {
        Game.RetriesPerLevelLeft = GameDatabase.RetriesPerLevel;
        Game.CurrentEnemy = 0;
        if (IsTutorialLevel)
            PrepareTutorial();
        PrepareLevel();
        FieldCamera.HideField(false);

        // The human comes first and finds no new enemy to face; setting up the enemy afterwards
        // links the two.
        CreateAndSetupHumanCharacter();
        CreateAndSetupAICharacter();
        PlayerHuman.SetName(QelKit.getLocalizedString("you"));
        ReadyPlayerSide();
        ReadyEnemySide();

        MainCameraXForm.Set(CameraPreset.Home, noBack: true);
        OpenHomeScreen();
    }

    private void PrepareTutorial()
    {
        MissionSystem.RefreshMissions();
        EngineLog.Info("<color=#00FF00>Game will start with a tutorial</color>");

        // The tutorial's chains are counted to kill exactly, so chance must stay out of it.
        Balance.Config.BasePlayerCriticalChance = 0;
    }

    private void PrepareLevel()
    {
        var level = CurrentLevelData;
        SetEnvironment(level.EnvironmentId, level.EnvironmentType);
        // A tutorial level gets its fill from the tutorial's handler; other levels pass null.
        var topFill = IsTutorialLevel ? DialogTutorial.GetActiveTutorialHandler(Field).TopFill : null;
        Field.SetFillPattern(topFill, GameDatabase.CellItems);
        Field.GenerateFromData(level.CellFieldData, !IsTutorialLevel, Environment.CurrentEnvironment);
        FieldCamera.Frame(Field.Width);
    }

    private void SetEnvironment(int id, Environment.EnvironmentType type)
    {
        int last = Environment.environments.Count - 1;
        // An index out of range falls back to environment 0 and leaves the pan count and the chunk
        // block as they were; a valid one resets both.
        if (id < 0 || id > last)
        {
            EngineLog.Warning($"The index of the requested environment ({id}) is outside the valid"
                + $" range [0, {last}]). Default index will be used");
            id = 0;
        }
        else
        {
            Environment.PanCount = 0;
            Environment.BlockChunkMovement = false;
        }

        Environment.SetEnvironment(id, type);
        Game.SetCurrentEnvironmentId(id);
    }

    private void OpenTutorialIfDue()
    {
        if (IsTutorialLevel)
            Dialogs.DialogTutorial.Open();
        else
            PassTutorial();
    }

    private void PassTutorial()
    {
        if (Game.TutorialPassed)
            return;

        // Undoes the zero that PrepareTutorial put there. The check above limits this to the first
        // arrival outside the tutorial level.
        Balance.Config.BasePlayerCriticalChance = TempPlayerCriticalChance;
        Game.SetTutorialPassed(true);
    }

    private void RunToEnemy(Action? onArrival = null, bool forceNoPan = false)
    {
        var config = Balance.Config;
        // The level comparison is strict: with InterstitialShowLevel at 3, the first level to
        // qualify has a CurrentLevel of 4.
        if (Game.CurrentEnemy == MidStageEnemy && config.InterstitialShowLevel < Game.CurrentLevel
            && config.InterstitialsMiddleLevel == 1)
        {
            App.ShowInterstitialAuto(QelKitApp.AD_INTERSTITIAL_MID_STAGE_COMPLETE);
        }

        if (forceNoPan)
        {
            ArriveAtEnemy(onArrival);
            return;
        }

        HealthBarController.HideHealthBars(leavePlayerBar: true);
        PlayerHuman.Character?.ToggleRunState(true);
        // Both callbacks look up the characters when they run, not when the pan is requested.
        Environment.Pan(() => ArriveAtEnemy(onArrival), () => PlayerAI.Character?.SetupRootPosition());
    }

    private void ArriveAtEnemy(Action? onArrival)
    {
        PlayerHuman.Character?.ToggleRunState(false);
        HealthBarController.ShowHealthBars(IsBossLevel());
        // Runs before BeginGame, so the tutorial is open, or the critical chance restored, by the
        // time the fight begins.
        onArrival?.Invoke();
        BeginGame();
        // A boss is not asked about, so its fight leaves both item schedules where they stand.
        if (!IsBossLevel() && PlayerAI.Character is { } enemy)
            HandOutCarriedItem(enemy);
        com.tween.DelayedAction(BattleReportDelay, () => AnalyticsManager.RegisterBattleStart(
            Game.CurrentEnemy + 1, Game.CollectPlayerStats(), Game.CollectBattleInfo(false)));
    }

    // Asking moves a schedule on, so each is asked once, and the pouch only when there is no key.
    private static void HandOutCarriedItem(Character enemy)
    {
        if (Game.NextEnemyHasVaultKey())
            enemy.InvokeLater(enemy.EnableVaultKey, CarriedItemDelay);
        else if (Game.NextEnemyHasGemsPouch())
            enemy.InvokeLater(enemy.EnableGemsPouch, CarriedItemDelay);
    }

    private void FightWonSequence()
    {
        int beaten = Game.CurrentEnemy + 1;
        // With three enemies, beating the one at index 2 makes beaten 3, which ends the level;
        // index 1 gives 2 and the run goes on.
        if (beaten >= CurrentLevelData.Enemies.Length)
        {
            ReportBattleCompleted(beaten);
            CloseTutorial();
            Game.CurrentEnemy = 0;
            LevelWonSequence();
            return;
        }

        // Moved on before the new enemy is created and readied, since CurrentEnemyStats and the
        // boss check follow it. The delayed report therefore uses the number kept in beaten.
        Game.CurrentEnemy++;
        CreateAndSetupAICharacter();
        StartRoutine(PanningHealingSequence(() => com.tween.SkipFrame(() => ReportBattleCompleted(beaten))));
        ReadyEnemySide();
        RunToEnemy();
    }

    private IEnumerator<Wait> PanningHealingSequence(Action done)
    {
        // The product is cut to a whole number and then divided as one: 52.7 becomes 52, then 10 a
        // step, so 50 is healed in all. A product below 5 heals nothing.
        int heal = (int)(Balance.Config.HealthUpOnEnemyWon * PlayerHuman.HealthCapacity) / HealingSteps;
        for (int i = 0; i < HealingSteps; i++)
        {
            PlayerHuman.Heal(heal);
            // Splits the pan's duration evenly, so the health rises while the fighter runs. The
            // wait after the last step also delays done, and with it the battle report, until the
            // healing is complete.
            yield return Wait.Seconds(Environment.PanningDuration / HealingSteps);
        }

        done();
    }
}
