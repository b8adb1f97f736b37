/*
 * Runs clockwise from Up, because SwipeManager adds a 45-degree sector number to Up.
 */
namespace LunchPunch.Board;

public enum SwipeDirection
{
    None,
    Up,
    UpRight,
    Right,
    DownRight,
    Down,
    DownLeft,
    Left,
    UpLeft,
}
