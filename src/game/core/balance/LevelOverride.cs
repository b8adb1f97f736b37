namespace LunchPunch.Core;

/// <summary>Gives a level the board layout and goal of another.</summary>
public sealed class LevelOverride(int levelId, int overrideLevelId)
{
    public int LevelId = levelId;

    /// <summary>An index into the active level set.</summary>
    public int OverrideLevelId = overrideLevelId;

    public override string ToString() => $"({LevelId} > {OverrideLevelId})";
}
