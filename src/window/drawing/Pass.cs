namespace Engine.Window;

/// <summary>Where drawing goes, and through which lens. The projection gives OpenGL's clip space.</summary>
internal readonly record struct Pass(RenderTarget Target, Matrix4x4 View, Matrix4x4 Projection, int Supersampling = 1)
{
    // The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.
    private static readonly Matrix4x4 WidenDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    public Matrix4x4 WorldToClip { get; } = View * Projection;

    /// <summary>The whole pixels of the target that may be drawn on.</summary>
    public Rect Clip { get; init; } = Target.Area;

    public static Pass Through(Camera camera, RenderTarget target) =>
        new(target, camera.View, camera.Projection * WidenDepth);

    /// <summary>Looks along +z without perspective, so that a rectangle of the world fills the target.</summary>
    public static Pass Flat(Rect world, RenderTarget target)
    {
        float reach = 4 * MathF.Max(world.Width, world.Height);
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            world.Min.X, world.Max.X, world.Min.Y, world.Max.Y, -reach, reach);
        return new Pass(target, Matrix4x4.Identity, projection * WidenDepth);
    }

    /// <summary>The same view of a rectangle of this target's pixels, spread over all of a finer target.</summary>
    public Pass Magnified(Vector2 corner, RenderTarget finer, int supersampling)
    {
        var pixels = new Rect(corner, finer.Size / supersampling);
        var zoom = Target.Size / pixels.Size;
        var shift = (Target.Size - 2 * pixels.Center) / pixels.Size;
        var crop = Matrix4x4.Identity with { M11 = zoom.X, M22 = zoom.Y, M41 = shift.X, M42 = shift.Y };
        return new Pass(finer, View, Projection * crop, supersampling);
    }

    public Pass ClippedTo(Rect pixels) =>
        this with { Clip = Clip.Intersect(Rect.Spanning(Vector2.Round(pixels.Min), Vector2.Round(pixels.Max))) };

    public Vector2 PixelOf(Vector4 clip) => (clip.AsVector2() / clip.W + Vector2.One) / 2 * Target.Size;

    /// <summary>The pixels that a box of the world may cover.</summary>
    public Rect PixelsOf(Bounds world)
    {
        Span<Vector4> corners = stackalloc Vector4[8];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Vector4.Transform(world.Corner(i), WorldToClip);
        return PixelsOf(corners);
    }

    /// <summary>The pixels that a shape may cover: any, when it reaches behind the camera.</summary>
    public Rect PixelsOf(ReadOnlySpan<Vector4> corners)
    {
        var (min, max, behind) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0);
        foreach (var corner in corners)
        {
            var pixel = PixelOf(corner);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            behind += corner.W <= 0 ? 1 : 0;
        }

        return behind == 0 ? new Rect(min, max - min) : behind < corners.Length ? Target.Area : default;
    }

    public bool Shows(Rect pixels) => Clip.Intersect(pixels) is { Width: > 0, Height: > 0 };
}
