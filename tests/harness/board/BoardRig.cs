/*
 * Sets up the real board and stands in for the fight that the board expects around it. A test
 * loads a level or rows of marks, begins a turn, moves through Player or a path of screen points,
 * and then reads Reports or Picture. A collapse switches interaction off, so another move needs
 * another BeginTurn. The constructor also writes static game state, which outlasts the rig itself.
 */
using LunchPunch.Content;

namespace LunchPunch.Harness;

/// <summary>The real board without a fight above it: whoever holds the rig hands out the turns.</summary>
public sealed class BoardRig : IFight
{
    /// <summary>
    /// Indexed by item id, so id 0 shows as P and id 2 as D.
    /// </summary>
    private const string GemLetters = "PCDHE";

    private readonly EngineRun _run;

    public BoardRig(EngineRun run, bool swapMode)
    {
        _run = run;
        Game.SetTutorialPassed(true);
        Game.CurrentLevel = 1;
        Balance.Config.IsMatchThree = swapMode ? 1 : 0;

        var manager = BoardLayout.Build();
        Stage.Add(manager.Node);
        manager.Init(this);
        Field = manager.CellField;
        Player = new BoardPlayer(run, Field);

        // The rig supplies new items itself by filling the top row after each step of the falling
        // ones.
        Field.OnItemsStepped += Field.FillTopRow;
        Field.FieldHandler.OnSelectionCollapse += _ => Reports.Add("selection");
        Field.FieldHandler.OnItemsVisualCollectionOver += _ => Reports.Add("arrived");
        Field.FieldHandler.OnCollectionEnd += _ => Reports.Add("end");
        Field.FieldHandler.OnCollectionCollapse += _ =>
        {
            Reports.Add("collapse");
            EnableInteraction(false);
        };
    }

    public event Action OnPlayerTurn = delegate { };
    public event Action OnEnemyTurnEnd = delegate { };

    /// <summary>
    /// Subscribers are accepted and dropped, since no enemy ever arrives here.
    /// </summary>
    event Action IFight.OnEnemyArrived { add { } remove { } }

    public CellField Field { get; }

    public BoardPlayer Player { get; }

    /// <summary>The handler's events since the turn began.</summary>
    public List<string> Reports { get; } = [];

    public Level CurrentLevelData { get; private set; } = Campaign.Trace.Main[0].Level;

    public bool SettingsAreShowing => false;

    public int FinisherStrength { get; set; }

    public Cell this[int x, int y] => Field.GetCell(x, y) ?? throw new PlayFailure($"There is no cell {x},{y}.");

    /// <summary>
    /// The visible rows from the top, in the marks of a level file; a power-up is *, no item is a dot.
    /// </summary>
    public string Picture => string.Join(" / ", Field.CollectLiveCells().Chunk(Field.Width).Reverse().Select(row =>
        string.Join(' ', row.Select(MarkOf))));

    /// <summary>Lays out rows such as "P P X / C 2 >3", from the top.</summary>
    public void Load(string rows, bool fill = true)
    {
        // The rows get a minimal level header and a bar each: "P P / C D" becomes the lines "| P
        // P" and "| C D" under "enemies 1". Anything but exactly one parsed level is a failure.
        var file = LevelFile.Parse("rows", $"level\nenemies 1\n| {rows.Replace("/", "\n| ")}");
        Load(file.Levels is [var entry] ? entry.Level : throw new PlayFailure(file.Errors[0]), fill);
    }

    public void Load(Level level, bool fill = true)
    {
        // Set before generating, so that whoever asks the fight for its level meanwhile gets the
        // new one.
        CurrentLevelData = level;
        Field.GenerateFromData(level.CellFieldData, fill, EnvironmentOf(level));
        Field.FieldCamera.Frame(Field.Width);
    }

    public void BeginTurn()
    {
        // Cleared first, so Reports covers this turn alone. The board is switched on before
        // OnPlayerTurn, whose listeners therefore find it interactive.
        Reports.Clear();
        OnEnemyTurnEnd();
        EnableInteraction(true);
        OnPlayerTurn();
    }

    /// <summary>Begins a turn, and waits until the board has slid in and settled.</summary>
    public void AwaitTurn()
    {
        BeginTurn();
        _run.RunUntil(() => Field.IsSettled && !Field.FieldCamera.IsSliding);
    }

    public Vector2[] Path(params (int X, int Y)[] cells) =>
        Array.ConvertAll(cells, at => Player.OnScreen(this[at.X, at.Y]));

    public void PlacePowerup(int x, int y, int strength, bool buffed = false)
    {
        // The cell gives up its present item before the power-up is created in it.
        this[x, y].PopItem();
        Field.CreateItem(BoardPieces.Powerup, this[x, y]).Setup(strength, buffed);
    }

    public void EnableInteraction(bool doEnable)
    {
        Field.Interactive = doEnable;
        Field.SetGrayedOut(doEnable);
    }

    public EnvironmentItems EnvironmentOf(Level level) => new()
    {
        EnvironmentName = "",
        themeSkin = [],
        bossThemeSkin = Looks.Boss(level.EnvironmentId),
        FieldBackgroundSprite = BoardArt.Table(level.EnvironmentId),
        FieldBlockSprite = BoardArt.Block,
        FieldBreakableSprites = BoardArt.Crates,
    };

    Vector3? IFight.FighterOnScreen(Vector3 offset) => new Vector3(380, 1300, 8);

    void IFight.GrowFighter(float size) { }

    void IFight.PlayFinisherBurst() { }

    /// <summary>
    /// An empty cell is tested first, then a negative id, which marks a power-up and could not
    /// index the letters.
    /// </summary>
    private static char MarkOf(Cell cell) => cell.Item is not { } item ? '.' : item.Id < 0 ? '*' : GemLetters[item.Id];
}
