namespace Engine.Rendering;

/// <summary>A sprite in the x-y plane of its node, visible from both sides.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer, ITinted
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>Its own, for a second tint and the grey amount.</summary>
    public Material Material { get; } = new();

    /// <summary>In world units; the sprite's own until it is set. A sprite with a border is sliced to it.</summary>
    public Vector2 Size
    {
        get => field == default ? Sprite?.WorldSize ?? default : field;
        set => field = Vector2.Max(value, new Vector2(float.Epsilon));
    }

    /// <summary>Fills <see cref="Size"/> by repeating the sprite rather than stretching it.</summary>
    public bool Tiled { get; set; }

    /// <summary>The point of the sprite that lies on the node; (0, 0) is its bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public bool Additive { get; set; }

    /// <summary>The rectangle of the world outside which nothing of it shows.</summary>
    public Rect? Mask { get; set; }

    public override Bounds Bounds => Bounds.Of(Area).Transformed(Flip * Node.WorldMatrix);

    private Rect Area => new(-Size * Pivot, Size);

    private Matrix4x4 Flip => Matrix4x4.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, 1);

    public override void Paint(Painter painter)
    {
        var tint = Color * Material.Color;
        if (Sprite is null || tint.A <= 0)
            return;

        (painter.Transform, painter.Grey, painter.Additive) = (Flip * painter.Transform, Material.Grey, Additive);
        if (Mask is { } mask)
            painter.PushClip(mask);

        if (Tiled)
            painter.Tiled(Sprite, Area, Sprite.WorldSize, tint);
        else if (Sprite.Border != default)
            painter.Sliced(Sprite, Area, tint, 1 / Sprite.PixelsPerUnit);
        else
            painter.Quad(Sprite, Area, tint);

        if (Mask is not null)
            painter.PopClip();
    }
}
