namespace LunchPunch.Core;

/// <summary>Switches a mesh, such as a pair of eyelids, off at the start.</summary>
public sealed class Blinking : Component
{
    public required MeshRenderer Renderer { get; init; }

    protected override void OnStart() => Renderer.IsEnabled = false;
}
