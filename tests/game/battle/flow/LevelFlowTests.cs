/*
 * Plays fights through a booted game and checks what the battle flow leaves behind: the current
 * level and enemy, the dialogs on show, the advertisements and events recorded, and the level data
 * in force. A typical test boots from a save at a chosen level, starts it, drives the fight to an
 * end with inherited helpers such as FightUntil and LoseFight, and then reads the shared Game,
 * Flow and Dialogs state. The boot has to come first, and saves or overrides must be in place
 * before the step that reads them. The test of partial hits needs no game and works on a bare
 * PlayerHuman.
 */
using LunchPunch.Content;

namespace LunchPunch.Tests.Battle;

public sealed class LevelFlowTests : GameRun
{
    private const string NoRewardedAds = """{"phone":{"rewarded_available":false}}""";

    [Theory]
    [InlineData("default.json")]
    [InlineData("swap-mode.json")]
    public void TheTutorialLeadsToLevelOneWithCriticalHitsBackOn(string configuration)
    {
        BootToHome(configuration: ShippedConfiguration(configuration));
        // The chance is 0 while the tutorial is still to be played, so the 5 found after the win
        // shows that the flow restored it.
        Assert.Equal(0, Balance.Config.BasePlayerCriticalChance);

        StartLevel();

        // Another dialog, such as the settings, may have hidden the overlay as the last blow lands.
        FightUntil(() => !Flow.PlayerAI.Alive);
        Dialogs.DialogTutorial.Hide(modifyCollection: false);
        FightUntil(() => IsShown(Dialogs.DialogGameWon));

        // CurrentLevel counts from 0, so winning the tutorial marks it as passed without using up
        // the first level.
        Assert.Equal((true, 0), (Game.TutorialPassed, Game.CurrentLevel));
        Assert.Equal(5, Balance.Config.BasePlayerCriticalChance);
        Assert.DoesNotContain(Dialogs.DialogTutorial, Dialog.ActiveDialogs);
    }

    [Fact]
    public void ALostFightIsRevivedOnceAgainstTheSameWoundedEnemyAndThenFails()
    {
        BootToHome(SaveAt(3));
        StartLevel();
        LoseFight();
        // Read after the loss, so that the check below can tell a kept wound from an enemy who was
        // healed or replaced.
        int enemyHealth = Flow.PlayerAI.Health;

        Press("Revive");
        FinishAd();
        RunUntil(() => Flow.GameInProgress);
        // The revive fills the player to the full fraction 1 but must leave the enemy at exactly
        // the health he had.
        Assert.Equal((1f, enemyHealth), (Flow.PlayerHuman.GetNormalHealth(), Flow.PlayerAI.Health));

        LoseFight();
        // The only retry of this level was spent on the first loss, so the second offers no revive
        // and leaves just the way home.
        Assert.False(((DialogGameLost)Dialogs.DialogGameLost).RetryControls.IsActive);
        Press("Home");
        FinishAd();
        AwaitHome();
        Assert.Equal(["ad_rewarded_revive", "ad_interstitial_retry_level"], AdsShown);
        // Going home keeps level 3 but returns to its first enemy and restores the single retry.
        Assert.Equal((3, 0, 1), (Game.CurrentLevel, Game.CurrentEnemy, Game.RetriesPerLevelLeft));

        // A further move shows that the lost fight left nothing behind that blocks a new one.
        StartLevel();
        PlayMove();
    }

    [Fact]
    public void ABoardThatNeverOffersAChainLosesTheFightOnceItsShufflesAreSpent()
    {
        BootToHome(SaveAt(3));
        // Four kinds of which none touches its own: however they are dealt, no chain can be made.
        var stuck = LevelFile.Parse("", "level\nenemies 1\n| P C\n| D H").Levels[0].Level;
        // With fillEmptyCells off, the board holds just these four pieces; added ones could match
        // a neighbour and allow a chain.
        Flow.Field.GenerateFromData(stuck.CellFieldData, fillEmptyCells: false, env: null);
        // The failure count and both handlers are set up before the level starts, so that shuffles
        // made right at the start are counted too.
        var (shuffles, turns, failures) = (0, 0, Game.AdaptiveFailureCount);
        Flow.Field.OnFieldShuffled += () => shuffles++;
        Flow.PlayerHuman.OnPlayerTurn += () => turns++;

        StartLevel();
        AwaitShown(Dialogs.DialogGameLost);
        Run(3);

        // The shuffles must stop at the limit exactly, and the player's turn must not have been
        // announced even once, since there was no move to offer.
        Assert.Equal((GameDatabase.Global.MaxPlayerShuffleMoves, 0), (shuffles, turns));
        Assert.Equal((false, failures + 1), (Flow.GameInProgress, Game.AdaptiveFailureCount));
        Assert.Single(Tracked, tracked => tracked is { Name: "chunk_failed" });
    }

    [Fact]
    public void WithoutAnAdTheReviveAndTheMultipliedRewardGoOnUnrewarded()
    {
        BootToHome(SaveAt(0), NoRewardedAds);
        StartLevel();
        LoseFight();
        // Closes the dialog with the revive result directly, which asks for a revive although no
        // advertisement can be shown.
        Dialogs.DialogGameLost.Close(DialogGameLost.Revive);
        AwaitHome();
        Assert.Empty(AdsShown);
        // No revive is given: the player is taken home and the level starts over from its first
        // enemy.
        Assert.Equal((0, 0), (Game.CurrentLevel, Game.CurrentEnemy));

        StartLevel();
        FightUntil(() => IsShown(Dialogs.DialogGameWon));
        // Leaves time for the win's ordinary payout, so that the balance read next changes only if
        // the multiplied reward is paid.
        Run(3);
        int coins = CurrencySystem.Coins;
        Game.SetCollectedVaultKeys(0);
        Dialogs.DialogGameWon.Close(DialogGameWon.Multiply);
        AwaitHome();
        // The win still counts, moving level 0 on to 1, but the multiplier adds no coins.
        Assert.Equal((1, coins), (Game.CurrentLevel, CurrencySystem.Coins));
    }

    [Fact]
    public void LeavingInFrontOfABossBringsBackTheMainThemeAndAnOrdinaryEnemy()
    {
        var save = SaveAt(4);
        // Strong upgrades carry the player past the ordinary enemies to the boss.
        save.LevelDamage = save.LevelHealth = 60;
        BootToHome(save);
        StartLevel();
        FightUntil(() => Flow.IsBossLevel() && IsPlayersTurn);
        // Kept before leaving, because Flow.PlayerAI describes a different enemy once the level
        // has been started again.
        var (boss, bossName) = (Flow.PlayerAI.Character, Flow.PlayerAI.Name);

        Flow.ExitLevel();
        AwaitHome();
        StartLevel();

        // The boss's character must be gone, not just out of the fight, and his theme silent, or
        // he would linger in the new fight.
        Assert.False(boss.IsAlive());
        Assert.NotEqual(bossName, Flow.PlayerAI.Name);
        Assert.Equal(Mixer.Silence, Mixer.Shared[MixerParameter.BossThemeVolume]);
        PlayMove();
    }

    [Fact]
    public void TheWinGoesOnWhicheverWayTheMissionsOfTheWinAreClosed()
    {
        BootToHome(SaveAt(4));
        Balance.Config.EnableMissionUI = 1;
        StartLevel();

        // Ends the fight without playing it; with the mission display enabled, the missions come
        // up before the win dialog.
        Flow.WinInstantly();
        AwaitShown(Dialogs.DialogMissions);
        Dialogs.DialogMissions.Close(0);

        AwaitShown(Dialogs.DialogGameWon);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInstantEndInTheMiddleOfAComboLeavesNothingRunning(bool win)
    {
        BootToHome(SaveAt(1));
        StartLevel();
        // Waits until the second enemy has been hurt, so that the end comes while blows are still
        // being dealt.
        FightUntil(() => Game.CurrentEnemy == 1 && Flow.PlayerAI.GetNormalHealth() < 1);

        (win ? Flow.WinInstantly : (Action)Flow.LoseInstantly)();
        // Ten seconds give any step left over from the combo the chance to restart the fight or
        // open the wrong dialog.
        Run(10);

        Assert.False(Flow.GameInProgress);
        // A win moves level 1 on to level 2 and its first enemy; a loss stays at the second enemy
        // of level 1, where a revive would resume.
        Assert.Equal(win ? (2, 0) : (1, 1), (Game.CurrentLevel, Game.CurrentEnemy));
        Assert.Equal((win, !win), (IsShown(Dialogs.DialogGameWon), IsShown(Dialogs.DialogGameLost)));
    }

    [Fact]
    public void AnOverrideBorrowsOnlyTheBoardAndOneOutsideTheSetIsIgnored()
    {
        BootToHome(SaveAt(1));
        var levels = GameDatabase.Global.ActiveLevelsSet.Levels;

        // Level 1 is told to use the board of level 24.
        Balance.Config.LevelOverrides = [new(1, 24)];
        Assert.Same(levels[24].CellFieldData, Flow.CurrentLevelData.CellFieldData);
        Assert.Equal(levels[1].Enemies, Flow.CurrentLevelData.Enemies);
        // The enemies match those of level 1 but sit in a list of their own, so the borrowed level
        // is a separate object and not the set's entry altered.
        Assert.NotSame(levels[1].Enemies, Flow.CurrentLevelData.Enemies);

        // An index past the end of the set falls back to the level itself and leaves a warning
        // that names the index.
        Balance.Config.LevelOverrides = [new(1, 999)];
        Assert.Same(levels[1], Flow.CurrentLevelData);
        Assert.Contains(Logged.Warnings, warning => warning.Contains("999"));
    }

    /// <summary>
    /// Survival applies only when the damage exceeds the health: 40 against 30 leaves 1 and an
    /// overkill of 10, while exactly 30 kills. A side already at 0 stays there, so 5 more damage is
    /// all overkill and no point is handed back.
    /// </summary>
    [Theory]
    [InlineData(30, 30, true, 0, 0)]
    [InlineData(30, 40, true, 1, 10)]
    [InlineData(30, 40, false, 0, 10)]
    [InlineData(0, 5, true, 0, 5)]
    public void APartialHitSparesTheLastPointButNeverGivesOneBack(
        int health, int damage, bool canSurvive, int healthAfter, int overkill)
    {
        var side = new PlayerHuman { Health = health };

        side.Damage(damage, canSurvive);

        Assert.Equal((healthAfter, overkill, healthAfter > 0), (side.Health, side.OverKillAmount, side.Alive));
    }

    /// <summary>
    /// Clicks the button found by its name, so the dialog's own handler runs, unlike the tests that
    /// call Close with a result.
    /// </summary>
    private void Press(string button) => this.Click(Dialogs.DialogGameLost.Node.FindNamed(button)!);
}
