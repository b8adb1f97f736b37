namespace LunchPunch.Battle;

/// <summary>The lanes of a few drifting clouds. Its first child holds the clouds themselves.</summary>
public sealed class CloudHolder : Component
{
    /// <summary>Where each lane starts.</summary>
    public List<Node> cloudPos { get; init; } = [];

    /// <summary>Where each lane ends.</summary>
    public List<Node> cloudEndPos { get; init; } = [];

    public List<Node> clouds { get; init; } = [];

    public void resetMenuClouds() => ShowClouds(true);

    public void stopGameplayClouds() => ShowClouds(false);

    public void pauseAllClouds() => Each(cloud => cloud.pauseCloud());

    public void resetAllClouds() => Each(cloud => cloud.resetClouds());

    private void ShowClouds(bool shown)
    {
        if (Node.ChildCount == 0)
            return;

        foreach (var cloud in Node.Child(0).Children)
            cloud.SetActive(shown);
    }

    private void Each(Action<CloudAnimation> act)
    {
        foreach (var cloud in clouds)
        {
            if (cloud.Get<CloudAnimation>() is { } drifting)
                act(drifting);
        }
    }
}
