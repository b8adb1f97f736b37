namespace Engine.Modelling;

/// <summary>The way from a shape's own space into the model's: a matrix, then any bending of space.</summary>
internal sealed record Placement(Matrix4x4 Matrix)
{
    public Bone? Bone { get; init; }

    /// <summary>Roughly how much larger a shape comes out than it was written.</summary>
    public float Scale => OuterScale * MathF.Max(Stretch(Vector3.Right), Stretch(Vector3.Forward));

    private Func<Vector3, Vector3>? Bend { get; init; }

    private float OuterScale { get; init; } = 1;

    public Placement Move(Matrix4x4 step) => this with { Matrix = step * Matrix };

    public Placement Mirror(Skeleton? skeleton) =>
        Move(Matrix4x4.CreateScale(-1, 1, 1)) with { Bone = Bone is null ? null : skeleton?.Twin(Bone) ?? Bone };

    public Placement Warp(Func<Vector3, Vector3> warp) =>
        this with { Matrix = Matrix4x4.Identity, Bend = point => Apply(warp(point)), OuterScale = Scale };

    /// <summary>The way back from the model's space, unless space is bent or flattened.</summary>
    public Matrix4x4? Inverse() => Bend is null && Matrix4x4.Invert(Matrix, out var inverse) ? inverse : null;

    public SurfacePoint Apply(SurfacePoint point)
    {
        var position = Apply(point.Position);
        var (x, y, z) = (Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ));
        var normal = Vector3.Cross(y, z) * point.Normal.X
            + Vector3.Cross(z, x) * point.Normal.Y
            + Vector3.Cross(x, y) * point.Normal.Z;
        bool mirrors = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        return new(position, (mirrors ? -normal : normal).Normalized);

        // Where an axis points after the move, with the overall scale taken out.
        Vector3 Slope(Vector3 axis)
        {
            const float Nudge = 0.002f;
            return Bend is null
                ? Vector3.TransformNormal(axis, Matrix) / Scale
                : (Apply(point.Position + axis * Nudge / Scale) - position) / Nudge;
        }
    }

    private Vector3 Apply(Vector3 point)
    {
        var moved = Vector3.Transform(point, Matrix);
        return Bend?.Invoke(moved) ?? moved;
    }

    private float Stretch(Vector3 axis) => Vector3.TransformNormal(axis, Matrix).Length();
}
