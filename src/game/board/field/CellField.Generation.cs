namespace LunchPunch.Board;

public sealed partial class CellField
{
    public event Action OnGenerateField = delegate { };

    public event Action OnFieldReset = delegate { };

    /// <summary>Builds a cell for swap mode (true) or trace mode.</summary>
    public required Func<bool, Cell> CellPrefab { get; init; }

    public required Node CellsGroup { get; init; }
    public required Node ItemsGroup { get; init; }
    public required Node ActionCellsGroup { get; init; }
    public required Node FxGroup { get; init; }

    /// <summary>Stands at the bottom left of the cells, and is scaled to the visible ones.</summary>
    public required Node Mask { get; init; }

    /// <summary>Built at the size that it has around a single cell.</summary>
    public required SpriteRenderer BackgroundRenderer { get; init; }

    public Vector2 CellSize { get; init; } = Vector2.One;

    /// <summary>The environment whose pictures the board wears.</summary>
    public EnvironmentItems? Surroundings { get; private set; }

    /// <summary>Where items can be seen. Only its top edge matters, so the others leave room for a squash.</summary>
    public Rect ItemWindow =>
        Rect.Spanning(Mask.Position.XY - CellSize, Mask.ToWorld(Vector3.One).XY + new Vector2(CellSize.X, 0));

    private Vector2 BackgroundUnitSize { get; set; }

    public void GenerateFromData(ScriptableTiles levelData, bool fillEmptyCells, EnvironmentItems? env)
    {
        OnGenerateField();
        DestroyedBlocksAmount = 0;
        Generate(levelData.Cols, levelData.Rows + 1);
        ResizeField(Width, Height - 1);

        foreach (var (cell, entry) in _cells.Zip(levelData.GetReversedRows()))
            Furnish(cell, entry);
        if (fillEmptyCells)
            FillEmptyCells();
        foreach (var cell in CollectCells(cell => !cell.Live))
            cell.SetActive(false);
        if (env is not null)
            AdjustToEnvironment(env);
    }

    /// <summary>For developers: any level's board, ready to be played.</summary>
    public void DebugLoadLevel(Level thisLevel)
    {
        GenerateFromData(thisLevel.CellFieldData, fillEmptyCells: true, Fight.EnvironmentOf(thisLevel));
        FieldCamera.Frame(Width);
        Fight.EnableInteraction(true);
    }

    /// <summary>Clears the board, and with it everything that was still moving or waiting.</summary>
    public void ResetField()
    {
        Interactive = false;
        this.KillTweens();

        // At once, or the old cells could still be picked and the old lasers still fire in this frame.
        foreach (var group in (Node[])[CellsGroup, ItemsGroup, ActionCellsGroup])
            Array.ForEach(group.Children.ToArray(), static child => child.DestroyNow());

        _cells.Clear();
        (Stacking, Shuffling, _shotsUnderWay, LastTouchedCell) = (false, false, 0, null);
        OnFieldReset();
    }

    public T CreateItem<T>(ItemTemplate<T> prefab, Cell cell)
        where T : CellItem
    {
        var item = Place(prefab.Build(), ItemsGroup, cell.Node.LocalPosition);
        item.Initialize(this);
        cell.SetItem(item);
        return item;
    }

    private static T Place<T>(T piece, Node group, Vector3 position)
        where T : Component
    {
        piece.Node.LocalPosition = position;
        group.AddChild(piece.Node);
        return piece;
    }

    private void Generate(int width, int height)
    {
        (Width, Height) = (width, height);
        ResetField();
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var cell = CreateCell(CellSize / 2 + CellSize * new Vector2(x, y), $"Cell_{x}_{y}");
                cell.Initialize(this, (x, y));
                _cells.Add(cell);
            }
        }
    }

    private Cell CreateCell(Vector2 pos, string cellName)
    {
        var cell = CellPrefab(FieldHandler is MatchThreeHandler);
        cell.Node.Name = cellName;
        return Place(cell, CellsGroup, pos.WithZ(0));
    }

    private void CreateActionCell(Func<ActionCell> prefab, Cell cell)
    {
        cell.IsActionCell = true;
        Place(prefab(), ActionCellsGroup, cell.Node.LocalPosition).Init(this, cell);
    }

    private void ResizeField(int width, int height)
    {
        BackgroundRenderer.Size = BackgroundUnitSize + new Vector2(width - 1, height - 1);
        Mask.LocalScale = new Vector3(width, height, Mask.LocalScale.Z);
    }

    private void Furnish(Cell cell, ECell entry)
    {
        cell.Health = entry.Health;
        switch (entry.type)
        {
            case ECell.ActionType:
                CreateActionCell(GameDatabase.Global.ActionCells[entry.variation].ActionCell, cell);
                break;
            case ECell.GemType when Game.CurrentLevel < Balance.Config.StopUsingPremadeFieldValues:
                CreateItem(GameDatabase.Global.CellItems[entry.variation], cell);
                break;
            case ECell.PlainType:
                cell.Blocking = entry.variation is ECell.Blocker or ECell.Breakable;
                cell.Breakable = entry.variation == ECell.Breakable;
                cell.Empty = entry.variation == ECell.Hole;
                break;
        }
    }

    private void FillEmptyCells()
    {
        var vacant = CollectCells(cell => cell.Vacant);
        foreach (var cell in vacant)
            CreateItem(GetRandomItemPrefab(), cell);
        Log.Field($"Added {vacant.Count} item(s) to fill the empty cells");
    }

    private void AdjustToEnvironment(EnvironmentItems env)
    {
        Surroundings = env;
        BackgroundRenderer.Sprite = env.FieldBackgroundSprite;
        GaugeSmall?.Sprite = env.FieldGaugeSmallSprite ?? GaugeSmall.Sprite;
        foreach (var cell in _cells)
        {
            if (cell.Breakable)
                cell.ShowWear();
            else if (cell.Blocking)
                cell.Background.Sprite = env.FieldBlockSprite;

            // From here on a hole is an ordinary cell, which the first gravity fills.
            cell.Empty = false;
        }
    }
}
