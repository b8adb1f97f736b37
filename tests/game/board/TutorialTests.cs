/*
 * Plays the tutorial in both modes through TutorialRun, which boots the game, starts the level and
 * returns once the hint finger shows. A step confines the collection to Field.ConstraintCells and
 * the finger acts it out; the player's own move completes it and raises
 * DialogTutorial.HintSequenceIndex. The tests play it to the end or disturb it with stray input, a
 * board switched off, a spoilt step or a laser.
 */
using LunchPunch.Content;

namespace LunchPunch.Tests.Board;

public sealed class TutorialTests
{
    private static readonly string[] TraceSteps = ["first_chain", "earn_power_up", "use_power_up"];
    private static readonly string[] SwapSteps = ["first_match", "earn_power_up", "use_power_up"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThreeStepsWinTheTutorialOnAnySeed(bool swapMode)
    {
        for (int seed = 0; seed < 30; seed++)
        {
            try
            {
                PlayThrough(swapMode, seed);
            }
            catch (Exception failure)
            {
                // A seed boots a game of its own, so the seed named here is enough to play the
                // failure again.
                throw new PlayFailure($"Seed {seed}: {failure}");
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoClickOrDragElsewherePlaysTheFingersMove(bool swapMode)
    {
        using var run = new TutorialRun(swapMode);
        var laser = run.PlaceLaser();

        // Only a press that may begin the player's own move ends the finger's: in trace mode one between the cells.
        (Vector2[] Stray, bool EndsHint)[] strays =
        [
            ([new(60, 500)], !swapMode),
            ([run.Player.OnScreen(laser.Cell!)], false),
            ([new(540, 1400), new(540, 1200)], false),
            ([run.Player.OnScreen(run.Field.GetCell(1, 1)!), run.Player.OnScreen(run.Field.GetCell(2, 1)!)], true),
        ];
        foreach (var (stray, endsHint) in strays)
        {
            // The stray input falls in the middle of the finger's own move: with a gem selected in
            // swap mode, with three gems chained in trace mode. After a hint that ended, this also
            // waits for the finger to return.
            run.RunUntil(() => swapMode ? ((MatchThreeHandler)run.Field.FieldHandler).SelectedCell is not null
                : run.Overlay.HintActive() && run.Field.CurrentCollectionSize == 3);
            run.Drag(stray);
            Assert.True(run.Field.IsAtRest);
            Assert.Equal(!endsHint, run.Overlay.HintActive());
        }

        Assert.True(laser.Depleted);
        // The finger's moves pass through the field's handler, yet must not be reported as steps.
        Assert.Empty(run.ReportedSteps);
    }

    [Fact]
    public void TheSwapFingerGrowsWhileItRestsAndPressesAfterItEachTimeRound()
    {
        using var run = new TutorialRun(swapMode: true);
        var swap = (MatchThreeHandler)run.Field.FieldHandler;
        double start = Time.Real;
        double[] presses = new double[2];
        for (int round = 0; round < presses.Length; round++)
        {
            run.RunUntil(() => swap.SelectedCell is not null);
            presses[round] = Time.Real - start;
            // Waits until the gem is let go, so that the next round times a new press and not the
            // same one.
            run.RunUntil(() => swap.SelectedCell is null);
        }

        // A rest of 0.5 s and two beats of 0.1 s before the press; the finger grows back while it rests.
        Assert.Equal(0.7, presses[0], 0.04);
        Assert.Equal(2.1 + run.Overlay.CursorMoveBetweenCellsDuration, presses[1] - presses[0], 0.04);
    }

    [Fact]
    public void AShortTraceStepLeavesTheFingerStillOnTheFirstCellOfTheGrid()
    {
        using var run = new TutorialRun(swapMode: false);
        run.Overlay.EnableHinting(false);
        run.Field.ConstrainCollectionTo([run.Field.GetCell(2, 2)!, run.Field.GetCell(3, 2)!]);
        run.Overlay.EnableHinting(true);
        run.RunUntil(run.Overlay.HintActive);
        run.Run(1);

        // The finger must rest on the corner cell (0,0), though the step's cells are (2,2) and
        // (3,2), and chain nothing.
        var corner = TutorialCursor.WorldToRectPosition(
            run.Field.GetCell(0, 0)!.Node.Position, run.Overlay.RectNode, run.Field.FieldCamera.Camera);
        Assert.Equal(corner, run.Overlay.Cursor.RectNode.AnchoredPosition);
        Assert.Equal(0, run.Field.CurrentCollectionSize);
    }

    [Fact]
    public void TheFingerWaitsForABoardThatTakesInput()
    {
        using var run = new TutorialRun(swapMode: false);
        run.Run(0.5f);
        // Two conditions are taken in turn: first the board is switched off for 3 s, then it is on
        // but sliding into view. The finger must show in neither.
        MainManager.Inst.EnableInteraction(false);
        run.Overlay.EnableHinting(true);
        run.Run(3);
        Assert.False(run.Overlay.HintActive());

        MainManager.Inst.EnableInteraction(true);
        run.Field.FieldCamera.HideField(noDelay: true);
        run.Field.FieldCamera.ShowField(null);
        run.Run(0.3f);
        Assert.False(run.Overlay.HintActive());
        run.RunUntil(run.Overlay.HintActive);
    }

    [Fact]
    public void AReopenedOverlayStillTakesOneStepAtATime()
    {
        using var run = new TutorialRun(swapMode: false);
        // The overlay is already open. If this second Open made a step count twice, the index
        // would be 2 after one move.
        run.Overlay.Open();
        run.Player.Play();

        Assert.Equal(1, DialogTutorial.HintSequenceIndex);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStepThatCannotBePlayedFreesTheBoard(bool swapMode)
    {
        using var run = new TutorialRun(swapMode);
        run.Player.Play();
        run.RunUntil(() => !run.Field.Interactive);

        // Spoilt, as a laser or a shuffle might, when the step has long been found fine.
        run.RunUntil(run.Overlay.HintActive);
        MainManager.Inst.EnableInteraction(false);
        // The constraint names cells, not gems, so another gem in the first of them leaves the
        // step without its move.
        var spoilt = run.Field.ConstraintCells![0];
        spoilt.PopItem();
        run.Field.CreateItem(BoardPieces.Gems[(int)ComboItems.CellItems.Energy], spoilt);
        run.Step();
        MainManager.Inst.EnableInteraction(true);

        // The constraint is lifted without any input, and a free move then still counts as the
        // second step.
        run.RunUntil(() => run.Field.ConstraintCells is null);
        Assert.False(run.Overlay.HintActive());
        run.Player.Play();
        run.RunUntil(() => DialogTutorial.HintSequenceIndex == 2);
    }

    [Fact]
    public void ALaserThatTakesTheLastMoveBringsAShuffleButNoSecondTurn()
    {
        using var run = new TutorialRun(swapMode: false);
        // In its first turn the laser burns P P P. C D C falls, and E H E from the fill row comes
        // to lie above it, where no two like gems touch. The board must shuffle, and the shuffle
        // must not raise OnPlayerTurn again.
        var (level, topFill, _) = LevelFile.Parse("", """
            level
            enemies 1
            + E  E H E
            | X  C D C
            | >1 P P P
            """).Levels[0];
        run.Overlay.Close();
        run.Field.GenerateFromData(level.CellFieldData, fillEmptyCells: false, env: null);
        run.Field.SetFillPattern(topFill, BoardPieces.Gems);
        var (turns, shuffles) = (0, 0);
        MainManager.Inst.PlayerHuman.OnPlayerTurn += () => turns++;
        run.Field.OnFieldShuffled += () => shuffles++;

        MainManager.Inst.PlayerHuman.MakeMove(_ => { });
        run.RunUntil(() => shuffles > 0 && run.Player.CanMove());

        Assert.Equal(1, turns);
    }

    private static void PlayThrough(bool swapMode, int seed)
    {
        using var run = new TutorialRun(swapMode, seed);
        for (int step = 0; step < 3; step++)
        {
            run.RunUntil(() => run.Player.CanMove() && run.Overlay.HintActive());
            // A wait of up to 6 s lets the player cut in at varying points of the finger's round.
            run.Run(Rng.Range(0f, 6));
            Assert.NotNull(run.Field.ConstraintCells);

            // Either end of a chain, and either gem of a swap, must do.
            var move = run.Player.FindMove()!;
            run.Drag([.. (Rng.Range(0, 2) == 0 ? move : move.Reverse()).Select(run.Player.OnScreen)]);
            run.RunUntil(() => !run.Field.Interactive);
        }

        run.RunUntil(() => Game.CurrentEnemy == 1 && !MainManager.Inst.PlayerAI.Alive);
        Assert.Equal(swapMode ? SwapSteps : TraceSteps, run.ReportedSteps);

        // The vault key dialog stands between the last win and TutorialPassed, so it is closed
        // first.
        run.AwaitShown(MainReferencer.Dialogs.DialogVaultKey);
        run.Click(MainReferencer.Dialogs.DialogVaultKey.CloseButton);
        run.RunUntil(() => Game.TutorialPassed);
        Assert.Null(run.Field.ConstraintCells);
    }

    private sealed class TutorialRun : GameRun
    {
        public TutorialRun(bool swapMode, int seed = 1)
            : base(seed)
        {
            BootToHome(configuration: swapMode ? ShippedConfiguration("swap-mode.json") : null);
            StartLevel();
            Player = new BoardPlayer(this, Field);
            RunUntil(Overlay.HintActive);
            Assert.Equal(swapMode, Game.IsMatchThree);
        }

        public BoardPlayer Player { get; }

        public CellField Field => MainManager.Inst.Field;

        public DialogTutorial Overlay => MainReferencer.Dialogs.DialogTutorial;

        /// <summary>Builds the board anew with a laser in place of its bottom left gem, which no step uses.</summary>
        public LaserCell PlaceLaser()
        {
            var layout = DialogTutorial.GetActiveTutorialHandler(Field).Level.CellFieldData;
            // A copy, so that the level's own list keeps its gem.
            List<ECell> cells = [.. layout.Cells];
            // Cells run row by row from the top, so the bottom left one opens the last row: with 4
            // rows of 5 it is 15.
            int corner = (layout.Rows - 1) * layout.Cols;
            cells[corner] = new ECell(corner, ECell.ActionType, variation: 0, Health: 9);
            Field.GenerateFromData(
                new ScriptableTiles { Rows = layout.Rows, Cols = layout.Cols, Cells = cells }, false, env: null);
            MainManager.Inst.EnableInteraction(true);
            Overlay.Open();
            Overlay.EnableHinting(true);
            RunUntil(Overlay.HintActive);
            return Field.ActionCellsGroup.FindBelow<LaserCell>()!;
        }

        /// <summary>
        /// Built from the tracked events on each use, so it includes steps reported since the last
        /// look.
        /// </summary>
        public IEnumerable<string?> ReportedSteps =>
            Tracked.Where(tracked => tracked.Name == "tutorial_step").Select(tracked => tracked["step"]);
    }
}
