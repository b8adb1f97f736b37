namespace LunchPunch.Board;

/// <summary>An item that belongs to no gem kind and goes with all of them.</summary>
public abstract class CellPowerup : CellItem;
