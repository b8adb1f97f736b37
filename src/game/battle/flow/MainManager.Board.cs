/*
 * Implements the interface through which the board reaches the fight, mostly by forwarding to the
 * players, the dialogs and the character. Members that touch the player's fighter go through
 * LivePlayerCharacter, so they do nothing, or return null, while there is no living one.
 */
namespace LunchPunch.Battle;

// The fight as the board sees it.
public sealed partial class MainManager : IFight
{
    event Action IFight.OnPlayerTurn
    {
        add => PlayerHuman.OnPlayerTurn += value;
        remove => PlayerHuman.OnPlayerTurn -= value;
    }

    event Action IFight.OnEnemyTurnEnd
    {
        add => PlayerAI.OnTurnEnd += value;
        remove => PlayerAI.OnTurnEnd -= value;
    }

    bool IFight.SettingsAreShowing => Dialogs.DialogSettings.Node.ActiveSelf;

    int IFight.FinisherStrength
    {
        get => Character.FinisherStrength;
        set => Character.FinisherStrength = value;
    }

    private static Character? LivePlayerCharacter =>
        Character.PlayerCharacter.IsAlive() ? Character.PlayerCharacter : null;

    /// <summary>
    /// The offset is added in world space, before the projection, so it is not a distance on the
    /// screen.
    /// </summary>
    Vector3? IFight.FighterOnScreen(Vector3 offset) => LivePlayerCharacter is { } fighter
        ? MainCamera.WorldToScreen(fighter.OriginRootTransform.Position + offset)
        : null;

    void IFight.GrowFighter(float size) => LivePlayerCharacter?.Grow(size);

    void IFight.PlayFinisherBurst() => LivePlayerCharacter?.PlayFinisherBurst();

    EnvironmentItems IFight.EnvironmentOf(Level level) => Environment.environments[level.EnvironmentId];
}
