namespace LunchPunch.Board;

// The finger drives the board's real input, and takes it all back before it lifts.
public sealed partial class DialogTutorial
{
    private const int ShortestTraceHint = 3;
    private const float BeatSeconds = 0.1f;
    private const float HoldBeforeDrag = 0.3f;
    private const float HoldBeforeLift = 0.5f;
    private const float PauseAroundExit = 0.25f;

    // The places in a swap step of the cells that its gem is shown swapped with.
    private static readonly int[] SwapTargets = [1, 3, 5, 7];

    private Sequence? _hintSequence;

    /// <summary>Active for as long as a demonstration runs.</summary>
    public required Widget Activator { get; init; }

    public required TutorialCursor Cursor { get; init; }

    public float HintTransitionDuration { get; init; } = 0.2f;
    public float CursorMoveBetweenCellsDuration { get; init; } = 1;
    public float CursorStartDragDuration { get; init; } = 0.5f;

    /// <summary>The place in <see cref="SwapTargets"/> of the next swap to show.</summary>
    private int Current { get; set; }

    public bool HintActive() => Activator.Node.ActiveSelf;

    public void EndHintSequence()
    {
        if (!HintActive())
            return;

        Activator.Node.SetActive(false);
        Cursor.Hide(HintTransitionDuration);
        _hintSequence?.Kill();
        _hintSequence = null;
        ClearChain();
    }

    private void BeginHintSequence(Cell[] step)
    {
        Activator.Node.SetActive(true);
        Cursor.Show(HintTransitionDuration);
        Cursor.SetPressed(false);

        bool swapping = Field.FieldHandler is MatchThreeHandler;
        if (!swapping && step.Length < ShortestTraceHint)
        {
            PositionCursor(GetCellPosition((0, 0)));
            EngineLog.Info($"Tutorial level contains {step.Length} sequence hints");
        }
        else if (swapping && step.Length > 2)
        {
            Current = 0;
            DemonstrateSwap(step);
        }
        else
        {
            Demonstrate(step).Looped(Tween.Forever);
        }
    }

    /// <summary>
    /// A swap step lists its targets at the odd places, and they are shown in turn, one swipe at a time. A short step
    /// has fewer of them, and the ones it lacks are passed over.
    /// </summary>
    private void DemonstrateSwap(Cell[] step)
    {
        while (SwapTargets[Current] >= step.Length)
            Current = (Current + 1) % SwapTargets.Length;
        var target = step[SwapTargets[Current]];

        ScaleCursor(1);
        _hintSequence = Swipe(step[0], target);
        _hintSequence.OnComplete(() => DemonstrateSwap(step));
        Current = (Current + 1) % SwapTargets.Length;
    }

    /// <summary>Traces the path over and over, growing in at the start of each time round.</summary>
    private Sequence Demonstrate(Cell[] path)
    {
        var sequence = Tweens.Sequence()
            .Then(() => PositionCursor(path[0].Node.Position))
            .Then(ScaleCursor(1).After(BeatSeconds / 2));
        return _hintSequence = Press(sequence, path);
    }

    private Sequence Swipe(Cell from, Cell to) =>
        Press(Tweens.Sequence().Then(() => PositionCursor(from.Node.Position)), [from, to]);

    private Sequence Press(Sequence sequence, Cell[] path)
    {
        sequence.Then(TweenCursorPosition(path[0], path[0], CursorStartDragDuration))
            .ThenWait(BeatSeconds).Then(() => Cursor.SetPressed(true))
            .ThenWait(BeatSeconds).Then(() => StartChainWithCell(path[0]))
            .ThenWait(HoldBeforeDrag);
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            sequence.Then(TweenCursorPosition(from, to, CursorMoveBetweenCellsDuration).Eased(Ease.InOutQuad))
                .Then(() => AppendCellToChain(to));
        }

        sequence.ThenWait(HoldBeforeLift).Then(() => Cursor.SetPressed(false)).Then(ClearChain)
            .Then(ScaleCursor(0).After(PauseAroundExit))
            .ThenWait(PauseAroundExit)
            .For(this);
        return sequence;
    }

    /// <summary>Where the board cell at a grid position lies in the world.</summary>
    private Vector3 GetCellPosition((int X, int Y) cell) => Field.GetCell(cell)!.Node.Position;

    private Tween ScaleCursor(float scale) => Cursor.Node.TweenScale(scale, BeatSeconds).Eased(Ease.InSine);

    private Tween TweenCursorPosition(Cell from, Cell to, float duration) =>
        Tweens.Between(from.Node.Position, to.Node.Position, duration, PositionCursor);

    private void PositionCursor(Vector3 position) => Cursor.SetPosition(position, RectNode, Field.FieldCamera.Camera);

    private void StartChainWithCell(Cell cell) => Field.NotifyCellMouseDown(cell);

    private void AppendCellToChain(Cell cell) => Field.NotifyMouseEnter(cell);

    /// <summary>Backs the chain up to its first cell, so that the release collects nothing.</summary>
    private void ClearChain()
    {
        var cells = Field.FieldHandler.Chain.CollectCells();
        for (int i = cells.Count - 2; i >= 0; i--)
            AppendCellToChain(cells[i]);
        Field.NotifyCellMouseUp();
    }
}
