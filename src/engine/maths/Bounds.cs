namespace Engine;

/// <summary>A box that lies along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds At(Vector3 point) => new(point, point);

    public static Bounds Of(Rect rect) => new(rect.Min.WithZ(0), rect.Max.WithZ(0));

    /// <summary>One of the eight corners; each bit of the index picks the far side of one axis.</summary>
    public Vector3 Corner(int index) => Min + Size * new Vector3(index & 1, index >> 1 & 1, index >> 2 & 1);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var result = At(Vector3.Transform(Min, matrix));
        for (int i = 1; i < 8; i++)
            result = result.Including(Vector3.Transform(Corner(i), matrix));
        return result;
    }
}
