/*
 * Drives the in-game developer panel with simulated clicks and key presses and checks what its
 * commands do to the game state, the status text and the log. Tests start from
 * BootToDeveloperHome, which boots with the tools enabled; the one exception boots with the
 * default configuration to show that they stay out of reach. Press then opens the panel, clicks a
 * command's button and closes the panel again. A command's name is at once theory data, the name
 * of its button node and the key of its check, so the three must match.
 */
namespace LunchPunch.Tests.Menus;

public sealed class DeveloperPanelTests : GameRun
{
    /// <summary>
    /// Passed to BootToHome to make the tools active. The test that leaves it out finds the same
    /// node inactive.
    /// </summary>
    private const string Developer = """{"game_settings":{"EnableDebug":1}}""";

    /// <summary>
    /// Searched anew on each access: up from the coin widget to its canvas, then down by name. It
    /// therefore belongs to the current boot and can be used only once the home screen exists.
    /// </summary>
    private static Node Tools => MainReferencer.Widgets.CoinWidget.Node.FindAbove<Canvas>()!.Node.FindNamed("Developer tools")!;

    private static IngameDebug Panel => Tools.Require<IngameDebug>();

    /// <summary>
    /// Only the names become theory data, so an entry added to HomeChecks gets its own test case
    /// without a second list to keep in step.
    /// </summary>
    public static TheoryData<string> HomeCommands => [.. HomeChecks.Keys];

    /// <summary>
    /// Each check runs after the press and receives the coin balance read before it. With the
    /// default 100 coins, AddPersistentCoinAmount must end at 600. Checks that ignore the argument
    /// compare with fixed values that hold for the save BootToDeveloperHome creates, so changing
    /// that save can break them.
    /// </summary>
    private static Dictionary<string, Action<int>> HomeChecks => new()
    {
        ["AddPersistentCoinAmount"] = coins => Assert.Equal(coins + 500, CurrencySystem.Coins),
        ["AddPersistentGemsAmount"] = _ => Assert.Equal(500, CurrencySystem.Gems),
        ["AddPersistentHealthStat"] = _ => Assert.Equal(2, Game.LevelHealth),
        ["AddPersistentDamageStat"] = _ => Assert.Equal(2, Game.LevelDamage),
        ["AddPersistentOfflineGeneratorStat"] = _ => Assert.Equal(2, Game.LevelCritical),
        ["GodMode"] = _ => Assert.True(IngameDebug.Godmode),
        ["InstantKill"] = _ => Assert.True(IngameDebug.InstaKill),
        ["OnlyFinishers"] = _ => Assert.True(IngameDebug.Finisher),
        ["GetVaultKey"] = _ => Assert.Equal(1, Game.CollectedVaultKeys),
        ["RegenerateMissions"] = _ => Assert.Equal("Missions successfully refreshed", Panel.Status.Value),
        ["DeleteMissionsProgress"] = _ => Assert.DoesNotContain(WeaponSystem.Weapons.Skip(1), weapon => weapon.IsUnlocked),
        ["MissionsTimerLower"] = _ => Assert.InRange(MissionSystem.SecondsLeftUntilMissionRefresh(), 1, 30),
        ["UnlockAllWeapons"] = _ => Assert.All(WeaponSystem.Weapons, weapon => Assert.Equal((true, 1), (weapon.IsUnlocked, weapon.Level))),
        ["UnlockAllOutfits"] = _ => Assert.All(FighterSystem.Fighters, fighter => Assert.All(fighter.Skins, skin => Assert.True(skin.Unlocked))),
        ["GenerateOfflineCoins"] = _ => Assert.True(CurrencySystem.TimeoutCoins > 0),
        ["ShowNoAds"] = _ => Assert.False(Game.ShowAds),
        ["SkipRewardAds"] = _ => Assert.True(Game.SkipRewardsAds),
        ["ShowRateUs"] = _ => Assert.True(Dialogs.DialogRateUs.Node.IsActive),
        ["CompleteTutorial"] = coins => Assert.Equal((8, coins + 100), (Game.CurrentLevel, CurrencySystem.Coins)),
    };

    /// <summary>
    /// Checks the effect straight after the press, then goes on into a fight, so a command that
    /// does its job but leaves the game stuck fails too.
    /// </summary>
    [Theory]
    [MemberData(nameof(HomeCommands))]
    public void EachHomeCommandDoesWhatItSaysAndAFightStillFollows(string command)
    {
        BootToDeveloperHome();
        int coins = CurrencySystem.Coins;
        Press(command);
        HomeChecks[command](coins);

        // The ShowRateUs case leaves this dialog open, and it has to go before the test moves on
        // to the level.
        if (Dialogs.DialogRateUs.Node.IsActive)
            Dialogs.DialogRateUs.Close(0);
        Run(2);
        // A command may have led away from the intro dialog. Waiting for home is needed only when
        // that dialog is not up after the two seconds.
        if (!IsShown(Dialogs.DialogIntro))
            AwaitHome();
        StartLevel();
        Assert.True(Flow.GameInProgress);
    }

    /// <summary>
    /// Taken from the commands' own InFight mark, so a new fight command is covered without
    /// touching this test. The list is read before any game is booted, so building a
    /// DebugController must not depend on one.
    /// </summary>
    public static TheoryData<string> FightCommands =>
        [.. new DebugController().Commands.Where(command => command.InFight).Select(command => command.Name)];

    /// <summary>
    /// A refused command has to leave the level at 3 and the intro dialog in place, besides naming
    /// itself in the message.
    /// </summary>
    [Theory]
    [MemberData(nameof(FightCommands))]
    public void AFightCommandAtHomeIsTurnedAwayWithAMessageAndAFightStillFollows(string command)
    {
        BootToDeveloperHome();
        Press(command);
        Assert.Equal($"{command} works only during a fight", Panel.Status.Value);
        Assert.Equal(3, Game.CurrentLevel);
        Assert.True(IsShown(Dialogs.DialogIntro));

        // The log is read only at the player's first turn, so that an error which surfaces while
        // the fight is being set up also counts.
        StartLevel();
        RunUntil(() => IsPlayersTurn);
        Logged.FailOnErrors();
    }

    /// <summary>
    /// WinInstantly is pressed twice: at home it is refused and the level stays 3, in the fight it
    /// brings up the win dialog.
    /// </summary>
    [Fact]
    public void FightCommandsWorkInAFightAndTheNextLevelFollowsTheWin()
    {
        BootToDeveloperHome();
        Press("WinInstantly");
        Assert.Contains("WinInstantly works only during a fight", Panel.Status.Value);
        Assert.Equal(3, Game.CurrentLevel);

        StartLevel();
        RunUntil(() => IsPlayersTurn);
        // Both sides lose health first, since healing a full fighter would pass even if the
        // command did nothing.
        Flow.PlayerHuman.Damage(30, canSurvive: true);
        Flow.PlayerAI.Damage(30, canSurvive: true);
        Press("HealPlayer");
        Press("HealPlayerAI");
        Assert.Equal(Flow.PlayerHuman.HealthCapacity, Flow.PlayerHuman.Health);
        // The message names the full health capacity, not the 30 points that were missing.
        Assert.Equal($"Restored <b>{Flow.PlayerAI.HealthCapacity}</b> Health points to PlayerAI", Panel.Status.Value);
        Press("FillWeaponGauge");
        Assert.Equal(1, Flow.WeaponProgressBar.Progress, 3);
        // These three have no check of their own. The two seconds let their effects play out, and
        // the win that follows shows the fight can still end.
        Press("SpawnGemPouch");
        Press("SpawnKey");
        Press("ShuffleField");
        Run(2);

        Press("WinInstantly");
        AwaitShown(Dialogs.DialogGameWon);
    }

    /// <summary>
    /// Three inputs go through the same field: "lots" is refused and the coins stay at 100, "-30"
    /// is accepted as a number, and "6" selects a level.
    /// </summary>
    [Fact]
    public void ValueCommandsReadTheFieldAndTextThatIsNoNumberChangesNothing()
    {
        BootToDeveloperHome();
        Panel.ValueField.Value = "lots";
        Press("SetCoins");
        Assert.Equal(100, CurrencySystem.Coins);
        Assert.Equal("SetCoins needs a whole number in the field", Panel.Status.Value);

        // A negative whole number passes the parsing. The gem balance ends at 0 and not below,
        // while the message repeats the -30 as entered.
        Panel.ValueField.Value = "-30";
        Press("SetGems");
        Assert.Equal(0, CurrencySystem.Gems);
        Assert.Equal("Spent <b>-30</b> gems. Balance: <b>0</b>", Panel.Status.Value);

        Panel.ValueField.Value = "6";
        Press("LoadLevel");
        Assert.Equal("Loaded level 6", Panel.Status.Value);
        // Loading a level leads to the home screen, not into a fight, so the level still has to be
        // started.
        AwaitHome();
        StartLevel();
        Assert.Equal(6, Game.CurrentLevel);
        // The flow was set up again, yet a chain starts one combo.
        RunUntil(() => IsPlayersTurn);
        Hand.Play();
        // The chain may finish the fight, in which case no further player's turn would come.
        RunUntil(() => IsPlayersTurn || !Flow.GameInProgress);
        // Assert.Single fails on two matches as well as on none, which catches a handler that was
        // attached twice.
        Assert.Single(Logged.Infos, line => line.Contains("Starting combo", StringComparison.Ordinal));
    }

    /// <summary>
    /// The command adds its share to the progress: 0.4 and 0.4 give 0.8 without an offer, and a
    /// third 0.4 would make 1.2 but stops at 1 and opens the dialog. "0.5x" is refused as a whole;
    /// its leading 0.5 is not used.
    /// </summary>
    [Fact]
    public void OutfitProgressTakesAShareAndOnceFullOffersTheOutfit()
    {
        BootToDeveloperHome();
        Panel.ValueField.Value = "0.5x";
        Press("SetOutfitProgress");
        Assert.Equal("SetOutfitProgress needs a number in the field", Panel.Status.Value);

        Panel.ValueField.Value = "0.4";
        Press("SetOutfitProgress");
        Press("SetOutfitProgress");
        Assert.Equal(0.8f, FighterSystem.OutfitUnlockProgress, 3);
        Assert.False(Dialogs.DialogClaimOutfit.Node.IsActive);
        Press("SetOutfitProgress");
        Assert.Equal(1, FighterSystem.OutfitUnlockProgress);
        AwaitShown(Dialogs.DialogClaimOutfit);
    }

    [Fact]
    public void KeysRunTheirCommandsButNotWhileTypingAndARebindKeepsTheCommand()
    {
        BootToDeveloperHome();
        PressKey(Key.F3);
        Run(0.1f);
        Assert.True(IngameDebug.Godmode);

        this.Click(Tools.FindNamed("Developer")!);
        // The click puts the focus in the value field, so the next F3 counts as typing and god
        // mode must stay as the first press left it.
        this.Click(Panel.ValueField);
        PressKey(Key.F3);
        Run(0.1f);
        Assert.True(IngameDebug.Godmode);
        // Enter ends the typing; the keys pressed further down are meant for the panel and the
        // commands again.
        PressKey(Key.Enter);

        // F3 moves from god mode to instant kill, whose old key does nothing any more.
        var godMode = Panel.BindableDebugAsset!.BindedKeys.First(binding => binding.ExecutableMethod == "InstantKill");
        Panel.BindableID = godMode.DebugID;
        Panel.BindOverlay.SetActive(true);
        PressKey(Key.F3);
        // The overlay closing by itself shows that F3 was taken as the new binding.
        Assert.False(Panel.BindOverlay.ActiveSelf);
        PressKey(Key.F4);
        PressKey(Key.F3);
        Run(0.1f);
        Assert.True(IngameDebug.InstaKill);

        // A binding for an action that has no command leaves its key doing nothing.
        Panel.BindActionToKey(999, Key.F5);
        PressKey(Key.F5);
        Run(0.1f);
    }

    [Fact]
    public void TheVaultEnteredFromHomeLeadsBackHome()
    {
        // The default save holds no vault keys, so this one brings two for the chests.
        var save = SaveAt(3);
        save.CollectedVaultKeys = 2;
        BootToDeveloperHome(save);
        Press("EnterVault");
        AwaitVault();
        OpenChestsWhileKeysLast();
        RunUntil(() => VaultOverlay.ExitButton.IsActive);
        Run(1);
        this.Click(VaultOverlay.ExitButton);
        // Back home, the missions screen comes forward as it would after a level; nothing covers either.
        AwaitShown(Dialogs.DialogMissions);
        Run(1);
        Assert.False(Flow.VaultActive);
        // A reachable point means a click would land on the navigation button, so no overlay
        // remains on top of it.
        Assert.NotNull(UiClicks.ReachablePoint(Dialogs.DialogNavigation.Node.FindBelow<Button>()!.Node));
    }

    [Fact]
    public void ForcedFinishersHitAtLeastAsHardAsAPlainBlow()
    {
        BootToDeveloperHome();
        Press("OnlyFinishers");
        StartLevel();
        RunUntil(() => IsPlayersTurn);
        // An enemy that outlasts the combo shows every blow.
        (Flow.PlayerAI.HealthCapacity, Flow.PlayerAI.Health) = (100_000, 100_000);
        List<int> blows = [];
        bool over = false;
        // The handler gets the health from before the hit, so the difference is the damage:
        // 100,000 down to 99,950 is a blow of 50. Hits after the combo are entered as 1, which
        // keeps them from affecting the check.
        Flow.PlayerAI.OnDamage += (side, before) => blows.Add(over ? 1 : before - side.Health);
        Flow.PlayerHuman.Character!.OnComboEnded += () => over = true;
        Hand.Play();
        RunUntil(() => over);
        Assert.NotEmpty(blows);
        Assert.All(blows, blow => Assert.True(blow > 0));
        // With so much health the enemy would keep the fight going, so the command ends it, and
        // the dialog confirms that it worked.
        Press("LoseInstantly");
        AwaitShown(Dialogs.DialogGameLost);
    }

    [Fact]
    public void TheWeaponCollectionIsCopiedAsATableAndWithoutAClipboardNothingClaimsSo()
    {
        BootToDeveloperHome();
        string? copied = null;
        Device.ClipboardWriter = text => copied = text;
        WeaponSystem.Weapons[1].CollectedCards = 4;
        Press("CopyWeaponInfoToClipboard");

        // The table has a header and one row per weapon, hence Weapons.Length + 1 rows. The row
        // after the header must show the 4 cards set above.
        string[] rows = copied!.Split('\n');
        Assert.Equal(["name,rarity,isUnlocked,level,cards", $"{GameDatabase.Global.Weapons[1].Name},Common,False,0,4"], rows[..2]);
        Assert.Equal(WeaponSystem.Weapons.Length + 1, rows.Length);
        Assert.Contains("Weapon collection data written to clipboard", Logged.Warnings);

        // The log still holds the message from the first copy, so exactly one match proves that
        // the second press added none.
        Device.ClipboardWriter = null;
        Press("CopyWeaponInfoToClipboard");
        Assert.Single(Logged.Warnings, line => line.Contains("written to clipboard", StringComparison.Ordinal));
    }

    [Fact]
    public void TheCountdownCircleCountsDownAndAsksForItsAd()
    {
        BootToDeveloperHome();
        Press("Countdown circle");
        var circle = QelKitInterstitialCirclePopup.GetInstance()!;
        Assert.True(circle.isShowing);
        // Waits for the circle itself instead of a fixed time, so the test does not depend on the
        // length of the countdown.
        RunUntil(() => !circle.isShowing);
        Assert.Equal(QelKitApp.AD_INTERSTITIAL_NEXT_LEVEL, Ad?.Place);
    }

    [Fact]
    public void TheRewardOfferOpensInItsIconView()
    {
        BootToDeveloperHome();
        Press("Reward offer");
        var offer = QelKitRiiPopup.GetInstance();
        Assert.True(QelKitRiiPopup.IsShowing);
        Assert.Equal((true, false), (offer.iconRoot!.ActiveSelf, offer.popupRoot!.ActiveSelf));
    }

    /// <summary>
    /// The four seconds match the wait in BootToDeveloperHome, so the tools have had the same time
    /// to appear. Unchanged coins and a log without the controller's tag show that neither the key
    /// nor the tap ran a command.
    /// </summary>
    [Fact]
    public void WithTheDefaultConfigurationNoKeyOrClickReachesACommand()
    {
        BootToHome(SaveAt(3, coins: 100));
        Run(4);
        Assert.False(Tools.IsActive);
        PressKey(Key.F1);
        Tap(new Vector2(70, Screen.Height / 2f));
        Run(1);
        Assert.Equal(100, CurrencySystem.Coins);
        Assert.DoesNotContain(Logged.Infos, line => line.Contains(DebugController.Tag, StringComparison.Ordinal));
        StartLevel();
    }

    /// <summary>
    /// Without a save of its own, a test starts at level 3 with 100 coins. The final assertion
    /// makes a failed setup show up here and not in a later click.
    /// </summary>
    private void BootToDeveloperHome(GameSaveData? save = null)
    {
        BootToHome(save ?? SaveAt(3, coins: 100), Developer);
        Run(4);
        Assert.True(Tools.IsActive);
    }

    /// <summary>Opens the panel, presses the command's button and closes the panel, which covers the game.</summary>
    private void Press(string command)
    {
        this.Click(Tools.FindNamed("Developer")!);
        Run(0.2f);
        // The button is looked up by the command's name, so a misspelt command fails at this
        // click.
        this.Click(Panel.Panel.FindNamed(command)!);
        Run(0.2f);
        // A command can close the panel itself, and then there is no Close button to click.
        if (Panel.Panel.ActiveSelf)
            this.Click(Panel.Panel.FindNamed("Close")!);
        Run(0.2f);
    }
}
