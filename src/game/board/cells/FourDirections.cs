/*
 * Doubling a value gives the matching FieldDirection: Left, 2, becomes 4.
 */
namespace LunchPunch.Board;

public enum FourDirections
{
    Right,
    Up,
    Left,
    Down,
}
