namespace Engine.Particles;

/// <summary>One live particle. Its place is in the world, or in its node's space for a local effect.</summary>
public struct Particle
{
    /// <summary>Tells it from every other particle of its system, and never changes.</summary>
    public uint Seed;

    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Life;
    public float Size;

    internal float Angle;
    internal float Spin;
    internal float Tumble;
}
