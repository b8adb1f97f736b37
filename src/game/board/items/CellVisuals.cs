namespace LunchPunch.Board;

/// <summary>The pictures of one gem kind.</summary>
public sealed record CellVisuals(string Name, Sprite MainIcon, Sprite Glow, Sprite Shadow, Sprite IconSet);
