/*
 * Writes a snapshot of the running game to a text file, one "name value" line per fact, for tests
 * in another process to read through ScreenNotes. OnUpdate rebuilds the whole snapshot in a shared
 * buffer, and DescribeGame hands the home screen, the vault and the board to their own methods.
 * Facts go through Say, and things to press go through Target, which leaves out what can't be
 * reached. The absence of a line is therefore information too: the player waits until a name
 * appears or goes away.
 */
using System.Text;
using Engine;
using Engine.Rendering;
using LunchPunch.Battle;
using LunchPunch.Core;
using LunchPunch.Harness;
using LunchPunch.Menus;
using LunchPunch.Phone;
using LunchPunch.State;
using Q5.UI;

namespace LunchPunch.Launcher.Tests;

/// <summary>
/// Planted in the real program, where it writes down what a player would see: the screen that is up, the progress,
/// and where on the screen the things are that a good player would press or drag next. It never touches the game.
/// </summary>
internal sealed class ScreenProbe(string file) : Component
{
    private const string FileVariable = "SCREEN_PROBE_FILE";
    /// <summary>
    /// A snapshot is written on frames whose number divides by this, so a reader may see a state up
    /// to five frames old.
    /// </summary>
    private const int FramesApart = 6;

    private readonly StringBuilder _lines = new();

    /// <summary>The environment that makes a program carry the probe.</summary>
    public static Dictionary<string, string> WritingTo(string file) => new()
    {
        ["DOTNET_STARTUP_HOOKS"] = typeof(ScreenProbe).Assembly.Location,
        [FileVariable] = file,
    };

    /// <summary>Plants the probe if the environment asks for it.</summary>
    public static void PlantIfWanted()
    {
        if (System.Environment.GetEnvironmentVariable(FileVariable) is { } file)
            Stage.Persistent.Add(new Node("Screen probe")).Add(new ScreenProbe(file));
    }

    private static MainReferencer.DialogHolder Dialogs => MainReferencer.Dialogs;

    protected override void OnUpdate()
    {
        if (Time.Frame % FramesApart != 0)
            return;

        _lines.Clear();
        if (IntroManager.Inst.IsAlive())
            _lines.AppendLine($"loading {IntroManager.Inst.Bar.Progress:0.00}");
        // DescribeGame reads the dialogs and the manager without checks of its own, so both have
        // to be there first.
        if (MainReferencer.IsPublished && MainManager.Inst.IsAlive())
            DescribeGame();

        // Written aside and moved, so that a reader never sees half of it.
        File.WriteAllText(file + ".new", _lines.ToString());
        File.Move(file + ".new", file, overwrite: true);
    }

    private void DescribeGame()
    {
        var flow = MainManager.Inst;
        Say("level", $"{Game.CurrentLevel}");
        Say("tutorial", Game.TutorialPassed ? "passed" : "due");
        Say("coins", $"{CurrencySystem.Coins}");
        // Levels are joined in card order, such as "1 0 2", so that buying any upgrade changes the
        // text.
        Say("upgrades", string.Join(' ', Dialogs.DialogIntro.Upgrades.Select(card => card.GetUpgradeLevel())));
        Say("keys", $"{Game.CollectedVaultKeys}");
        // Names are separated by spaces, and ScreenNotes.Shows looks for a whole name among them.
        Say("shown", string.Join(' ', Dialog.ActiveDialogs.Where(IsShown).Select(dialog => dialog.Node.Name)));
        if (flow.VaultActive)
            Say("vault", "open");

        if (Stage.FindAll<AdBreak>().FirstOrDefault() is { } ad)
            Target("ad", ad.FinishButton);
        // Focus alone isn't enough: the dialog must also be active and take presses, or a tap on
        // play could be lost.
        if (Dialogs.DialogIntro.IsDialogIntroFocused() && IsShown(Dialogs.DialogIntro))
            DescribeHome();
        // A dialog takes presses only once it has opened.
        if (IsShown(Dialogs.DialogVaultKey))
            Target("key", Dialogs.DialogVaultKey.CloseButton.Node);
        if (IsShown(Dialogs.DialogGameWon))
            Target("continue", Dialogs.DialogGameWon.ContinueButton);
        foreach (Dialog reward in new Dialog[] { Dialogs.DialogRewardClaimed, Dialogs.DialogFighterUnlocked })
        {
            if (IsShown(reward) && reward.Node.FindBelow<Button>() is { } collect)
                Target("collect", collect.Node);
        }

        DescribeVault(flow);
        DescribeBoard(flow);
    }

    private void DescribeHome()
    {
        Target("play", Dialogs.DialogIntro.ButtonPlay);
        var forSale = Dialogs.DialogIntro.Upgrades
            .Where(card => card.GetState() == WidgetUpgrade.State.Buy && CurrencySystem.CanAffordCoins(card.CalculatePrice()));
        // Only the cheapest affordable card is offered. When no card qualifies there is no upgrade
        // line, and a player waiting for one keeps waiting.
        if (forSale.MinBy(card => card.CalculatePrice()) is { } cheapest)
            Target("upgrade", cheapest.View.ButtonBuy);
    }

    private void DescribeVault(MainManager flow)
    {
        var (vault, overlay) = (flow.Vault, Dialogs.DialogVault);
        if (!flow.VaultActive || !vault.Interactive || !IsShown(overlay))
            return;

        // The exit is noted even while chests can still be opened, so a reader who wants them must
        // look for "chest" before "leave".
        Target("leave", overlay.ExitButton);
        // A chest that is still opening is passed over, so the note moves on as soon as a press
        // has taken effect.
        var chest = vault.Chestboxes.FirstOrDefault(chest => !chest.Opened && !chest.Opening);
        // A chest is noted only with a free key to open it and a camera that sees it. The point
        // lies 0.7 above the node's position, in world units.
        if (vault.GetFreeKey() is not null && chest is not null && Camera.Seeing(chest.Node) is { } camera)
            Say("chest", Describe(camera.WorldToScreen(chest.Node.Position + new Vector3(0, 0.7f, 0)).XY));
    }

    private void DescribeBoard(MainManager flow)
    {
        var finder = new MoveFinder(flow.Field);
        if (!flow.GameInProgress || !flow.PlayerHuman.MoveActive || !finder.CanMove())
            return;

        // The cells keep their order, because the player presses on the first place, drags through
        // the rest and releases on the last.
        if (finder.FindMove(flow.CurrentEnemyStats) is { } move)
            Say("move", string.Join(' ', move.Select(cell => Describe(finder.OnScreen(cell)))));
    }

    /// <summary>
    /// The pattern is also false for a null dialog, so callers need no check of their own.
    /// </summary>
    private static bool IsShown(Dialog dialog) => dialog is { Node.IsActive: true, Interactive: true };

    private void Target(string name, Node node)
    {
        if (UiClicks.ReachablePoint(node) is { } point)
            Say(name, Describe(point));
    }

    /// <summary>
    /// The reader splits at the first space and keys a dictionary by name, so a name can't hold a
    /// space, and a name repeated in one snapshot would make the reading throw.
    /// </summary>
    private void Say(string name, string value) => _lines.Append(name).Append(' ').AppendLine(value);

    /// <summary>
    /// Rounding to whole numbers leaves the comma as the separator between x and y, where
    /// ScreenNotes.Places splits.
    /// </summary>
    private static string Describe(Vector2 place) => $"{Maths.RoundToInt(place.X)},{Maths.RoundToInt(place.Y)}";
}
