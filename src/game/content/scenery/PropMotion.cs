namespace LunchPunch.Content;

/// <summary>A prop's idle sway and its answer to a heavy hit, as poses of its body over each share of them.</summary>
public sealed class PropMotion(float idleSeconds, Func<float, BonePose> idle, float hitSeconds, Func<float, BonePose> hit)
{
    private const string Idle = "Idle";
    private const string Hit = "Hit";

    public AnimatorController Controller => field ??= new(new AnimatorLayer(
        new AnimatorState(Idle, new Movement(Idle, idleSeconds, loops: true, idle)),
        new AnimatorState(Hit, new Movement(Hit, hitSeconds, loops: false, hit)) { Exits = [AnimatorTransition.AtEnd(Idle)] })
    {
        FromAnyState = [new AnimatorTransition(Hit, When.Triggered(PropsAnimation.AnimatePropTrigger)) { Fade = 0.05f }],
    });

    /// <summary>Turns about y without end: signs, wheels and windmills.</summary>
    public static PropMotion Spinning(float idleSeconds) => new(
        idleSeconds, share => Turned(0, 360 * share, 0),
        0.9f, share => Turned(0, 720 * Ease(share), 0));

    /// <summary>Rocks about z, and swings wide when hit: trees, poles, lanterns.</summary>
    public static PropMotion Swaying(float degrees, float idleSeconds = 2.4f) => new(
        idleSeconds, share => Turned(0, 0, degrees * Sway(share)),
        1.2f, share => Turned(0, 0, degrees * 4 * Sway(share * 2.5f) * (1 - share)));

    /// <summary>Rises and falls on the spot, and bounces when hit: buoys, balloons, jelly.</summary>
    public static PropMotion Bobbing(float height, float idleSeconds = 2.2f) => new(
        idleSeconds, share => Shifted(0, height * Sway(share), 0),
        0.8f, share => Shifted(0, height * 5 * MathF.Abs(Sway(share * 1.5f)) * (1 - share), 0));

    private static float Sway(float share) => MathF.Sin(share * MathF.Tau);

    private static float Ease(float share) => 1 - (1 - share) * (1 - share);

    private static BonePose Turned(float x, float y, float z) => BonePose.Rest with { Turn = Quaternion.Euler(x, y, z) };

    private static BonePose Shifted(float x, float y, float z) => BonePose.Rest with { Shift = new(x, y, z) };

    private sealed class Movement(string name, float length, bool loops, Func<float, BonePose> pose)
        : Motion(name, length, loops, [])
    {
        public override void Sample(float time, Span<BonePose> bones, Node node) => bones[0] = pose(time / Length);
    }
}
