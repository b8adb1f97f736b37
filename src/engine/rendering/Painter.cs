namespace Engine.Rendering;

/// <summary>
/// What the engine draws with; the window supplies one. Shapes go through <see cref="Transform"/> into the world of
/// the current camera, which for a screen canvas is virtual pixels. A null sprite is plain white.
/// </summary>
public abstract class Painter
{
    private static readonly Rect WholeSprite = new(0, 0, 1, 1);

    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>0 keeps the colours, 1 leaves only grey.</summary>
    public float Grey { get; set; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>How the current camera is turned, for things that face it.</summary>
    public Quaternion ViewRotation { get; protected set; } = Quaternion.Identity;

    /// <summary>Sets the transform and clears the effects.</summary>
    public void Begin(in Matrix4x4 transform) => (Transform, Grey, Additive) = (transform, 0, false);

    /// <summary>
    /// Four corners for each quad, in order round it. The first quad sets how finely the sprite is rasterised.
    /// </summary>
    public abstract void Quads(Sprite? sprite, ReadOnlySpan<Vertex> corners);

    public abstract void Mesh(MeshRenderer renderer);

    /// <summary>Draws the meshes, sprites and particles at and below a node, here in a canvas's order.</summary>
    public abstract void Subtree(Node root, float alpha = 1);

    /// <summary>Narrows drawing to a rectangle of the world (the transform plays no part) until it is popped.</summary>
    public abstract void PushClip(Rect world);

    public abstract void PopClip();

    public void Triangle(Sprite? sprite, in Vertex a, in Vertex b, in Vertex c) => Quads(sprite, [a, b, c, c]);

    public void Quad(Sprite? sprite, Rect area, Color tint) => Quad(sprite, area, WholeSprite, tint);

    /// <summary>Draws the part of the sprite that <paramref name="uv"/> picks out.</summary>
    public void Quad(Sprite? sprite, Rect area, Rect uv, Color tint)
    {
        Span<Vertex> corners = stackalloc Vertex[4];
        SetCorners(corners, area, uv, tint);
        Quads(sprite, corners);
    }

    /// <summary>
    /// Stretches the middle and keeps the border, which shrinks only where the area is too small for it.
    /// </summary>
    public void Sliced(Sprite sprite, Rect area, Color tint, float unitsPerPixel = 1)
    {
        var (low, high) = (sprite.Border.Low, sprite.Border.High);
        var room = Vector2.Abs(area.Size) / Vector2.Max(low + high, new Vector2(float.Epsilon));
        float scale = MathF.Min(unitsPerPixel, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];

        Span<Vertex> corners = stackalloc Vertex[9 * 4];
        int count = 0;
        for (int cell = 0; cell < 9; cell++)
        {
            var piece = Cell(at, cell);
            if (piece.Width <= 0 || piece.Height <= 0)
                continue;

            SetCorners(corners[count..], piece, Cell(uv, cell), tint);
            count += 4;
        }

        Quads(sprite, corners[..count]);
    }

    /// <summary>Repeats the sprite from the bottom left, cutting the last row and column short.</summary>
    public void Tiled(Sprite sprite, Rect area, Vector2 tileSize, Color tint)
    {
        for (float y = 0; y < area.Height; y += tileSize.Y)
        {
            for (float x = 0; x < area.Width; x += tileSize.X)
            {
                var offset = new Vector2(x, y);
                var size = Vector2.Min(tileSize, area.Size - offset);
                Quad(sprite, new Rect(area.Min + offset, size), new Rect(Vector2.Zero, size / tileSize), tint);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int index)
    {
        var (row, column) = Math.DivRem(index, 3);
        var min = new Vector2(lines[column].X, lines[row].Y);
        return new Rect(min, new Vector2(lines[column + 1].X, lines[row + 1].Y) - min);
    }

    protected static void SetCorners(Span<Vertex> corners, Rect area, Rect uv, Color tint)
    {
        ReadOnlySpan<Vector2> round = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        for (int i = 0; i < round.Length; i++)
            corners[i] = new Vertex((area.Min + area.Size * round[i]).WithZ(0), uv.Min + uv.Size * round[i], tint);
    }
}
