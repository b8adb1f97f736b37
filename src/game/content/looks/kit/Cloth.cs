using Engine.Modelling;

namespace LunchPunch.Content;

/// <summary>What a garment is made of: a plain colour or a pattern.</summary>
internal sealed class Cloth(Func<MeshBuilder, MeshBuilder> load)
{
    public static implicit operator Cloth(int rgb) => new(pen => pen.Paint(rgb));

    public static Cloth Hoops(int rgb, int other, float width = 10) => new(pen => pen.Paint(rgb).Striped(other, width));

    public static Cloth Stripes(int rgb, int other, int count = 7) => new(pen => pen.Paint(rgb).Gored(other, count));

    public static Cloth Checks(int rgb, int other) => new(pen => pen.Paint(rgb).Chequered(other, 16, 5));

    /// <summary>An open jacket over a shirt, which shows in a wedge that widens towards the neck.</summary>
    public static Cloth Jacket(Cloth jacket, int shirt, int lapel) => jacket
        .With(lapel, p => MathF.Min(p.Z, 20 + p.Y * 0.25f - MathF.Abs(p.X)))
        .With(shirt, p => MathF.Min(p.Z, 13 + p.Y * 0.2f - MathF.Abs(p.X)));

    /// <summary>A robe whose lapels cross below the neck.</summary>
    public static Cloth Robe(int robe, int lapel, int under) => ((Cloth)robe)
        .With(lapel, p => MathF.Min(p.Z, 7 - MathF.Abs(p.X - p.Y * 0.7f - 5)))
        .With(lapel, p => MathF.Min(p.Z, 12 + p.Y * 0.7f - MathF.Abs(p.X)))
        .With(under, p => MathF.Min(p.Z, p.Y * 0.7f - 2 - MathF.Abs(p.X)));

    /// <summary>The same with another colour wherever the region is above zero.</summary>
    public Cloth With(int rgb, Func<Vector3, float> region) => new(pen => load(pen).Dyed(rgb, region));

    public MeshBuilder On(MeshBuilder pen) => load(pen);
}
