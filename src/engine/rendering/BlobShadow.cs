using SkiaSharp;

namespace Engine.Rendering;

/// <summary>A round shadow on the ground below its node, which shrinks and fades as the node rises.</summary>
public sealed class BlobShadow : Renderer
{
    // Keeps it clear of a ground mesh at the same height.
    private const float Lift = 0.02f;
    private const float HeightOfHalfSize = 6;

    private static readonly Sprite Blob = new SoftDisc();

    public BlobShadow(float radius) => (Radius, SortingOrder) = (radius, -1);

    public float Radius { get; set; }

    /// <summary>The world y of the ground.</summary>
    public float Ground { get; set; }

    public Color Color { get; set; } = Material.Ink.WithAlpha(0.36f);

    public override void Paint(Painter painter)
    {
        var position = Node.Position;
        float nearness = 1 / (1 + MathF.Max(0, position.Y - Ground) / HeightOfHalfSize);
        var size = new Vector2(2 * Radius * nearness * Node.WorldScale.Y);
        painter.Transform = Matrix4x4.CreateRotationX(MathF.PI / 2)
            * Matrix4x4.CreateTranslation(position with { Y = Ground + Lift });
        painter.Quad(Blob, Rect.Around(Vector2.Zero, size), Color.WithAlpha(Color.A * nearness));
    }

    private sealed class SoftDisc : Sprite
    {
        public override Vector2 Size => new(256);

        protected override void Draw(SKCanvas canvas)
        {
            float radius = Size.X / 2;
            using var shader = SKShader.CreateRadialGradient(
                new SKPoint(radius, radius), radius, [SKColors.White, SKColors.White.WithAlpha(0)], [0.82f, 1],
                SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawPaint(paint);
        }
    }
}
