/*
 * Plays the game from a fresh start through the tutorial and five more levels, with one kill and
 * one ordinary restart between them. PlayALevel buys upgrades, starts a level and hands over to
 * AnswerUntilHome, which fights on the player's turns and otherwise lets Answer press whatever has
 * opened. Presses go through Press, which refuses what a pointer could not reach and counts the
 * rest by name in _answered. The test then checks those counts, and compares Kept before and after
 * each restart.
 */
namespace LunchPunch.Tests.Menus;

/// <summary>A new player's first six levels, by pointer from the tutorial on, with a quit along the way.</summary>
public sealed class FirstLevelsJourneyTests : GameRun
{
    // A person takes a moment to read what has opened, and a second press would land on whatever comes next.
    private const float Reaction = 0.3f;

    /// <summary>How often each answer was given, by what it answered.</summary>
    private readonly Dictionary<string, int> _answered = [];

    /// <summary>
    /// Only for the failure message, to tell how far the journey had come.
    /// </summary>
    private string _stage = "";

    [Fact]
    public void ANewPlayerPlaysSixLevelsAndEveryRewardComesOnceThroughAQuit()
    {
        // Booted without a save, so the tutorial comes first.
        BootToHome();
        Stage("the tutorial");
        PlayALevel();
        Assert.Equal((true, 0), (Game.TutorialPassed, Game.CurrentLevel));

        Stage("an upgrade bought");
        var card = Dialogs.DialogIntro.Upgrades.First(card => card.GetState() == WidgetUpgrade.State.Buy);
        (int coins, int price) = (CurrencySystem.Coins, card.CalculatePrice());
        this.Click(card.View.ButtonBuy);
        Run(Reaction);
        Assert.Equal(coins - price, CurrencySystem.Coins);

        Stage("the first level, its keys and the vault with more keys by ad");
        PlayALevel();
        Assert.True(Times("chest") >= 3);
        Assert.True(Times("more keys") >= 1);
        Assert.Equal(0, Game.CollectedVaultKeys);

        Stage("the daily gift");
        PlayALevel();
        // The counts run from the start of the journey and are never reset, so exactly 1 means the
        // gift came now and not before.
        Assert.Equal(1, Times(nameof(DialogDailyLogin)));
        Assert.Equal(1, Game.DailyLogin.CurrentDay);

        Stage("the missions and their boxes");
        PlayALevel();
        Assert.True(MissionSystem.LowTierMissionClaimed);
        Assert.True(Times("box") >= 1);
        Assert.Equal(0, Times(nameof(DialogRateUs)));

        Stage("killed and started again");
        // A tuple boxed as an object, which still compares by value, so one check covers
        // everything a restart must keep.
        var kept = Kept();
        Restart(killed: true);
        AwaitHome();
        // Whatever opens after the restart is answered too. A reward given twice would show in
        // Kept or raise its count.
        AnswerUntilHome();
        Assert.Equal(kept, Kept());
        Assert.Equal(1, Times(nameof(DialogDailyLogin)));

        Stage("rate-us, the grand chest and the starter weapon");
        PlayALevel();
        PlayALevel();
        // The tutorial left the level at 0, and the five calls of PlayALevel since then make it 5.
        Assert.Equal(5, Game.CurrentLevel);
        Assert.Equal(1, Times(nameof(DialogRateUs)));
        Assert.Equal(1, Times("grand chest"));
        Assert.Equal(1, Times(nameof(DialogWeaponUnlocked)));
        Assert.True(WeaponSystem.Weapons[WeaponSystem.StarterWeaponId].IsUnlocked);

        Stage("quit and started again");
        kept = Kept();
        Restart();
        AwaitHome();
        AnswerUntilHome();
        Assert.Equal(kept, Kept());
        Assert.Equal((1, 1), (Times(nameof(DialogRateUs)), Times(nameof(DialogWeaponUnlocked))));
    }

    private int Times(string answer) => _answered.GetValueOrDefault(answer);

    private void Stage(string name) => _stage = name;

    /// <summary>What a quit must neither lose nor give twice.</summary>
    private static object Kept() => (
        CurrencySystem.Coins, CurrencySystem.Gems, Game.CollectedVaultKeys, Game.CurrentLevel, Game.DailyLogin.CurrentDay,
        WeaponSystem.Weapons[WeaponSystem.StarterWeaponId].CollectedCards, MissionSystem.LowTierMissionClaimed,
        WeaponSystem.Weapons[WeaponSystem.StarterWeaponId].IsUnlocked);

    /// <summary>Spends the coins on upgrades, as a player does, then plays a level and answers everything on the way back.</summary>
    private void PlayALevel()
    {
        BuyUpgrades();
        StartLevel();
        AnswerUntilHome();
    }

    private void AnswerUntilHome()
    {
        // Settled comes last because it runs the game for a second; it is asked only when the home
        // screen already seems to be in front. The limit is 600 seconds of the game's real time,
        // so a pop-up that cannot be answered ends in a failure and not in an endless loop.
        for (double end = Time.Real + 600; !(!Flow.GameInProgress && Dialogs.DialogIntro.IsDialogIntroFocused() && Settled());)
        {
            if (Time.Real > end)
                throw new PlayFailure($"Did not get home at {_stage}.\n{Situation}");
            // With no turn to play and nothing to press, a single step lets the game move on.
            if (IsPlayersTurn)
                Hand.Play(Flow.CurrentEnemyStats);
            else if (!Answer())
                Step();
        }
    }

    private void BuyUpgrades()
    {
        // Looked up afresh after each purchase, since that changes both the coins and the card's
        // price. It ends when no card is both for sale and affordable.
        while (Dialogs.DialogIntro.Upgrades.FirstOrDefault(card =>
            card.GetState() == WidgetUpgrade.State.Buy && CurrencySystem.CanAffordCoins(card.CalculatePrice())) is { } card)
        {
            this.Click(card.View.ButtonBuy);
            Run(Reaction);
        }
    }

    /// <summary>
    /// A pop-up may open shortly after the home screen does, so home counts only if it is still in
    /// front a second later.
    /// </summary>
    private bool Settled()
    {
        Run(1);
        return Dialogs.DialogIntro.IsDialogIntroFocused();
    }

    /// <summary>
    /// Gives at most one answer, first to an ad, then to the store's notice, then to a dialog.
    /// False means there was nothing to press yet, and the caller steps on.
    /// </summary>
    private bool Answer()
    {
        if (Ad is not null)
        {
            FinishAd();
            return true;
        }

        if (Phone.Display.Overlay?.Node.FindNamed("notice_ok") is { } notice && Press(notice, "the store's notice"))
        {
            Run(Reaction);
            return true;
        }

        // The list runs from the first opened to the last, so it is reversed to answer the newest
        // first. The home screen, the tab bar and the tutorial are left out, as they are not
        // pop-ups to be answered.
        var popUps = Dialog.ActiveDialogs.Where(IsShown).Where(dialog => dialog is not (DialogIntro or DialogNavigation or DialogTutorial));
        foreach (var dialog in popUps.Reverse())
        {
            if (AnswerTo(dialog))
            {
                Run(Reaction);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Each chain of presses stops at the first that lands, so its order is the player's
    /// preference: the bonus before continue, a chest before more keys and those before the exit. A
    /// dialog not listed gets its first button, counted under its node's name, or no answer if it
    /// has none.
    /// </summary>
    private bool AnswerTo(Dialog dialog) => dialog switch
    {
        DialogVaultKey key => Press(key.CloseButton.Node, "key"),
        DialogGameWon won => Press(won.BonusButtonObject, "bonus") || Press(won.ContinueButton, "continue"),
        DialogClaimOutfit outfit => Press(outfit.ClaimButton.Node, nameof(DialogClaimOutfit)),
        DialogVault vault => OpenAChest() || Press(vault.MoreChestRewardButton, "more keys") || Press(vault.ExitButton, "leave the vault"),
        DialogDailyLogin gift => Press(gift.ClaimButton.Node, nameof(DialogDailyLogin)),
        DialogRateUs rate => Press(rate.Node.FindNamed("Rate")!, nameof(DialogRateUs)),
        DialogWeaponUnlocked weapon => Press(weapon.Button.Node, nameof(DialogWeaponUnlocked)),
        DialogLootbox box => Press(box.ChestButton.Node, "box") || Press(box.NoThanksButton.Node, "box taken"),
        DialogLoadout loadout => IsStarterReady ? UnlockTheStarter(loadout.Weapons) : Press(Tab(DialogNavigation.LoadoutTab), "leave the loadout"),
        DialogMissions missions => ClaimAMission(missions) || Press(missions.PrimaryCloseButton, "leave the missions"),
        _ => dialog.Node.FindBelow<Button>() is { } button && Press(button.Node, dialog.Node.Name),
    };

    private static Node Tab(int tab) => Dialogs.DialogNavigation.NavigationButtons[tab].Node.FindBelow<Button>()!.Node;

    /// <summary>
    /// Still locked, but ready for its next level, which for a locked weapon is the unlock.
    /// </summary>
    private static bool IsStarterReady =>
        WeaponSystem.Weapons[WeaponSystem.StarterWeaponId] is { IsUnlocked: false } starter && starter.NextLevelReady();

    /// <summary>From the starter's information, back to its card, and the card's unlock.</summary>
    private bool UnlockTheStarter(WeaponCategory weapons)
    {
        // Does one step a call and is called again after the reaction time: close the information
        // if it is open, else unlock if the options are open, else tap the card.
        if (weapons.WeaponInfo.Node.IsActive)
            return Press(weapons.WeaponInfo.Node.FindBelow<Button>()!.Node, "close the weapon's information");
        if (weapons.CardOptions.Node.IsActive)
            return Press(weapons.CardOptions.ButtonUnlockBtn.Node, "unlock");

        // Searched only on the page now shown. Without the card there nothing is pressed, and the
        // answer is false.
        var card = weapons.Pages[weapons.PageId].WeaponCards.Find(card => card.Id == WeaponSystem.StarterWeaponId);
        return card is not null && Press(card.Node.FindBelow<Button>()!.Node, "the starter's card");
    }

    /// <summary>
    /// Any stops at the first row whose claim can be pressed, so one mission is claimed a call. The
    /// grand chest is tried only once all are claimed and it has not been opened.
    /// </summary>
    private bool ClaimAMission(DialogMissions missions) =>
        missions.WidgetMissions.Any(row => Press(row.ButtonClaim.Node, "mission"))
        || (MissionSystem.IsAllMissionsClaimed() && !MissionSystem.OpenedFinalChest && Press(missions.ClaimBestPrizeButton.Node, "grand chest"));

    /// <summary>
    /// Without a free key this is false, and AnswerTo goes on to the button for more keys.
    /// </summary>
    private bool OpenAChest()
    {
        if (!IsVaultReady || TheVault.GetFreeKey() is null)
            return false;

        int chest = Array.FindIndex(TheVault.Chestboxes, chest => !chest.Opened && !chest.Opening);
        // A hit means that some interface lies over the chest and would take the tap in its place.
        if (chest < 0 || Canvas.HitTest(ChestOnScreen(chest)) is not null)
            return false;

        TapChest(chest);
        Count("chest");
        return true;
    }

    /// <summary>
    /// The count goes up only when there is a point to tap, so a covered or hidden button is
    /// neither pressed nor counted and the caller can try the next one.
    /// </summary>
    private bool Press(Node node, string what)
    {
        if (UiClicks.ReachablePoint(node) is not { } point)
            return false;

        Tap(point);
        Count(what);
        return true;
    }

    private void Count(string what) => _answered[what] = _answered.GetValueOrDefault(what) + 1;
}
