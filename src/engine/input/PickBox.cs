/*
 * Tests a ray against a box in the node's local space, where the box's faces line up with the
 * axes.
 */
namespace Engine;

public sealed class PickBox(Vector3 size) : PickShape
{
    public Vector3 Size { get; set; } = size;

    protected override float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;

        // The direction is left unnormalised, so distances along it stay world distances.
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        // For size 2 and a ray 5 before the centre, the planes lie at 4 and 6.
        var (a, b) = ((-Size / 2 - origin) / direction, (Size / 2 - origin) / direction);
        var (near, far) = (Vector3.Min(a, b), Vector3.Max(a, b));
        float enter = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        float exit = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        // A ray that starts inside has a negative entry and misses.
        return enter >= 0 && enter <= exit ? enter : null;
    }
}
