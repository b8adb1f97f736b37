/*
 * Boots the main scene from a stored save and checks the progression rules that depend on it, from
 * weapon buffs and gifts to outfits, remote configuration and the won dialog. Tests that need an
 * exact record pass it to StartFrom, which stores it, boots straight into "Main" and waits for a
 * living fighter; the others use BootToHome and StartLevel from GameRun. They then advance frames
 * with Run, Step or RunUntil and read the outcome from static systems such as CurrencySystem and
 * FighterSystem.
 */
using System.Text.RegularExpressions;

namespace LunchPunch.Tests.State;

/// <summary>The rules that need the main scene: its fighter, its dialogs and its saving.</summary>
public sealed class ProgressInTheGameTests : GameRun
{
    [Fact]
    public void OnlyTheWeaponInHandGivesBuffsAndTheyGrowWithItsLevel()
    {
        StartFrom(Veteran.Save());
        var weapon = GameDatabase.Global.Weapons[4];
        var leech = Assert.Single(weapon.ActiveBuffs, buff => buff.Type == BuffType.Leech);
        // Veteran gives a weapon a level equal to its index, so weapon 4 is at level 4: the base
        // effect stands for level 1 and three increments follow.
        float atLevelFour = leech.BaseEffect + 3 * WeaponSystem.GetBuffIncrement(weapon, BuffType.Leech);
        // Weapon 4 is owned and sits in the first saved slot, yet gives nothing until it is
        // equipped.
        Assert.Equal(0, Game.GetPlayerBuffLevel(BuffType.Leech));

        MainManager.Inst.PlayerHuman.EquipWeapon(4);

        Assert.Equal(atLevelFour, Game.GetPlayerBuffLevel(BuffType.Leech));
        // The level works as a percentage cut to a whole number, so 200 returns twice the level,
        // while 1 still returns 1 instead of rounding down to nothing.
        Assert.Equal(((int)(2 * atLevelFour), 1), (WeaponSystem.PlayerLeech(200), WeaponSystem.PlayerLeech(1)));
        Assert.Equal(0, Game.GetPlayerBuffLevel(BuffType.IncCritical));

        // The copy at position 4 has the same buffs but Index 5. The buff falls to 0, so the place
        // in the list is not enough to earn it.
        GameDatabase.Global.Weapons[4] = weapon with { Index = 5 };
        Assert.Equal(0, Game.GetPlayerBuffLevel(BuffType.Leech));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGiftIsTakenOnceAndOutlastsTheGameEndingOverItsPopUp(bool killed)
    {
        StartFrom(new GameSaveData { TutorialPassed = true, CurrentLevel = 2 });
        Dialogs.DialogDailyLogin.Open();
        Run(1);

        // The claim is submitted twice before a frame passes. The coins still read 0 afterwards
        // because the pop-up has not paid yet, and the restart must then show one payout of 225
        // and one day, not two.
        this.Click(Dialogs.DialogDailyLogin.ClaimButton);
        Dialogs.DialogDailyLogin.ClaimButton.SubmitAction();
        Step();
        Assert.Equal(0, CurrencySystem.Coins);

        Restart(killed: killed);
        WaitForTheFighter();
        Assert.Equal((225, 1), (CurrencySystem.Coins, Game.DailyLogin.CurrentDay));
    }

    [Fact]
    public void AGiftOfGemsAndCoinsShowsAndPaysOneAfterTheOther()
    {
        StartFrom(new GameSaveData { TutorialPassed = true, CurrentLevel = 1 });
        new Reward { Gems = 7, Coins = 1 }.GrantReward();

        // These are the balances after each pop-up is closed: the gems come first while coins are
        // still 0, then the coins. The reward's Coins = 1 pays 225 here, so it is not a plain
        // number of coins.
        foreach (var balances in new[] { (0, 7), (225, 7) })
        {
            Run(1);
            Assert.True(Dialogs.DialogRewardClaimed.Node.IsActive);
            Dialogs.DialogRewardClaimed.Close();
            Step();
            Assert.Equal(balances, (CurrencySystem.Coins, CurrencySystem.Gems));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEarnedOutfitIsWornAfterAWholeAdAndLostOtherwise(bool watched)
    {
        StartFrom(new GameSaveData { TutorialPassed = true, CurrentLevel = 1, OutfitProgress = 1 });
        Dialogs.DialogClaimOutfit.Open(0, 1, claimable: true);
        Run(1);

        this.Click(Dialogs.DialogClaimOutfit.ClaimButton);
        if (watched)
            FinishAd();
        else
            SkipAd();
        RunUntil(() => Dialogs.DialogGameWon.Node.IsActive);

        // A skipped ad leaves the outfit locked and outfit 0 worn. In both cases the progress
        // returns to 0 and the next outfit on offer is a different one, so the lost outfit is not
        // offered again at once.
        Assert.Equal((watched, watched ? 1 : 0), (FighterSystem.IsOutfitUnlocked(0, 1), FighterSystem.CurrentOutfitId));
        Assert.Equal(0, FighterSystem.OutfitUnlockProgress);
        Assert.NotEqual((0, 1), (FighterSystem.NextOutfitFighterId, FighterSystem.NextOutfitId));
    }

    [Fact]
    public void TheGameStartsFromASaveWhoseEveryNumberIsWild()
    {
        foreach (int wild in new[] { int.MaxValue, int.MinValue })
        {
            Quit();
            // Replaces each number that directly follows a colon, so "Coins":123456 becomes
            // "Coins":2147483647, while quoted text and the key names stay as they were.
            string save = Regex.Replace(Veteran.Save().ToString(), @":-?[\d.]+", $":{wild}");
            StartFrom(save);
            Run(2);

            Assert.True(Game.TutorialPassed && MainManager.Inst.PlayerHuman.HealthCapacity > 0);
            Assert.Same(MainManager.Inst.CurrentEnemyStats, Game.CurrentEnemyStats());
        }
    }

    [Fact]
    public void TheSaveIsAppliedUnderTheDefaultConfigurationBeforeTheRemoteOneTakesOver()
    {
        BootToHome(SaveAt(3), """{"game_settings": {"MissionRefreshTime": 100}}""");

        Assert.Equal(100, Balance.Config.MissionRefreshTime);
        // The refresh time was set from the default of 36000 seconds while the save was applied.
        // Had the remote value been in force by then, at most 100 seconds would be left.
        Assert.InRange(MissionSystem.SecondsLeftUntilMissionRefresh(), 35000, 36000);
    }

    [Fact]
    public void AFightReportsOnlyTheWeaponsDrawnInIt()
    {
        BootToHome(SaveAt(3));
        // Puts a leftover weapon in the list before the level begins, so the list can be empty
        // afterwards only if starting a level clears it.
        WeaponSystem.WeaponsUsedInBattle.Add(WeaponSystem.Weapons[1]);

        StartLevel();

        Assert.Empty(WeaponSystem.WeaponsUsedInBattle);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWonDialogShowsTheOutfitBarOnlyWhileAnOutfitIsLeftToEarn(bool earnedAll)
    {
        var save = SaveAt(3);
        save.Fighters = [.. GameDatabase.Global.Fighters.Select(fighter => Owned(fighter, earnedAll))];
        BootToHome(save);
        StartLevel();

        Flow.WinInstantly();
        AwaitShown(Dialogs.DialogGameWon);

        // Owned leaves priced and hidden outfits locked even when earnedAll is set, so the bar
        // must disappear although some outfits are still locked.
        Assert.Equal(!earnedAll, Dialogs.DialogGameWon.OutfitProgress.Node.IsActive);
    }

    /// <summary>Every fighter, with its default outfit and, when asked, every outfit that can be earned.</summary>
    private static FighterInfo Owned(Fighter fighter, bool earnedAll) => new()
    {
        Id = fighter.FighterId,
        Unlocked = true,
        Skins = [.. fighter.FighterVisuals.Select(outfit => new FighterInfo.Skin
        {
            Id = outfit.OutfitId,
            Unlocked = outfit.OutfitId == 0 || (earnedAll && outfit is { Price: 0, IsHidden: false }),
        })],
    };

    /// <summary>
    /// Takes a GameSaveData, whose ToString gives the stored JSON, or ready-made text that no
    /// GameSaveData could produce. It must be stored before Boot, which reads it.
    /// </summary>
    private void StartFrom(object save)
    {
        Preferences.SetString(Game.GAME_DATA, save.ToString()!);
        Boot(firstScene: "Main");
        WaitForTheFighter();
    }

    private void WaitForTheFighter() => RunUntil(() => Character.PlayerCharacter.IsAlive());
}
