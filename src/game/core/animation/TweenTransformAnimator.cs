/*
 * Turns the settings into running tweens. A start comes from OnStart, which holds each flagged
 * channel back by its own delay, or from a call to Animate. Either way Move, Turn or Scale builds
 * one tween for the whole vector or three for its axes, and Play gives each its curve and loop.
 */
namespace LunchPunch.Core;

/// <summary>
/// Moves, turns and scales its node along curves. Each of the three channels has settings of its own.
/// </summary>
public sealed partial class TweenTransformAnimator : Component
{
    public static int DoLoopTween(bool loop) => loop ? Tween.Forever : 0;

    /// <summary>Starts every channel that is on, without its delay.</summary>
    public void Animate()
    {
        if (AnimatePosition)
            Move();
        if (AnimateRotation)
            Turn();
        if (AnimateScale)
            Scale();
    }

    /// <summary>
    /// Captures where the node stands now as the target of the next Move; the node itself stays
    /// put.
    /// </summary>
    public void SetCurrentPositionValues() => EndPositionValues = Node.Position;

    public void SetCurrentRotationValues() => EndRotationValues = Node.Euler;

    public void SetCurrentScaleValues() => EndScaleValues = Node.LocalScale;

    protected override void OnStart()
    {
        // Both switches must be on: a channel that is off ignores its start flag.
        if (AnimatePosition && PosAnimateOnStart)
            com.tween.DelayedAction(DelayPositon, Move);
        if (AnimateRotation && RotAnimateOnStart)
            com.tween.DelayedAction(DelayRotation, Turn);
        if (AnimateScale && SclAnimateOnStart)
            com.tween.DelayedAction(DelayScale, Scale);
    }

    private static void Play(Tween[] tweens, Curve?[] curves, bool loop, LoopType loopType)
    {
        // Zip pairs by place and stops at the shorter list, so both need the same length and axis
        // order; a tween without a partner would get neither ease nor loop.
        foreach (var (tween, curve) in tweens.Zip(curves))
            tween.Eased(curve).Looped(DoLoopTween(loop), loopType);
    }

    private static Tween[] PerAxis(Func<Axis, float, float, Tween> tween, Vector3 to, float duration) =>
        [tween(Axis.X, to.X, duration), tween(Axis.Y, to.Y, duration), tween(Axis.Z, to.Z, duration)];

    private void Move() => Play(
        SeparatePositionAxis
            ? PerAxis(Node.TweenPosition, EndPositionValues, PositionDuration)
            : [Node.TweenPosition(EndPositionValues, PositionDuration)],
        SeparatePositionAxis ? [PositionCurveX, PositionCurveY, PositionCurveZ] : [PositionCurve],
        LoopPosition, LoopTypePos);

    private void Turn() => Play(
        SeparateRotationAxis
            ? TurnPerAxis()
            : [Node.TweenRotation(EndRotationValues, RotationDuration)],
        SeparateRotationAxis ? [RotationCurveX, RotationCurveY, RotationCurveZ] : [RotationCurve],
        LoopRotation, LoopTypeRot);

    private void Scale() => Play(
        SeparateScaleAxis
            ? PerAxis(Node.TweenScale, EndScaleValues, ScaleDuration)
            : [Node.TweenScale(EndScaleValues, ScaleDuration)],
        SeparateScaleAxis ? [ScaleCurveX, ScaleCurveY, ScaleCurveZ] : [ScaleCurve],
        LoopScale, LoopTypeScl);

    // The three tweens share their angles: read back from the node, they could come out as another triple.
    private Tween[] TurnPerAxis()
    {
        // Read once per start, this is both the origin of the three tweens and the triple they
        // update.
        var angles = Node.Euler;
        return PerAxis(TurnAbout, EndRotationValues, RotationDuration);

        Tween TurnAbout(Axis axis, float to, float duration) => Tweens
            .Between(angles[(int)axis], to, duration, angle => SetAngle(axis, angle)).For(Node);

        // From (10, 20, 30), X writing 15 gives (15, 20, 30), and Y writing 25 then gives (15, 25,
        // 30), so neither undoes the other. The cast needs X, Y and Z to number 0, 1 and 2.
        void SetAngle(Axis axis, float angle) => Node.Euler = angles = angles.WithElement((int)axis, angle);
    }
}
