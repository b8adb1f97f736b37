/*
 * Throws a ball through the physics world and checks where it ends and how evenly it moves when
 * time is slowed.
 */
using Engine.Physics;

namespace Engine.Tests;

public sealed class RigidBodyTests : EngineRun
{
    [Fact]
    public void A_thrown_ball_is_stopped_by_a_kinematic_body_and_comes_to_rest_on_the_floor()
    {
        PhysicsWorld.WarmUp();
        var post = Stage.Add(new Node { Position = new(2, 0, 0) })
            .With(new Collider(Vector3.Zero, Vector3.Up * 5, 0.5f), new RigidBody { IsKinematic = true });
        var ball = Ball();

        ball.AddImpulse(Vector3.Right * 10);
        Run(2);

        Assert.Equal(new Vector3(2, 0, 0), post.Position);
        // The surfaces touch at 2 - 0.5 - 0.2 = 1.3, the post's place less both radii. The upper
        // bound leaves 0.05 for overlap.
        Assert.InRange(ball.Node.Position.X, 0.5f, 1.35f);
        Assert.Equal(0.2f, ball.Node.Position.Y, 0.02f);
    }

    [Fact]
    public void Slow_motion_moves_a_body_evenly_in_every_frame_and_stopped_time_not_at_all()
    {
        var ball = Ball();
        ball.AddImpulse(Vector3.Right * 12);
        Time.Scale = 0.05f;
        for (int frame = 0; frame < 60; frame++)
        {
            float before = ball.Node.Position.X;
            Step();
            // An impulse of 12 on a mass of 2 gives a speed of 6. Checking each frame by itself
            // catches a body that stands still in some frames and jumps in others.
            Assert.Equal(6 * FrameSeconds * 0.05f, ball.Node.Position.X - before, 0.0002f);
        }

        var stoppedAt = ball.Node.Position;
        // The smallest positive float all but stops time while the scale is still not zero.
        Time.Scale = float.Epsilon;
        Run(1);
        Assert.Equal(stoppedAt, ball.Node.Position);
    }

    private static RigidBody Ball() =>
        Stage.Add(new Node { Position = Vector3.Up * 2 }).With(new Collider(Vector3.Zero, 0.2f))
            .Add(new RigidBody { Mass = 2 });
}
