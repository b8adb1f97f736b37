namespace LunchPunch.Board;

/// <summary>One square of the board. It holds at most one item, and passes the pointer on to its field.</summary>
public sealed partial class Cell : NonUIObject
{
    private const float PuffDelay = 0.25f;
    private const float PuffLifetime = 1;
    private const float PuffDistance = 6;

    public required PickSphere Collider { get; init; }
    public required Node Shape { get; init; }
    public required SpriteRenderer Background { get; init; }
    public required Node DebugShape { get; init; }
    public required WorldText DebugPlacementText { get; init; }
    public required Func<ParticleSystem> CollapseCellEffect { get; init; }
    public required Func<ParticleSystem> CollapseCellFinisherEffect { get; init; }

    public float DefaultRadius { get; init; } = 0.41f;

    /// <summary>The reach of the collider while a gem of this cell's kind is pressed.</summary>
    public float EnhancedRadius { get; init; } = 0.8f;

    public bool DebugInfo { get; init; }

    public CellField Field
    {
        get => field ?? throw new InvalidOperationException($"{Node.Name} is on no board yet.");
        private set;
    }

    public (int X, int Y) Placement { get; private set; }

    /// <summary>An item that is on its way between two cells already belongs to the second.</summary>
    public CellItem? Item { get; private set; }

    /// <summary>A hole, which the first fill of the board leaves out.</summary>
    public bool Empty { get; set; }

    public bool Blocking { get; set; }

    public bool IsActionCell { get; set; }

    /// <summary>Below the hidden spawn row.</summary>
    public bool Live => Placement.Y < Field.Height - 1;

    public bool Vacant => Item is null && IsOpen;

    public bool Collectible => Item is not null && IsOpen;

    private bool IsOpen => !Blocking && !Empty && !IsActionCell;

    public void Initialize(CellField field, (int X, int Y) placement)
    {
        (Field, Placement) = (field, placement);
        DebugPlacementText.Value = $"{placement.X},{placement.Y}";
    }

    /// <summary>Null empties the cell. A second item is refused.</summary>
    public void SetItem(CellItem? item)
    {
        if (item is null || Item is null)
        {
            Item = item;
            return;
        }

        EngineLog.Warning($"Cannot add item <b>{item.Node.Name}</b>");
        EngineLog.Warning($"    to the cell <b>{Node.Name}</b>");
        EngineLog.Warning($"    The cell already contains item <b>{Item.Node.Name}</b>");
    }

    public void ForceSetItem(CellItem? item) => Item = item ?? Item;

    public void SnapItem() => Item?.MoveTo(GetItemPosition(), 2 * Time.Delta).Eased(Ease.Linear);

    public Vector3 GetItemPosition() => Node.Position;

    public void SetActive(bool doSet)
    {
        Shape.SetActive(doSet);
        Collider.IsEnabled = doSet;
    }

    public void EnhanceCollider() => Collider.Radius = EnhancedRadius;

    public void SetColliderDefault() => Collider.Radius = DefaultRadius;

    /// <summary>Sends the item to the fighter. The cell is vacant at once; its neighbours are hit on arrival.</summary>
    public void Collapse(float flyDelay, bool finisher, Action? onComplete = null)
    {
        if (Item is { } item)
        {
            Item = null;
            PuffAfter(flyDelay + PuffDelay, finisher);
            item.FlyToPlayer(flyDelay, () =>
            {
                onComplete?.Invoke();
                DamageSurroundingCells();
            });
        }

        The.Sounds.chainSuccess?.Play();
    }

    /// <summary>Destroys the item where it is: nobody collects it.</summary>
    public void PopItem()
    {
        if (Item is null)
            return;

        PuffAfter(PuffDelay, finisher: false);
        Item.PopItem();
        Item = null;
    }

    public void PuffEffect(bool finisher)
    {
        var puff = finisher ? CollapseCellFinisherEffect() : CollapseCellEffect();
        Field.FxGroup.AddChild(puff.Node).Position = Node.Position + Vector3.Back * PuffDistance;
        puff.Play();
        puff.Node.Destroy(PuffLifetime);
    }

    public override string ToString() => $"Cell({Placement.X},{Placement.Y})";

    protected override void Construct() => DebugShape.SetActive(DebugInfo);

    protected override void MouseDown()
    {
        Field.NotifyPressedAt(this);
        if (!Field.IsReceptive())
            return;

        Field.NotifyCellMouseDown(this);
        if (Item is not null)
            Field.EnhanceCellFieldPrediction(Item.Id);
    }

    protected override void MouseUp()
    {
        if (Field.IsReceptive())
            Field.NotifyCellMouseUp();
    }

    protected override void MouseEnter()
    {
        if (Field.IsReceptive())
            Field.NotifyMouseEnter(this);
    }

    protected override void MouseExit()
    {
        if (Field.IsReceptive())
            Field.NotifyMouseExit(this);
    }

    protected override void MouseOver()
    {
        if (Field.IsReceptive())
            Field.NotifyMouseOver(this);
    }

    private void PuffAfter(float delay, bool finisher) => Tweens.Timer(delay, () => PuffEffect(finisher)).For(this);
}
