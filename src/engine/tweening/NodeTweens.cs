namespace Engine.Tweening;

/// <summary>Tweens of a node's pose. Their target is the node, so <c>node.KillTweens()</c> stops them all.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tweens.Value(() => node.Position, value => node.Position = value, to, duration).For(node);

        public Tween TweenPosition(Axis axis, float to, float duration) =>
            OnAxis(() => node.Position, value => node.Position = value, axis, to, duration).For(node);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tweens.Value(() => node.LocalPosition, value => node.LocalPosition = value, to, duration).For(node);

        public Tween TweenLocalPosition(Axis axis, float to, float duration) =>
            OnAxis(() => node.LocalPosition, value => node.LocalPosition = value, axis, to, duration).For(node);

        public Tween TweenScale(Vector3 to, float duration) =>
            Tweens.Value(() => node.LocalScale, value => node.LocalScale = value, to, duration).For(node);

        public Tween TweenScale(float to, float duration) => node.TweenScale(new Vector3(to), duration);

        public Tween TweenScale(Axis axis, float to, float duration) =>
            OnAxis(() => node.LocalScale, value => node.LocalScale = value, axis, to, duration).For(node);

        /// <summary>Turns to Euler angles in the world, each by the shorter way.</summary>
        public Tween TweenRotation(Vector3 to, float duration) =>
            Tweens.Value(() => Nearest(node.Euler, to), value => node.Euler = value, to, duration).For(node);

        public Tween TweenLocalRotation(Vector3 to, float duration) =>
            Tweens.Value(() => Nearest(node.LocalEuler, to), value => node.LocalEuler = value, to, duration).For(node);

        /// <summary>Turns to Euler angles in the world as they are written, so 360 more is a full turn.</summary>
        public Tween TweenSpin(Vector3 to, float duration) =>
            Tweens.Value(() => node.Euler, value => node.Euler = value, to, duration).For(node);

        /// <summary>
        /// One arc to a place in the world, so high above the straight way. It is linear unless eased.
        /// </summary>
        public Tween TweenJump(Vector3 to, float height, float duration) =>
            new JumpTween(node, to, height, duration).Eased(Ease.Linear).For(node);

        /// <summary>Along a smooth curve through places in the world.</summary>
        public Tween TweenPath(Vector3[] waypoints, float duration) =>
            new PathTween(node, waypoints, duration).For(node);

        /// <summary>Swells by an amount and swings back, about <paramref name="vibrato"/> times a second.</summary>
        public Tween PunchScale(Vector3 amount, float duration, int vibrato = 10, float elasticity = 1) =>
            new WobbleTween(
                () => node.LocalScale, value => node.LocalScale = value,
                WobbleTween.Punch(amount, duration, vibrato, elasticity), duration).For(node);

        public Tween PunchPosition(Vector3 amount, float duration, int vibrato = 10, float elasticity = 1) =>
            WobblePosition(node, WobbleTween.Punch(amount, duration, vibrato, elasticity), duration);

        /// <summary>Rattles the local position and fades out. Randomness is in degrees.</summary>
        public Tween ShakePosition(float strength, float duration, int vibrato = 10, float randomness = 90) =>
            WobblePosition(node, WobbleTween.Shake(strength, duration, vibrato, randomness), duration);
    }

    extension(RectNode rect)
    {
        public Tween TweenAnchored(Vector2 to, float duration) =>
            Tweens.Value(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, duration).For(rect);

        public Tween TweenAnchored(Axis axis, float to, float duration) =>
            OnAxis(() => rect.AnchoredPosition.WithZ(0), value => rect.AnchoredPosition = value.XY, axis, to, duration)
                .For(rect);
    }

    private static Tween OnAxis(Func<Vector3> read, Action<Vector3> write, Axis axis, float to, float duration) =>
        Tweens.Value(() => read()[(int)axis], value => write(read().WithElement((int)axis, value)), to, duration);

    private static Tween WobblePosition(Node node, Vector3[] offsets, float duration) =>
        new WobbleTween(() => node.LocalPosition, value => node.LocalPosition = value, offsets, duration).For(node);

    private static Vector3 Nearest(Vector3 angles, Vector3 to) =>
        new(Nearest(angles.X, to.X), Nearest(angles.Y, to.Y), Nearest(angles.Z, to.Z));

    // Half a turn keeps the direction that it was written with.
    private static float Nearest(float angle, float to) =>
        MathF.Abs(to - angle) <= 180 ? angle : to - Maths.DeltaAngle(angle, to);
}
