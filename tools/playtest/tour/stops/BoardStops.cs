/*
 * Photographs the puzzle board, by itself on a BoardRig or, for the tutorials, in a booted game.
 * Open lays out a board written as text and waits for the turn; the stop then drags, fires or just
 * lets time pass. The length of the Run before a Shot decides which moment of an animation is
 * caught.
 */
using LunchPunch.Content;

namespace LunchPunch.Playtest;

internal sealed class BoardStops : TourStops
{
    private static readonly Rect Table = new(0, 0, Screen.Width, 1100);

    public void HeldChain()
    {
        var rig = Open("E C H P D C / P D D E H E / H C E D C P / C H P D D H / E P C E D C / X H E P H X");
        rig.PlacePowerup(3, 3, strength: 4);
        rig.PlacePowerup(0, 4, strength: 6, buffed: true);
        Run(0.5f);
        Shot("board-trace");

        // Points are a column and a row counted up from the bottom, both from 0, so (1, 4) is the
        // second cell of the second line of text, a D. The path follows six D cells, with the
        // powerup at (3, 3) among them. The pointer stays down, so the next shot shows the chain
        // still held.
        Hold(rig.Path((1, 4), (2, 4), (3, 3), (3, 2), (4, 2), (4, 1)));
        Run(0.6f);
        Shot("board-held-chain");
        // The strip films the 10 * 0.18 = 1.8 seconds that follow the release.
        Input.Release(Pointer.Position);
        Strip("board-collapse", frames: 10, secondsApart: 0.18f, new Rect(0, 0, Screen.Width, 1500));
    }

    public void Breakables()
    {
        var rig = Open(". . . . . . / . . . . . . / X . . . . X / . P P P P . / . 1 2 3 1 . / 3 . . . . 2");
        Shot("board-breakables");
        // The four P cells: the third line from the bottom is row 2, and they fill columns 1 to 4.
        Drag(rig.Path((1, 2), (2, 2), (3, 2), (4, 2)));
        Run(0.65f);
        Shot("board-breaking");
    }

    public void Lasers()
    {
        var rig = Open(". . . . v4 . / >2 . . . . . / . . . . . . / . . . . . . / . . . . . . / ^>2 . . . . X");
        // Comes before BeginTurn, which sets the lasers off, to show them at rest.
        Shot("board-lasers");
        rig.BeginTurn();
        Run(0.35f);
        Shot("board-laser-firing");
    }

    public void SwapHint()
    {
        var rig = new BoardRig(this, swapMode: true);
        rig.Load(Campaign.Swap.Main[13].Level);
        rig.AwaitTurn();
        // Waits for the hint's own tween, since the time until it starts is not set here; 0.3
        // seconds more shows it in motion.
        RunUntil(() => rig.Field.Node.FindBelow<MatchThreeHintSystem>()!.HintTweening);
        Run(0.3f);
        Shot("board-swap-hint");
    }

    public void Tables()
    {
        var rig = new BoardRig(this, swapMode: false);
        Sheet("board-tables", [8, 18, 28, 38, 48, 58], number =>
        {
            // Captions count levels from 1 and the list from 0, so the picture captioned 8 shows
            // Main[7].
            rig.Load(Campaign.Trace.Main[number - 1].Level);
            rig.EnableInteraction(true);
            Run(0.5f);
        }, Table);
    }

    public void TraceTutorial() => Tutorial(configuration: null, "board-tutorial-trace");

    public void SwapTutorial() => Tutorial(ShippedConfiguration("swap-mode.json"), "board-tutorial-swap");

    private void Tutorial(string? configuration, string name)
    {
        BootToHome(configuration: configuration);
        StartLevel();
        RunUntil(MainReferencer.Dialogs.DialogTutorial.HintActive);
        Run(1.9f);
        Shot(name);
    }

    private BoardRig Open(string rows)
    {
        var rig = new BoardRig(this, swapMode: false);
        rig.Load(rows);
        rig.AwaitTurn();
        return rig;
    }
}
