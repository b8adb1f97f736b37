namespace LunchPunch.Board;

/// <summary>The rules of one board mode: it turns the pointer into collections and reports each of them once.</summary>
public interface IFieldHandler
{
    event Action<CollectionChain> OnCollectionEnd;

    /// <summary>The player has made a move.</summary>
    event Action<CollectionChain> OnCollectionCollapse;

    /// <summary>The first gems of a move leave the board, with cascades still to come. Swap mode only.</summary>
    event Action<CollectionChain> OnSelectionCollapse;

    /// <summary>The move's gems have reached the fighter.</summary>
    event Action<CollectionChain> OnItemsVisualCollectionOver;

    int CollectionSize { get; }

    CollectionChain Chain { get; }

    /// <summary>A move is still being resolved.</summary>
    bool BeingProcessed { get; }

    void Init(CellField field);

    /// <summary>The cell is null for a press between the cells.</summary>
    void NotifyCellMouseDown(Cell? cell);

    void NotifyCellMouseUp();

    void NotifyMouseOver(Cell cell);

    void NotifyMouseEnter(Cell cell);

    void NotifyMouseExit(Cell cell);

    /// <summary>The board has stopped taking input: lets go of whatever is held, and collects nothing.</summary>
    void CancelSelection();

    /// <summary>Whether a move exists. The cells name it, in a mode that can.</summary>
    bool TryGetAvailableCollection(CellField field, out Cell? cell, out Cell? matchedCell);

    /// <summary>Whether the board as it stands lets the player make the move of a tutorial step.</summary>
    bool CanPlay(IReadOnlyList<Cell> step);
}
