namespace LunchPunch.Battle;

// The ground in front of the fighters is drawn only while some of it shows above the board's table.
public sealed partial class Environment
{
    /// <summary>The node that holds a chunk's near ground, under the chunk's ground.</summary>
    public const string NearGroundName = "Near ground";

    private readonly Dictionary<EnvironmentItems, MeshRenderer[]> _nearGrounds = [];
    private bool _nearGroundHidden;

    /// <summary>
    /// Leaves out the ground in front of the fighters while all of it lies below what the fight camera draws, and
    /// brings it back as soon as any of it would show: while the table rises or sinks, and whenever the camera moves.
    /// </summary>
    public void FitNearGroundTo(Rect drawn)
    {
        bool hidden = drawn != Screen.Area && cam is not null && CurrentEnvironmentOrNull is { } items
                      && AllBelow(NearGrounds(items), cam, drawn.Min.Y);
        if (hidden == _nearGroundHidden)
            return;

        _nearGroundHidden = hidden;
        ShowNearGround(CurrentEnvironmentOrNull);
    }

    private EnvironmentItems? CurrentEnvironmentOrNull =>
        activeEnvironment >= 0 && activeEnvironment < environments.Count ? environments[activeEnvironment] : null;

    // Only the active environment is drawn, so the others catch up when they are set.
    private void ShowNearGround(EnvironmentItems? items)
    {
        foreach (var near in items is null ? [] : NearGrounds(items))
            near.Node.SetActive(!_nearGroundHidden);
    }

    private MeshRenderer[] NearGrounds(EnvironmentItems items)
    {
        if (!_nearGrounds.TryGetValue(items, out var found))
        {
            found = [.. items.originalGroundItems.Select(chunk => chunk.ground?.FindNamed(NearGroundName)?.Get<MeshRenderer>())
                .OfType<MeshRenderer>()];
            _nearGrounds[items] = found;
        }

        return found;
    }

    // A loop rather than a query: this runs every frame of a fight, which allocates next to nothing.
    private static bool AllBelow(MeshRenderer[] nears, Camera camera, float line)
    {
        foreach (var near in nears)
        {
            if (TopOnScreen(near, camera) >= line)
                return false;
        }

        return true;
    }

    // Seen from above, the far top edge of what lies on the ground is the highest of it on the screen. Behind the
    // camera it counts as showing.
    private static float TopOnScreen(MeshRenderer near, Camera camera)
    {
        var (low, high) = near.Bounds;
        var left = camera.WorldToScreen(new Vector3(low.X, high.Y, high.Z));
        var right = camera.WorldToScreen(new Vector3(high.X, high.Y, high.Z));
        return left.Z <= 0 || right.Z <= 0 ? float.PositiveInfinity : MathF.Max(left.Y, right.Y);
    }
}
