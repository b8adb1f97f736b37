namespace LunchPunch.Board;

// The finger drives the board's real input, and takes it all back before it lifts.
public sealed partial class DialogTutorial
{
    private const int ShortestTraceHint = 3;
    private const float BeatSeconds = 0.1f;
    private const float HoldBeforeDrag = 0.3f;
    private const float HoldBeforeLift = 0.5f;
    private const float PauseAroundExit = 0.25f;

    private Sequence? _hintSequence;

    /// <summary>Active for as long as a demonstration runs.</summary>
    public required Widget Activator { get; init; }

    public required TutorialCursor Cursor { get; init; }

    public float HintTransitionDuration { get; init; } = 0.2f;
    public float CursorMoveBetweenCellsDuration { get; init; } = 1;
    public float CursorStartDragDuration { get; init; } = 0.5f;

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
        PositionCursor(step[0].Node.Position);

        if (Field.FieldHandler is MatchThreeHandler)
            DemonstrateSwap(step, target: 1);
        else if (step.Length >= ShortestTraceHint)
            Demonstrate(step).Looped(Tween.Forever);
        else
            EngineLog.Info($"Tutorial level contains {step.Length} sequence hints");
    }

    /// <summary>A swap step lists its targets at the odd places, and they are shown in turn.</summary>
    private void DemonstrateSwap(Cell[] step, int target) =>
        Demonstrate([step[0], step[target]])
            .OnComplete(() => DemonstrateSwap(step, target + 2 < step.Length ? target + 2 : 1));

    private Sequence Demonstrate(Cell[] path)
    {
        var sequence = Tweens.Sequence()
            .Then(() => PositionCursor(path[0].Node.Position))
            .Then(ScaleCursor(1).After(BeatSeconds / 2))
            .Then(TweenCursorPosition(path[0], path[0], CursorStartDragDuration))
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
        return _hintSequence = sequence;
    }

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
