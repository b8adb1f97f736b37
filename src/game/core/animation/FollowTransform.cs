namespace LunchPunch.Core;

/// <summary>Keeps its node level with another on the chosen world axes.</summary>
public sealed class FollowTransform : Component
{
    public required Node TargetTransform { get; set; }

    /// <summary>It follows only at the moment when it is enabled.</summary>
    public bool LockOnce { get; set; }

    public bool FollowX { get; set; }

    public bool FollowY { get; set; }

    public bool FollowZ { get; set; }

    protected override void OnEnable() => Follow();

    protected override void OnUpdate()
    {
        if (!LockOnce)
            Follow();
    }

    private void Follow()
    {
        var (own, target) = (Node.Position, TargetTransform.Position);
        Node.Position = new Vector3(FollowX ? target.X : own.X, FollowY ? target.Y : own.Y, FollowZ ? target.Z : own.Z);
    }
}
