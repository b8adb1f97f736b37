namespace LunchPunch.Playtest;

/// <summary>
/// A player who knows the game: takes every reward and every ad, buys what it can afford, plays on after a loss, and
/// makes the best move on the board. It reads the screen, but acts by the pointer alone.
/// </summary>
internal sealed partial class GoodPlayer(GameRun run, InputLog inputs)
{
    // A person takes a moment to read what has opened, and a second press would land on whatever comes next.
    private const float ReactionSeconds = 0.3f;

    private static MainReferencer.DialogHolder Dialogs => GameRun.Dialogs;

    /// <summary>Raised as the play button is pressed.</summary>
    public event Action? PlayPressed;

    /// <summary>Raised as the revive is pressed after a lost fight.</summary>
    public event Action? Revived;

    /// <summary>Raised as an ad is watched to its end.</summary>
    public event Action? AdWatched;

    /// <summary>Raised as a weapon is taken up in a fight.</summary>
    public event Action? WeaponTakenUp;

    /// <summary>Raised as a move has been made on the board, with the number of cells dragged through.</summary>
    public event Action<int>? Moved;

    /// <summary>Makes the one input that the screen asks for, if any, and says whether it did.</summary>
    public bool Act()
    {
        if (ChooseInput() is not var (what, act))
            return false;

        inputs.Add(what);
        act();
        run.Run(ReactionSeconds);
        return true;
    }

    /// <summary>Acts, or else lets a frame pass, until something has come about.</summary>
    public void PlayUntil(Func<bool> condition, float withinSeconds, string what)
    {
        for (double end = Time.Real + withinSeconds; !condition();)
        {
            if (Time.Real > end)
                throw new PlayFailure($"Gave up after {withinSeconds} s on: {what}\n{run.Situation}");
            if (!Act())
                run.Step();
        }
    }

    private (string What, Action Act)? ChooseInput()
    {
        if (run.Ad is { } ad)
            return Press(ad.FinishButton, "the ad's finish", AdWatched);

        // The phone's word that it would have gone to the store, as after rating the game.
        if (run.Phone.Display.Overlay?.Node.FindNamed("notice_ok") is { } notice)
            return Press(notice, "the store's notice");

        // The newest pop-up may be drawn below an older one, whose answer then comes first.
        var popUps = Dialog.ActiveDialogs.Where(IsPopUp).Reverse().ToList();
        if (popUps.Count > 0)
            return popUps.Select(Answer).FirstOrDefault(answer => answer is not null);

        if (Dialogs.DialogIntro.IsDialogIntroFocused() && GameRun.IsShown(Dialogs.DialogIntro))
            return Upgrade() ?? VisitTheMissions() ?? VisitTheWeapons() ?? Press(Dialogs.DialogIntro.ButtonPlay, "play", StartLevel);

        var weapon = MainReferencer.Widgets.WidgetWeaponActivator;
        if (run.IsPlayersTurn && weapon.IsArmed)
            return Press(weapon.Node, "take up a weapon", WeaponTakenUp);

        if (run.IsPlayersTurn && run.Hand.FindMove(GameRun.Flow.CurrentEnemyStats) is { } move)
            return ("a move of " + move.Length, () => MakeMove(move));

        return null;
    }

    // The home screen, its tab bar and the tutorial's pointer stay under everything else.
    private static bool IsPopUp(Dialog dialog) =>
        GameRun.IsShown(dialog) && dialog is not (DialogIntro or DialogNavigation or DialogTutorial);

    private (string, Action)? Answer(Dialog dialog) => dialog switch
    {
        DialogVaultKey key => Press(key.CloseButton.Node, "the key's close"),
        DialogGameWon won => Press(won.BonusButtonObject, "the multiplied bonus") ?? Press(won.ContinueButton, "continue"),
        DialogGameLost lost => Press(lost.Node.FindNamed("Revive")!, "revive", Revived) ?? Press(lost.Node.FindNamed("Home")!, "home"),
        DialogClaimOutfit outfit => Press(outfit.ClaimButton.Node, "claim the outfit") ?? Press(outfit.UseButton.Node, "wear it"),
        DialogEquippedWeapons weapons => weapons.WeaponsSlots.Select(slot => Press(slot.Node, "the first weapon"))
            .FirstOrDefault(press => press is not null),
        DialogVault vault => OpenAChest() ?? Press(vault.MoreChestRewardButton, "more keys") ?? Press(vault.ExitButton, "leave the vault"),
        DialogSettings settings => Press(settings.Node.FindNamed("Close")!, "close the settings"),
        DialogQuitGame quit => Press(quit.NoButton.Node, "stay"),
        DialogDailyLogin gift => Press(gift.ClaimButton.Node, "claim the daily gift"),
        DialogOfflineCoins tipJar => Press(tipJar.Node.FindNamed("Multiply")!, "the multiplied tip jar")
            ?? Press(tipJar.Node.FindNamed("Claim")!, "the tip jar"),
        DialogMissions { InWinSequence: true } missions => ClaimAMission(missions)
            ?? Press(missions.SecondaryCloseButton, "go on from the missions"),
        DialogMissions missions => ClaimAMission(missions) ?? LeaveTab() ?? Press(missions.PrimaryCloseButton, "close the missions"),
        DialogLoadout loadout => TendWeapons(loadout.Weapons) ?? LeaveTab(),
        DialogFighters => LeaveTab(),
        _ => FirstButton(dialog),
    };

    /// <summary>The first closed chest, while a key is left and nothing covers it.</summary>
    private (string, Action)? OpenAChest()
    {
        if (!run.IsVaultReady || GameRun.TheVault.GetFreeKey() is null)
            return null;

        int chest = Array.FindIndex(GameRun.TheVault.Chestboxes, chest => !chest.Opened && !chest.Opening);
        if (chest < 0 || Canvas.HitTest(GameRun.ChestOnScreen(chest)) is not null)
            return null;

        return ($"chest {chest}", () => run.TapChest(chest));
    }

    /// <summary>The selected tab, pressed again, gives the home screen back.</summary>
    private (string, Action)? LeaveTab()
    {
        var bar = Dialogs.DialogNavigation;
        return bar.SelectedTab == DialogNavigation.NoTab
            ? null
            : Press(bar.NavigationButtons[bar.SelectedTab].Node.FindBelow<Button>()!.Node, $"tab {bar.SelectedTab} again");
    }

    /// <summary>The reward dialogs have one button, which takes what they show.</summary>
    private (string, Action)? FirstButton(Dialog dialog) =>
        dialog.Node.FindBelow<Button>() is { } button ? Press(button.Node, $"{button.Node.Name} on {dialog.Node.Name}") : null;

    /// <summary>The coins of the tip jar, the cheapest upgrade that it can pay for, or the one that an ad gives.</summary>
    private (string, Action)? Upgrade()
    {
        var cards = Dialogs.DialogIntro.Upgrades;
        if (cards.FirstOrDefault(card => card.GetState() == WidgetUpgrade.State.Claim)?.View.ButtonClaim is { } claim)
            return Press(claim, "claim the tip jar");

        var free = cards.FirstOrDefault(card => card.GetState() == WidgetUpgrade.State.WatchAd);
        if (free is not null)
            return Press(free.View.ButtonWatch, $"the free {free.GetType().Name}");

        var cheapest = cards
            .Where(card => card.GetState() == WidgetUpgrade.State.Buy && CurrencySystem.CanAffordCoins(card.CalculatePrice()))
            .MinBy(card => card.CalculatePrice());
        return cheapest is null ? null : Press(cheapest.View.ButtonBuy, $"buy {cheapest.GetType().Name}");
    }

    private (string, Action)? Press(Node node, string what, Action? pressed = null)
    {
        if (UiClicks.ReachablePoint(node) is not { } point)
            return null;

        return ($"{what} at {point.X:0},{point.Y:0}", PressIt);

        void PressIt()
        {
            pressed?.Invoke();
            run.Tap(point);
        }
    }

    private void MakeMove(Cell[] move)
    {
        run.Drag(Array.ConvertAll(move, run.Hand.OnScreen));
        Moved?.Invoke(move.Length);
    }
}
