namespace Engine;

/// <summary>The volume by which a node can be pointed at. Where shapes overlap, the nearest surface wins.</summary>
public abstract class PickShape : Component
{
    public Vector3 Center { get; set; }

    /// <summary>The nearest shape along a ray, among the layers whose bits are set.</summary>
    public static PickShape? Cast(Ray ray, int layerMask = ~0)
    {
        PickShape? nearest = null;
        float nearestDistance = float.MaxValue;
        foreach (var shape in Roster<PickShape>.All)
        {
            if ((layerMask & 1 << shape.Node.Layer) != 0 && shape.DistanceAlong(ray) is { } distance
                && distance < nearestDistance)
            {
                (nearest, nearestDistance) = (shape, distance);
            }
        }

        return nearest;
    }

    protected internal override void OnEnable() => Roster<PickShape>.Add(this);

    protected internal override void OnDisable() => Roster<PickShape>.Remove(this);

    /// <summary>Where the ray enters the shape, or null when it misses.</summary>
    protected abstract float? DistanceAlong(Ray ray);
}
