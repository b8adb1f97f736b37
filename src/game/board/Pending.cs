/*
 * Gives the board's callers fixed answers and does no work of its own: the queries return
 * constants, the collected cells are a new empty list at each call, and the methods have empty
 * bodies. Nothing here raises the callbacks or changes the public fields, so they hold whatever a
 * caller assigns.
 */
namespace LunchPunch.Board;

// PENDING(board)
public sealed class Cell : Component;
public sealed class CollectionChain { public int ChainItemId; public List<Cell> CollectCells() => []; }
public sealed class GameModeManager : Component { public void Init() { } }
public sealed class FieldCamera : Component { public void HideField(bool noDelay) { } public void ShowField(Action done) { } public void Frame(int width) { } }
public sealed class CellField : Component
{
    public Action? OnItemsStacked, OnItemsStepped;
    public Action<CollectionChain>? OnCollectionCollapse, OnItemsVisualCollectionOver;
    public bool Interactive;
    public int Width, CurrentCollectionSize;
    /// <summary>
    /// The field is its own handler, so callbacks set through either are the same ones.
    /// </summary>
    public CellField FieldHandler => this;

    /// <summary>No gravity, shuffle, laser or turn-start resolution is under way.</summary>
    public bool IsSettled => true;

    public bool IsCollectionPossible() => true;
    public void SetGrayedOut(bool on) { }
    public void FillTopRow() { }
    public void ShuffleItems() { }
    public void GenerateFromData(ScriptableTiles layout, bool fill, EnvironmentItems place) { }
}
public static class PendingChains { public static bool HasFinisher(this List<Cell> cells) => false; }
