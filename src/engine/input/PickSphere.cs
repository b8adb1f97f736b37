/*
 * Finds where a ray enters a sphere by projecting the centre onto the ray, which needs a direction
 * of unit length.
 */
namespace Engine;

public sealed class PickSphere(float radius) : PickShape
{
    public float Radius { get; set; } = radius;

    protected override float? DistanceAlong(Ray ray)
    {
        var scale = Vector3.Abs(Node.WorldScale);
        // Under uneven scale the largest axis counts, so the shape stays round.
        float worldRadius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        var toCenter = Node.ToWorld(Center) - ray.Origin;
        float along = Vector3.Dot(toCenter, ray.Direction);
        float halfChordSquared = worldRadius * worldRadius - (toCenter - ray.Direction * along).LengthSquared();
        return along < 0 || halfChordSquared <= 0 ? null : along - MathF.Sqrt(halfChordSquared);
    }
}
