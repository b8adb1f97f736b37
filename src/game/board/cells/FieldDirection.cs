namespace LunchPunch.Board;

/// <summary>The eight ways out of a cell, counter-clockwise. Row 0 is the bottom row.</summary>
public enum FieldDirection
{
    Right,
    RightUp,
    Up,
    LeftUp,
    Left,
    LeftDown,
    Down,
    RightDown,
}
