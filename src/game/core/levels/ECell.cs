namespace LunchPunch.Core;

/// <summary>One cell of a board layout.</summary>
/// <param name="index">Its place in the layout, for information only.</param>
/// <param name="type"><see cref="PlainType"/>, <see cref="GemType"/> or <see cref="ActionType"/>.</param>
/// <param name="variation">A plain cell's sub-kind, or the id of the gem or of the action cell.</param>
/// <param name="Health">The hits that a breakable cell takes.</param>
public sealed record ECell(int index, int type, int variation, int Health = 1)
{
    public const int PlainType = 0;
    public const int GemType = 1;
    public const int ActionType = 2;

    // The variations of a plain cell.
    public const int Open = 0;
    public const int Blocker = 1;
    public const int Breakable = 2;
    public const int Hole = 3;
}
