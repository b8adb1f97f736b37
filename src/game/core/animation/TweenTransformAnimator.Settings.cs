/*
 * Holds the switches, targets and timings that the position, rotation and scale channels read as
 * they start. A channel picks them up when its tweens are built, so a change made later waits for
 * the next start. In each group the start flag and the delay matter to OnStart alone; Animate
 * passes over both.
 */
namespace LunchPunch.Core;

public sealed partial class TweenTransformAnimator
{
    // The place in the world.
    public bool AnimatePosition { get; set; }
    public bool PosAnimateOnStart { get; set; }
    /// <summary>
    /// Chooses which curves count: the X, Y and Z ones when true, PositionCurve alone when false.
    /// </summary>
    public bool SeparatePositionAxis { get; set; }
    public Curve? PositionCurve { get; set; }
    public Curve? PositionCurveX { get; set; }
    public Curve? PositionCurveY { get; set; }
    public Curve? PositionCurveZ { get; set; }
    public Vector3 EndPositionValues { get; set; }
    public float PositionDuration { get; set; }
    public LoopType LoopTypePos { get; set; }
    public bool LoopPosition { get; set; } = true;
    public float DelayPositon { get; set; }

    // Euler angles in the world.
    public bool AnimateRotation { get; set; }
    public bool RotAnimateOnStart { get; set; }
    public bool SeparateRotationAxis { get; set; }
    public Curve? RotationCurve { get; set; }
    public Curve? RotationCurveX { get; set; }
    public Curve? RotationCurveY { get; set; }
    public Curve? RotationCurveZ { get; set; }
    /// <summary>
    /// With separate axes, each angle runs straight from its present number to this one: 350 to 10
    /// goes back through 340 degrees, not on through 20.
    /// </summary>
    public Vector3 EndRotationValues { get; set; }
    public float RotationDuration { get; set; }
    public LoopType LoopTypeRot { get; set; }
    public bool LoopRotation { get; set; } = true;
    public float DelayRotation { get; set; }

    // The local scale.
    public bool AnimateScale { get; set; }
    public bool SclAnimateOnStart { get; set; }
    public bool SeparateScaleAxis { get; set; }
    public Curve? ScaleCurve { get; set; }
    public Curve? ScaleCurveX { get; set; }
    public Curve? ScaleCurveY { get; set; }
    public Curve? ScaleCurveZ { get; set; }
    public Vector3 EndScaleValues { get; set; }
    public float ScaleDuration { get; set; }
    public LoopType LoopTypeScl { get; set; }
    public bool LoopScale { get; set; } = true;
    public float DelayScale { get; set; }
}
