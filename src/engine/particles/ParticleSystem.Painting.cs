/*
 * Draws each particle as a quad that faces the view. Positions and velocities are first brought
 * into view axes, where corners can be laid out in x and y, and the painter's transform then turns
 * the quads back into the world.
 */
using Engine.Rendering;

namespace Engine.Particles;

public sealed partial class ParticleSystem
{
    public override void Paint(Painter painter)
    {
        if (_particles.Count == 0)
            return;

        var space = effect.Local ? Node.WorldMatrix : Matrix4x4.Identity;
        var view = Matrix4x4.CreateFromQuaternion(painter.ViewRotation);
        // The transpose of a rotation is its inverse, so this undoes the view's turn.
        var intoView = space * Matrix4x4.Transpose(view);
        (painter.Transform, painter.Additive) = (view, effect.Additive);

        // Width is 1 before scaling: a 64 by 32 sprite gives (1, 0.5).
        var shape = effect.Sprite.Size / effect.Sprite.Size.X * WorldScale;
        foreach (ref readonly var particle in Particles)
            PaintFacingView(painter, particle, intoView, shape);
    }

    private void PaintFacingView(Painter painter, in Particle particle, in Matrix4x4 intoView, Vector2 shape)
    {
        float progress = particle.Age / particle.Life;
        var half = shape * particle.Size * effect.SizeOverLife.Evaluate(progress) / 2;
        // Turning over narrows the width to nothing at 90 degrees, then mirrors it.
        half.X *= MathF.Cos(particle.Tumble * particle.Age * Maths.DegToRad);

        var (sin, cos) = MathF.SinCos((particle.Angle + particle.Spin * particle.Age) * Maths.DegToRad);
        var flight = Vector3.TransformNormal(particle.Velocity, intoView).XY;
        if (effect.Stretch > 0 && flight.Normalized != Vector2.Zero)
        {
            (cos, sin) = (flight.Normalized.X, flight.Normalized.Y);
            // Halved because this is half the width: speed 4 with stretch 0.1 lengthens the quad
            // by 0.4.
            half.X += flight.Length() * effect.Stretch / 2;
        }

        var centre = Vector3.Transform(particle.Position, intoView);
        var (right, up) = (new Vector3(cos, sin, 0) * half.X, new Vector3(-sin, cos, 0) * half.Y);
        var color = particle.Color * effect.ColorOverLife.Evaluate(progress);
        painter.Quads(effect.Sprite,
        [
            new(centre - right - up, Vector2.Zero, color), new(centre + right - up, Vector2.UnitX, color),
            new(centre + right + up, Vector2.One, color), new(centre - right + up, Vector2.UnitY, color),
        ]);
    }
}
