using Engine.Modelling;
using static LunchPunch.Battle.FighterAnimator;

namespace LunchPunch.Content;

/// <summary>A piece of a weapon that moves about a pivot: gently while it is held, and wildly in each attack.</summary>
/// <param name="draw">Draws it with the pivot at the origin.</param>
/// <param name="idle">Its pose at each share of a round, which ends as it began.</param>
/// <param name="attack">Its pose at each share of an attack.</param>
public sealed class MovingPart(
    (float X, float Y) pivot, Action<MeshBuilder> draw, Func<float, BonePose> idle, Func<float, BonePose> attack)
{
    private const string Held = "Held";

    public Mesh Mesh => field ??= MeshBuilder.BuildInCentimetres(draw);

    public AnimatorController Controller => field ??= new(new AnimatorLayer(
        new AnimatorState(Held, new Movement(Held, 0.9f, loops: true, idle)),
        Passing(WeaponAttacks, 0.5f, attack),
        Passing(WeaponTransitionOut, 0.3f, _ => BonePose.Rest)));

    public static BonePose Turned(float x, float y, float z) => BonePose.Rest with { Turn = Quaternion.Euler(x, y, z) };

    public static BonePose Shifted(float x, float y) => BonePose.Rest with { Shift = new(x, y, 0) };

    public static BonePose Swollen(float by) => BonePose.Rest with { Scale = new(1 + by) };

    /// <summary>Swings between -1 and 1, so many times in a round.</summary>
    public static float Sway(float share, float times = 1) => MathF.Sin(share * times * MathF.Tau);

    /// <summary>Rises from 0 to 1 and falls back, between two shares of a round.</summary>
    public static float Bump(float share, float from, float to) => Sway(Maths.InverseLerp(from, to, share), 0.5f);

    public Node Build(float unit) =>
        new Node("Part") { LocalPosition = new Vector3(pivot.X, pivot.Y, 0) * unit }.With(new MeshRenderer(Mesh));

    private static AnimatorState Passing(string state, float seconds, Func<float, BonePose> pose) =>
        new(state, new Movement(state, seconds, loops: false, pose)) { Exits = [AnimatorTransition.AtEnd(Held)] };

    private sealed class Movement(string name, float length, bool loops, Func<float, BonePose> pose)
        : Motion(name, length, loops, [])
    {
        public override void Sample(float time, Span<BonePose> bones, Node node) => bones[0] = pose(time / Length);
    }
}
