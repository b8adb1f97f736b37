namespace LunchPunch.Core;

/// <summary>A board, a row of enemies and a backdrop.</summary>
public class Level
{
    /// <summary>Shown during the fight when not empty.</summary>
    public string Title { get; init; } = "";

    /// <summary>Whether the level takes part in the running order of its set.</summary>
    public bool AccessedSequentially { get; init; } = true;

    public required ScriptableTiles CellFieldData { get; init; }

    public int EnvironmentId { get; init; }

    public LevelType LevelType { get; init; }

    /// <summary>In the order in which they are fought.</summary>
    public EnemyStats[] Enemies { get; init; } = [];

    /// <summary>The gem goal. The board also caps each listed kind a little above its count.</summary>
    public ComboItems[] ComboItems { get; init; } = [];

    public Environment.EnvironmentType EnvironmentType { get; init; }

    public EnemyStats LastLevelEnemy => Enemies[^1];
}
