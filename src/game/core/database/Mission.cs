namespace LunchPunch.Core;

/// <summary>A goal: raise one of the mission counters far enough.</summary>
public sealed class Mission
{
    // A player's first sets of missions ask for less.
    private const int FirstFullSet = 3;

    /// <summary>The text key of the goal.</summary>
    public required string Name { get; init; }

    /// <summary>The counter that is measured, one of <see cref="MissionTriggers"/>.</summary>
    public required string TriggerString { get; init; }

    public int LowRequirement { get; init; }

    public int MediumRequirement { get; init; }

    /// <summary>The target when the configuration asks for easier missions.</summary>
    public int MatchThreeRequirement { get; init; }

    /// <summary>The mission is drawn only from this level number on.</summary>
    public int LevelRequirement { get; init; }

    /// <summary>When not empty, the mission is drawn only while this counter is above 0.</summary>
    public string TriggerRequirement { get; init; } = "";

    public int MissionRequirement() =>
        MissionSystem.MissionsGeneratedCount < FirstFullSet ? LowRequirement
        : Balance.Config.UseEasierMissions == 1 ? MatchThreeRequirement
        : MediumRequirement;
}
