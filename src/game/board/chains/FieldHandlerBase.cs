/*
 * Holds the field, the events and the reset handling that a board mode builds on. Init must come
 * first, since it stores the field and ties AbandonMove to its reset. A derived mode supplies the
 * chain and the pointer rules, and reports progress through the Raise methods, which pass the
 * current Chain itself.
 */
namespace LunchPunch.Board;

/// <summary>
/// What the two modes share. A move's waiting is done in routines, so that a reset of the board ends it.
/// </summary>
public abstract class FieldHandlerBase : Component, IFieldHandler
{
    /// <summary>Seconds between the departures of a move's items.</summary>
    protected const float CollapseGap = 0.1f;

    /// <summary>
    /// The empty delegates let the Raise methods invoke these without a null check.
    /// </summary>
    public event Action<CollectionChain> OnCollectionEnd = delegate { };
    public event Action<CollectionChain> OnCollectionCollapse = delegate { };
    public event Action<CollectionChain> OnSelectionCollapse = delegate { };
    public event Action<CollectionChain> OnItemsVisualCollectionOver = delegate { };

    public abstract int CollectionSize { get; }

    public abstract CollectionChain Chain { get; }

    public virtual bool BeingProcessed => false;

    protected CellField CellField
    {
        // Reading the field before Init throws, rather than handing out null.
        get => field ?? throw new InvalidOperationException($"{this} is not the mode that was chosen.");
        private set;
    }

    /// <summary>
    /// Call it once for a field: a second call would subscribe AbandonMove again.
    /// </summary>
    public virtual void Init(CellField field)
    {
        CellField = field;
        field.OnFieldReset += AbandonMove;
    }

    public abstract void NotifyCellMouseDown(Cell? cell);

    public abstract void NotifyCellMouseUp();

    public virtual void NotifyMouseOver(Cell cell) { }

    public virtual void NotifyMouseEnter(Cell cell) { }

    public virtual void NotifyMouseExit(Cell cell) { }

    public abstract void CancelSelection();

    public abstract bool TryGetAvailableCollection(CellField field, out Cell? cell, out Cell? matchedCell);

    public abstract bool CanPlay(IReadOnlyList<Cell> step);

    /// <summary>
    /// Raises none of the collection events, so listeners hear nothing of a move dropped this way.
    /// </summary>
    protected virtual void AbandonMove()
    {
        // Routines stop before the chain is emptied, so none resumes on a cleared list.
        StopAllRoutines();
        Chain.ResetChain();
    }

    protected void RaiseCollectionEnd() => OnCollectionEnd(Chain);

    protected void RaiseCollectionCollapse() => OnCollectionCollapse(Chain);

    protected void RaiseSelectionCollapse() => OnSelectionCollapse(Chain);

    protected void RaiseItemsVisualCollectionOver() => OnItemsVisualCollectionOver(Chain);
}
