/*
 * Moves and creates the particles. Each step calls Move first, which ages them and drops the dead,
 * then NewParticle for each one due, so a newborn first moves in the following step. Positions and
 * velocities are in node space for a local effect and in world space otherwise, and painting
 * relies on the same choice.
 */
using System.Runtime.InteropServices;

namespace Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// Factors per axis: a fall at 2 becomes a rise at 0.9, with 70% of the sideways speed.
    /// </summary>
    private static readonly Vector3 KeptInBounce = new(0.7f, -0.45f, 0.7f);

    private static int _systemsSeeded;

    private uint _lastSeed;

    // Its own, so that how an effect looks never changes how a game goes.
    private Random Chance => field ??= new Random(++_systemsSeeded);

    private float WorldScale => MathF.Abs(Node.WorldScale.Y);

    private void Move(float seconds)
    {
        // Local particles get the node's scale when painted, so only world ones need it here.
        var fall = Vector3.Down * effect.Gravity * seconds * (effect.Local ? 1 : WorldScale);
        // Exponential, so the loss over a second does not depend on the step length.
        float keptSpeed = MathF.Exp(-effect.Drag * seconds);
        var particles = CollectionsMarshal.AsSpan(_particles);
        // Survivors slide down in order; this never passes the particle being read, so none is
        // overwritten unread.
        int alive = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + fall) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            if (effect.Floor is { } floor && particle.Position.Y < floor && particle.Velocity.Y < 0)
                (particle.Position.Y, particle.Velocity) = (floor, particle.Velocity * KeptInBounce);
            if (particle.Age < particle.Life)
                particles[alive++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, alive);
    }

    private Particle NewParticle()
    {
        var space = effect.Local ? Matrix4x4.Identity : Node.WorldMatrix;
        var inBox = effect.Box * new Vector3(Signed(), Signed(), Signed()) / 2;
        // The square root keeps a flat disc from crowding at its centre.
        var inRadius = DrawDirection(180) * effect.Radius * MathF.Sqrt(Chance.NextSingle());
        return new Particle
        {
            Seed = ++_lastSeed,
            Position = Vector3.Transform(inBox + inRadius, space),
            Velocity = Vector3.TransformNormal(DrawDirection(effect.Spread) * effect.Speed.Draw(Chance), space),
            Color = effect.Colors[Chance.Next(effect.Colors.Length)] * StartColor.Evaluate(Chance.NextSingle()),
            Life = effect.Life.Draw(Chance),
            Size = effect.Size.Draw(Chance),
            Angle = effect.Angle.Draw(Chance),
            Spin = effect.Spin.Draw(Chance),
            Tumble = effect.Tumble.Draw(Chance),
        };
    }

    private Vector3 DrawDirection(float spread)
    {
        if (effect.Flat)
            return Quaternion.Euler(0, 0, spread * Signed()).Rotate(effect.Direction.Normalized);

        // An even draw of the cosine covers the cone's cap evenly: 180 gives -1 to 1, and 0 always
        // gives 1.
        float z = float.Lerp(MathF.Cos(spread * Maths.DegToRad), 1, Chance.NextSingle());
        var (sin, cos) = MathF.SinCos(MathF.PI * Signed());
        var inCone = (new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - z * z))).WithZ(z);
        return Quaternion.Between(Vector3.Forward, effect.Direction).Rotate(inCone);
    }

    private float Signed() => Chance.NextSingle() * 2 - 1;
}
