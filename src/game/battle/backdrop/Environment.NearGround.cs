namespace LunchPunch.Battle;

// The ground in front of the fighters shows only while the board is away.
public sealed partial class Environment
{
    /// <summary>The node that holds a chunk's near ground, under the chunk's ground.</summary>
    public const string NearGroundName = "Near ground";

    private bool _nearGroundHidden;

    /// <summary>While the board's table covers the bottom of the screen, the ground in front of the fighters is not drawn.</summary>
    public void CoverNearGround(bool covered)
    {
        _nearGroundHidden = covered;
        ShowNearGround(CurrentEnvironmentOrNull);
    }

    private EnvironmentItems? CurrentEnvironmentOrNull =>
        activeEnvironment >= 0 && activeEnvironment < environments.Count ? environments[activeEnvironment] : null;

    // Only the active environment is drawn, so the others catch up when they are set.
    private void ShowNearGround(EnvironmentItems? items)
    {
        foreach (var chunk in items?.originalGroundItems ?? [])
            chunk.ground?.FindNamed(NearGroundName)?.SetActive(!_nearGroundHidden);
    }
}
