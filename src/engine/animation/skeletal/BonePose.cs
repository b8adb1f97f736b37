/*
 * Holds a bone's offset from rest as shift, turn and scale, each mirrored, blended or stacked on
 * its own.
 */
namespace Engine.Animation;

/// <summary>How far one bone is from its rest, as seen from its parent.</summary>
public readonly record struct BonePose(Vector3 Shift, Quaternion Turn, Vector3 Scale)
{
    public static BonePose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>
    /// Reflects across the plane X = 0, so the turn keeps its X part while Y and Z reverse.
    /// </summary>
    public BonePose Mirrored => new(Shift with { X = -Shift.X }, Turn with { Y = -Turn.Y, Z = -Turn.Z }, Scale);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) => new(
        Vector3.Lerp(from.Shift, to.Shift, t),
        Quaternion.Lerp(from.Turn, to.Turn, t),
        Vector3.Lerp(from.Scale, to.Scale, t));

    public BonePose Plus(in BonePose other) => new(Shift + other.Shift, Turn * other.Turn, Scale * other.Scale);
}
