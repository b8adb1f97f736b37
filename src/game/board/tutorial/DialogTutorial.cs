namespace LunchPunch.Board;

/// <summary>
/// Holds the first level to its script: one allowed move at a time, shown by a finger when the player idles.
/// </summary>
public sealed partial class DialogTutorial : Dialog
{
    private const string TutorialName = "TUTORIAL_MAIN";

    private bool _stepIsChecked;

    public static int HintSequenceIndex { get; private set; }

    public required CellField Field { get; init; }

    public float HintsInactivityDuration { get; init; } = 2;

    /// <summary>Real seconds without input.</summary>
    private float HintsInactivityTime { get; set; }

    /// <summary>A chain or a selection is being held.</summary>
    private bool ChainActive { get; set; }

    private bool HintingEnabled { get; set; }

    /// <summary>The tutorial of the board's mode, and the gems that refill it.</summary>
    public static (LevelTutorial Level, ScriptableTiles? TopFill) GetActiveTutorialHandler(CellField field)
    {
        var database = GameDatabase.Global;
        var (level, topFill) = field.GetActiveFieldHandler() is TracingHandler
            ? (database.TracingLevelField, database.TracingTopFill)
            : (database.MatchThreeLevelField, database.MatchThreeTopFill);
        return (level ?? throw new InvalidOperationException("The database has no tutorial for this mode."), topFill);
    }

    public LevelTutorial.HintSequence GetCurrentHintSequence() =>
        GetActiveTutorialHandler(Field).Level.HintSequences[HintSequenceIndex];

    public (int X, int Y) GetSequenceCell(int index) => GetCurrentHintSequence().Cells[index];

    /// <summary>Switched on, it demonstrates as soon as the board allows.</summary>
    public void EnableHinting(bool doEnable)
    {
        HintingEnabled = doEnable;
        if (doEnable)
            HintsInactivityTime = HintsInactivityDuration;
        else
            EndHintSequence();
    }

    protected override void OnOpen()
    {
        EndHintSequence();
        HintSequenceIndex = 0;
        ConstrainCollectionToHintSequence(GetCurrentHintSequence());
        Unsubscribe();
        Subscribe();
    }

    protected override void OnClose()
    {
        EnableHinting(false);
        ConstrainCollectionToHintSequence(null);
        Field.SetFillPattern(null);
        Unsubscribe();
        ChainActive = false;
    }

    protected override void ProcessWidget()
    {
        if (!Field.IsAtRest)
        {
            EndHintSequence();
            _stepIsChecked = false;
            return;
        }

        LiftUnplayableStep();
        if (!HintingEnabled || ChainActive || Pointer.IsHeld || HintActive() || Field.ConstraintCells is null)
            return;

        HintsInactivityTime += Time.RealDelta;
        if (HintsInactivityTime < HintsInactivityDuration)
            return;

        HintsInactivityTime = 0;
        BeginHintSequence(Field.ConstraintCells);
    }

    private void Subscribe()
    {
        Field.OnPressedAt += OnBoardPressed;
        if (Field.FieldHandler is MatchThreeHandler swap)
        {
            swap.OnSelectStart += OnSelectStart;
            swap.OnSelectEnd += OnSelectEnd;
            swap.OnSelectionCollapse += OnSelectionCollectionCollapse;
        }
        else
        {
            Field.FieldHandler.Chain.OnChainBegin += OnSelectStart;
            Field.FieldHandler.Chain.OnChainEnd += OnSelectEnd;
            Field.FieldHandler.OnCollectionCollapse += OnSelectionCollectionCollapse;
        }
    }

    private void Unsubscribe()
    {
        Field.OnPressedAt -= OnBoardPressed;
        if (Field.FieldHandler is MatchThreeHandler swap)
        {
            swap.OnSelectStart -= OnSelectStart;
            swap.OnSelectEnd -= OnSelectEnd;
            swap.OnSelectionCollapse -= OnSelectionCollectionCollapse;
        }
        else
        {
            Field.FieldHandler.Chain.OnChainBegin -= OnSelectStart;
            Field.FieldHandler.Chain.OnChainEnd -= OnSelectEnd;
            Field.FieldHandler.OnCollectionCollapse -= OnSelectionCollectionCollapse;
        }
    }

    /// <remarks>
    /// In trace mode a press between the cells begins a chain of the player's own, so it ends the demonstration as well:
    /// else the finger's chain would keep that press from the board, and the press's release would collect the
    /// finger's chain as the player's move. A press on a laser never reaches the board.
    /// </remarks>
    private void OnBoardPressed(Cell? cell)
    {
        if (cell is not null || Field.FieldHandler is TracingHandler)
            EndHintSequence();
    }

    private void OnSelectStart(Cell cell) => (ChainActive, HintsInactivityTime) = (true, 0);

    private void OnSelectEnd() => (ChainActive, HintsInactivityTime) = (false, 0);

    private void OnSelectionCollectionCollapse(CollectionChain chain)
    {
        if (Game.TutorialPassed)
            return;

        EnableHinting(false);
        QelKit.trackTutorialStep(TutorialName, GetCurrentHintSequence().StepName);
        int lastStep = GetActiveTutorialHandler(Field).Level.HintSequences.Length - 1;
        HintSequenceIndex = Math.Min(HintSequenceIndex + 1, lastStep);
        ConstrainCollectionToHintSequence(GetCurrentHintSequence());
    }

    private void ConstrainCollectionToHintSequence(LevelTutorial.HintSequence? sequence)
    {
        Field.ConstrainCollectionTo(sequence?.Cells.Select(Field.GetCell).OfType<Cell>().ToArray());
        _stepIsChecked = false;
    }

    /// <summary>
    /// Off the script, any move will do: a step that cannot be played would lock the game. It is asked once each time
    /// the board comes to rest, as a shuffle or a laser may spoil a step that was fine before.
    /// </summary>
    private void LiftUnplayableStep()
    {
        if (_stepIsChecked)
            return;

        _stepIsChecked = true;
        if (Field.ConstraintCells is not { } step || Field.FieldHandler.CanPlay(step))
            return;

        EndHintSequence();
        ConstrainCollectionToHintSequence(null);
    }
}
