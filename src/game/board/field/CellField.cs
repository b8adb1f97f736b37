namespace LunchPunch.Board;

/// <summary>
/// The board. Row 0 is at the bottom; the top row is hidden, and new items wait there to fall in. Its root stands
/// unscaled at the origin, so its groups' space is the world.
/// </summary>
public sealed partial class CellField : Managed
{
    private const float LightUpSeconds = 0.1f;
    private const float GreyOutSeconds = 0.3f;
    private const float AccentDelay = 0.1f;

    private static readonly Vector2 TraceGaugePosition = new(3, 6.508f);
    private static readonly Vector2 SwapGaugePosition = new(3.5f, 7.49f);

    private readonly List<Cell> _cells = [];

    public required FieldCamera FieldCamera { get; init; }

    /// <summary>The shelf above the cells, on which the weapon gauge and its button sit.</summary>
    public required RectNode WeaponHolderRect { get; init; }

    /// <summary>The gauge's emblem, which an environment may replace.</summary>
    public Image? GaugeSmall { get; set; }

    public int Width { get; private set; } = 7;

    /// <summary>The rows, the hidden one included.</summary>
    public int Height { get; private set; } = 5;

    /// <summary>Row by row from the bottom left.</summary>
    public IReadOnlyList<Cell> Cells => _cells;

    public int DestroyedBlocksAmount { get; set; }

    public IFight Fight
    {
        get => field ?? throw NoModeYet();
        private set;
    }

    public IFieldHandler FieldHandler => _handler ?? throw NoModeYet();

    public int CurrentCollectionSize => _handler?.CollectionSize ?? 0;

    /// <summary>Wakes the handler of the chosen mode. The other one stays asleep for good.</summary>
    public void Init(bool matchThree, IFight fight)
    {
        Fight = fight;
        BackgroundUnitSize = BackgroundRenderer.Size;
        FieldHandlerBase? handler = matchThree
            ? Node.FindBelow<MatchThreeHandler>(includeInactive: true)
            : Node.FindBelow<TracingHandler>(includeInactive: true);
        handler?.Node.SetActive(true);
        _handler = handler;
        FieldHandler.Init(this);
    }

    public void MoveWeaponGauge(bool isMatch3) =>
        WeaponHolderRect.AnchoredPosition = isMatch3 ? SwapGaugePosition : TraceGaugePosition;

    /// <summary>Null outside the board.</summary>
    public Cell? GetCell(int x, int y) =>
        x < 0 || y < 0 || x >= Width || y >= Height || _cells.Count == 0 ? null : _cells[x + y * Width];

    /// <inheritdoc cref="GetCell(int, int)"/>
    public Cell? GetCell((int X, int Y) placement) => GetCell(placement.X, placement.Y);

    public List<Cell> CollectCells(Predicate<Cell>? predicate = null) =>
        predicate is null ? [.. _cells] : _cells.FindAll(predicate);

    public List<Cell> CollectLiveCells(Predicate<Cell>? predicate = null) =>
        CollectCells(cell => cell.Live && (predicate is null || predicate(cell)));

    /// <summary>
    /// The live cells column by column from the bottom left, the order in which moves are looked for.
    /// </summary>
    public IEnumerable<Cell> LiveCellsByColumn() => _cells.Where(cell => cell.Live).OrderBy(cell => cell.Placement.X);

    public IFieldHandler GetActiveFieldHandler() => FieldHandler;

    public T? GetFieldHandler<T>()
        where T : class, IFieldHandler => (T?)_handler;

    /// <summary>Mind the sense: true lights the items up, false greys them. They change one by one.</summary>
    public void SetGrayedOut(bool doSet)
    {
        var occupied = CollectCells(cell => cell.Item is not null);
        occupied.Shuffle();
        float gap = (doSet ? LightUpSeconds : GreyOutSeconds) / occupied.Count;
        for (int i = 0; i < occupied.Count; i++)
            occupied[i].Item?.SetGrayedOut(doSet, gap * i);
    }

    /// <summary>Dims every kind but one; <see cref="CellItem.NoKind"/> restores them all.</summary>
    public void AccentItems(int itemID)
    {
        if (!Game.TutorialPassed)
            return;

        foreach (var cell in _cells)
            cell.Item?.SetGrayedOut2(itemID == CellItem.NoKind || itemID == cell.Item.Id, AccentDelay);
    }

    private static InvalidOperationException NoModeYet() => new("The board's mode has not been chosen yet.");
}
