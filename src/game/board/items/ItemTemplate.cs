namespace LunchPunch.Board;

/// <summary>Builds the items of one kind.</summary>
public sealed record ItemTemplate<T>(int Id, Func<T> Build)
    where T : CellItem;
