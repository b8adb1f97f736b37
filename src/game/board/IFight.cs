namespace LunchPunch.Board;

/// <summary>All that the board needs of the fight above it.</summary>
public interface IFight
{
    /// <summary>The player may move: the board is interactive and offers a move.</summary>
    event Action OnPlayerTurn;

    event Action OnEnemyTurnEnd;

    event Action OnEnemyArrived;

    Level CurrentLevelData { get; }

    bool SettingsAreShowing { get; }

    /// <summary>Multiplies the last hit of the player's next combo; 0 for no finisher.</summary>
    int FinisherStrength { get; set; }

    /// <summary>
    /// The screen point, with its depth, at an offset from the player's feet. Null without a fighter.
    /// </summary>
    Vector3? FighterOnScreen(Vector3 offset);

    void GrowFighter(float size);

    void PlayFinisherBurst();

    EnvironmentItems EnvironmentOf(Level level);

    void EnableInteraction(bool doEnable);
}
