namespace LunchPunch.Board;

/// <summary>Chooses between tracing and swapping, once for the life of the scene.</summary>
public sealed class GameModeManager : Component
{
    public required CellField CellField { get; init; }

    /// <summary>A developer's switch: in a development run <see cref="OverrideMatchThree"/> picks the mode.</summary>
    public bool OverrideRemote { get; set; }

    public bool OverrideMatchThree { get; set; }

    /// <summary>True for swap mode.</summary>
    public bool MatchThree { get; private set; }

    public bool IsMatchThree => MatchThree;

    public bool Overriden => OverrideRemote;

    /// <summary>Call it once the remote configuration has been read.</summary>
    public void Init(IFight fight)
    {
        MatchThree = OverrideRemote && DeveloperSettings.IsDevelopmentRun ? OverrideMatchThree : Balance.Config.IsMatchThree == 1;
        CellField.Init(MatchThree, fight);
        CellField.MoveWeaponGauge(MatchThree);
    }
}
