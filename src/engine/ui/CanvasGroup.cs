namespace Engine.UI;

/// <summary>Fades everything at and below its node, or lets the pointer pass through it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool BlocksPointer { get; set; } = true;
}
