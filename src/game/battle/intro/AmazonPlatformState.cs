namespace LunchPunch.Battle;

/// <summary>Marks a node that a build for that store treats differently. It has no behaviour of its own.</summary>
public sealed class AmazonPlatformState : Component
{
    public bool state { get; init; }
}
