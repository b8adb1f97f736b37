using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// A batch of round-ended segments in the world's x-y plane; segments that share an end join smoothly.
/// </summary>
public sealed class LineRenderer : Renderer, ITinted
{
    private static readonly Sprite Dot = new Disc();

    private readonly List<(Vector3 From, Vector3 To, float Radius)> _segments = [];

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Material.Ink;

    /// <summary>In world units, outside the radius.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Multiplies the radius of every segment.</summary>
    public float WidthScale { get; set; } = 1;

    public IReadOnlyList<(Vector3 From, Vector3 To, float Radius)> Segments => _segments;

    public void Clear() => _segments.Clear();

    public void Add(Vector3 from, Vector3 to, float radius) => _segments.Add((from, to, radius));

    public override void Paint(Painter painter)
    {
        painter.Transform = Matrix4x4.Identity;
        if (OutlineWidth > 0)
            Stroke(painter, OutlineWidth, OutlineColor);
        Stroke(painter, 0, Color);
    }

    private static void Band(
        Painter painter, Vector3 from, Vector3 to, Vector3 side, float u0, float u1, Color color) =>
        painter.Quads(Dot,
        [
            new(from - side, new(u0, 0), color), new(to - side, new(u1, 0), color),
            new(to + side, new(u1, 1), color), new(from + side, new(u0, 1), color),
        ]);

    // Each segment is a disc cut in two, with the cut stretched between the halves.
    private void Stroke(Painter painter, float extraRadius, Color color)
    {
        foreach (var (from, to, radius) in _segments)
        {
            var direction = from.XY == to.XY ? Vector2.UnitX : (to - from).XY.Normalized;
            var along = direction.WithZ(0) * (radius * WidthScale + extraRadius);
            var side = new Vector3(-along.Y, along.X, 0);
            Band(painter, from - along, from, side, 0, 0.5f, color);
            Band(painter, from, to, side, 0.5f, 0.5f, color);
            Band(painter, to, to + along, side, 0.5f, 1, color);
        }
    }

    private sealed class Disc : Sprite
    {
        public override Vector2 Size => new(48);

        protected override void Draw(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawCircle(Size.X / 2, Size.Y / 2, Size.X / 2 - 2, paint);
        }
    }
}
