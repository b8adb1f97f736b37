namespace Engine.UI;

/// <summary>What a UI handler is told about the pointer, in virtual pixels.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="Delta">How far it has moved since the last drag event.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);
