namespace LunchPunch.Core;

/// <summary>Which camera sees a node.</summary>
public static class Layers
{
    public const int Fight = 0;
    public const int Board = 1;
    public const int Vault = 2;
    public const int Lootbox = 3;
}
