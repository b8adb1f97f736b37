namespace Engine.Rendering;

/// <summary>
/// Looks along its node's +z and covers the whole screen. Cameras draw in rising order, all before the UI.
/// </summary>
public sealed class Camera : Component
{
    private const float Aspect = (float)Screen.Width / Screen.Height;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Degrees from the bottom of a perspective view to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 500;

    /// <summary>One bit for each <see cref="Node.Layer"/> that it draws and picks from.</summary>
    public int LayerMask { get; set; } = ~0;

    public int Order { get; set; }

    /// <summary>
    /// A colour, or a sky from the bottom of the screen to its top. Null keeps what earlier cameras drew.
    /// </summary>
    public Gradient? Background { get; set; }

    /// <summary>
    /// The part of the screen worth drawing. It crops the view without moving it, to spare covered pixels.
    /// </summary>
    public Rect Crop { get; set; } = Screen.Area;

    /// <summary>World to camera space. The node's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegToRad, Aspect, Near, Far);

    /// <summary>The last camera to draw the node's layer, if any is running.</summary>
    public static Camera? Seeing(Node node)
    {
        Camera? last = null;
        foreach (var camera in Roster<Camera>.All)
        {
            if (camera.Sees(node) && (last is null || camera.Order >= last.Order))
                last = camera;
        }

        return last;
    }

    public bool Sees(Node node) => (LayerMask & 1 << node.Layer) != 0;

    /// <summary>Virtual pixels in x and y; z is the depth in front of the camera, in world units.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var seen = Vector3.Transform(world, View);
        float unitsPerPixel = UnitsPerPixel(seen.Z);
        return (Screen.Center + (unitsPerPixel == 0 ? Vector2.Zero : seen.XY / unitsPerPixel)).WithZ(seen.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 screen) =>
        Node.Position + Node.Rotation.Rotate(((screen.XY - Screen.Center) * UnitsPerPixel(screen.Z)).WithZ(screen.Z));

    /// <summary>From the near plane into the scene, through a place on the screen.</summary>
    public Ray ScreenRay(Vector2 screen)
    {
        var origin = ScreenToWorld(screen.WithZ(Near));
        return new Ray(origin, Orthographic ? Node.Forward : (ScreenToWorld(screen.WithZ(Far)) - origin).Normalized);
    }

    protected internal override void OnEnable() => Roster<Camera>.Add(this);

    protected internal override void OnDisable() => Roster<Camera>.Remove(this);

    private float UnitsPerPixel(float depth) =>
        2 * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.DegToRad / 2)) / Screen.Height;
}
