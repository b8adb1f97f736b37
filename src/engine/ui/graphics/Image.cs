using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A sprite that fills its rectangle, sliced when it has a border. Without a sprite it is plain colour.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private const int SectorsInATurn = 8;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Shows the whole sprite undistorted, as large as fits.</summary>
    public bool PreservesAspect { get; set; }

    /// <summary>Repeats the sprite at its own size.</summary>
    public bool IsTiled { get; set; }

    /// <summary>Multiplies the size at which a sliced sprite's border is drawn.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>How much of the image shows, 0..1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>0 keeps the colours, 1 leaves only grey.</summary>
    public float Grey { get; set; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive { get; set; }

    private Rect Area
    {
        get
        {
            var rect = RectNode.Rect;
            if (!PreservesAspect || Sprite is null)
                return rect;

            var room = rect.Size / Sprite.Size;
            return Rect.Around(rect.Center, Sprite.Size * MathF.Min(room.X, room.Y));
        }
    }

    /// <summary>The part of the unit square that a straight fill uncovers.</summary>
    private Rect FilledPart => FillMode switch
    {
        FillMode.FromRight => new Rect(1 - Fill, 0, Fill, 1),
        FillMode.FromBottom => new Rect(0, 0, 1, Fill),
        FillMode.FromTop => new Rect(0, 1 - Fill, 1, Fill),
        _ => new Rect(0, 0, Fill, 1),
    };

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize() => RectNode.Size = Sprite?.Size ?? RectNode.Size;

    protected internal override void Paint(Painter painter, Color tint)
    {
        var area = Area;
        if (Fill <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        (painter.Grey, painter.Additive) = (Grey, Additive);
        var part = FilledPart;
        var shown = new Rect(area.Min + area.Size * part.Min, area.Size * part.Size);
        if (Fill < 1 && FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
            PaintSectors(painter, area, tint);
        else if (Sprite is not null && IsTiled)
            painter.Tiled(Sprite, shown, Sprite.Size, tint);
        else if (Sprite is not null && Sprite.Border != default)
            painter.Sliced(Sprite, shown, tint, BorderScale);
        else
            painter.Quad(Sprite, shown, part, tint);
    }

    // Each eighth of a turn ends at a corner or in the middle of a side, so it is one triangle.
    private void PaintSectors(Painter painter, Rect area, Color tint)
    {
        float sectors = Fill * SectorsInATurn;
        var middle = Corner(new Vector2(0.5f));
        Span<Vertex> corners = stackalloc Vertex[SectorsInATurn * 4];
        int count = 0;
        for (int i = 0; i < sectors; i++)
        {
            corners[count++] = middle;
            corners[count++] = Corner(OnRim(i));
            corners[count++] = Corner(OnRim(MathF.Min(i + 1, sectors)));
            corners[count++] = middle;
        }

        painter.Quads(Sprite, corners[..count]);

        Vertex Corner(Vector2 uv) => new((area.Min + area.Size * uv).WithZ(0), uv, tint);
    }

    private Vector2 OnRim(float sector)
    {
        var (x, y) = MathF.SinCos(sector / SectorsInATurn * MathF.Tau);
        var direction = new Vector2(FillMode == FillMode.Clockwise ? x : -x, y);
        return (direction / MathF.Max(MathF.Abs(x), MathF.Abs(y)) + Vector2.One) / 2;
    }
}
