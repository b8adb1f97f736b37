namespace LunchPunch.Board;

/// <summary>One kind of action cell: the template that builds it, and its picture.</summary>
public sealed record ActionCellConfig(Func<ActionCell> ActionCell, Sprite Icon);
