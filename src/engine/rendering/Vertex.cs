namespace Engine.Rendering;

/// <summary>
/// A corner of something flat. <see cref="Uv"/> runs from (0, 0) at the sprite's bottom left to (1, 1).
/// </summary>
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color Color);
