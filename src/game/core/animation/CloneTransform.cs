namespace LunchPunch.Core;

/// <summary>Keeps its node at another's place in the world, without taking over its rotation or scale.</summary>
public sealed class CloneTransform : Component
{
    public required Node Target { get; set; }

    protected override void OnUpdate() => Node.Position = Target.Position;
}
