using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// A picture of a 3D model, for cards and portraits. The model is built when the picture is first shown, belongs to
/// no scene and so never wakes, and is seen along +z without perspective: turn and pose it while building it.
/// </summary>
public sealed class ModelSprite(Vector2 size, Func<Node> build) : Sprite
{
    public override Vector2 Size => size;

    /// <summary>The stretch of the model's x and y that must be in the picture. Null fits the whole model.</summary>
    public Rect? Frame { get; init; }

    public Node Model => field ??= build();

    // Only a window can draw meshes, and it does so without coming here.
    protected override void Draw(SKCanvas canvas)
    {
    }
}
