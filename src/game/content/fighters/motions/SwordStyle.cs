/*
 * Describes how a blade is held and swung, and hands it over as one WeaponStyle through Build. The
 * cuts of the combo go through Wielding.Blow, which gives them a common rhythm and common cues, so
 * they differ only in their poses; the finisher, Skyfall, spells out its own steps. All of them
 * start from Ready and return to it, which lets the cuts be chained.
 */
using static LunchPunch.Content.Stance;

namespace LunchPunch.Content;

/// <summary>
/// Blades and axes, in the rear hand: big cuts from above, from the side and from below. A blow lands with the arm
/// out straight, so that the blade tipped forward in the fist carries on to the opponent.
/// </summary>
internal static class SwordStyle
{
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above Ready, and
    /// Ready above RaisedHigh; otherwise a pose would be built from a value not yet set.
    /// </summary>
    private static readonly Vector3 ElbowDown = new(0.3f, -1, -0.6f);
    /// <summary>
    /// Keeps the elbow to the side, so that the blade sweeps level in SideCut.
    /// </summary>
    private static readonly Vector3 ElbowOut = new(1, -0.2f, -0.3f);

    private static readonly Pose Ready = Guarding.Rear(0.45f, 1.2f, 0.5f, ElbowDown);

    private static readonly Pose RaisedHigh = Ready.Hips(z: -0.1f, y: -0.14f, yaw: 50, tilt: -5).Chest(-4, 30)
        .Rear(0.55f, 2.05f, -0.25f, new(0.6f, 0.4f, -1));

    /// <summary>
    /// The order of the attacks fixes their ids: as the first of WeaponMotions.Styles, this style
    /// gets 0 to 2 for the combo and 3 for Skyfall. Adding or removing a cut shifts the ids of
    /// every style after it.
    /// </summary>
    public static WeaponStyle Build(int animatorIndex) => new(
        Wielding.Holding(
            animatorIndex,
            carried: Guarding.Rear(0.5f, 1.05f, -0.35f, new(0.5f, -0.3f, -1)),
            flourish: Guarding.Hips(z: 0, y: -0.08f, yaw: 45).Rear(0.55f, 2.1f, 0.1f, new(1, 0, -0.3f)),
            ready: Ready,
            breathing: Ready.Hips(z: 0.02f, y: -0.16f, yaw: 32).Rear(0.45f, 1.25f, 0.52f, ElbowDown)),
        [
            new(DownwardCut, Flinch.Snap),
            new(SideCut, Flinch.Whip),
            new(RisingCut, Flinch.Lift),
        ],
        new(Skyfall, Flinch.Crush));

    /// <summary>
    /// Both lunges are the same, so the feet stay where they landed (lead foot at 0.36 + 0.45 * 0.9
    /// = 0.765) while the fist alone carries on down from 1.1 to 0.9.
    /// </summary>
    private static SkeletalMotion DownwardCut => Wielding.Blow(
        "Downward cut", Ready, RaisedHigh,
        landed: Ready.Lunge(0.45f, 15).Chest(14, 0).RearReach(0.1f, 1.1f, 1.45f, ElbowDown),
        followThrough: Ready.Lunge(0.45f, 15).Chest(18, 0).RearReach(0.2f, 0.9f, 1.2f, ElbowDown),
        Wielding.RearFires);

    /// <summary>
    /// The fist crosses the body at one height, 1.45, from x 0.45 to -0.45, as the hips turn on
    /// from yaw -10 to -30.
    /// </summary>
    private static SkeletalMotion SideCut => Wielding.Blow(
        "Side cut", Ready,
        windUp: Ready.Hips(z: -0.05f, y: -0.15f, yaw: 60).Chest(0, 35).Rear(0.9f, 1.5f, -0.1f, ElbowDown),
        landed: Ready.Lunge(0.55f, -10).Chest(6, -25).RearReach(0.45f, 1.45f, 1.55f, ElbowOut),
        followThrough: Ready.Lunge(0.4f, -30).Chest(6, -40).RearReach(-0.45f, 1.45f, 1.0f, ElbowOut),
        Wielding.RearFires);

    /// <summary>
    /// Starts from the deepest crouch of the combo, hips at -0.32, and takes the fist from 0.75
    /// through 0.95 up to 2.0.
    /// </summary>
    private static SkeletalMotion RisingCut => Wielding.Blow(
        "Rising cut", Ready,
        windUp: Ready.Hips(z: 0.05f, y: -0.32f, yaw: 45, lean: 12).Rear(0.6f, 0.75f, 0.1f, ElbowDown),
        landed: Ready.Lunge(0.45f, -5).RearReach(0.2f, 0.95f, 1.35f, ElbowDown),
        followThrough: Ready.Lunge(0.4f, -10).Chest(-10, -20).RearReach(0.2f, 2.0f, 1.1f, ElbowDown),
        Wielding.RearFires);

    /// <summary>A leap with the blade held high, and a cut that brings everything down with it.</summary>
    private static SkeletalMotion Skyfall => new MotionBuilder("Skyfall", Ready)
        .To(0.2f, Ready.Hips(z: -0.1f, y: -0.4f, yaw: 35, lean: 14).Chest(16, 10).Rear(0.6f, 1.0f, -0.3f, ElbowDown))
        .Wait(0.06f).Raise(Cues.KickDust, Wielding.BigSwish)
        .To(0.22f, RaisedHigh.Hips(z: 0.3f, y: 0.45f, yaw: 20, lean: -12).Tucked(0.6f)
            .Rear(0.5f, 2.6f, -0.2f, new(0.6f, 0.4f, -1)))
        .To(0.1f, p => p.Hips(z: 0.55f, y: 0.3f, yaw: 15, lean: 10).Chest(16, 0)
            .RearReach(0.15f, 1.5f, 1.5f, ElbowDown))
        .Raise(Wielding.RearFires).LandSlowly(Wielding.Smash)
        .To(0.14f, Ready.Lunge(0.5f, 15, lean: 16).Chest(20, 0).RearReach(0.2f, 0.7f, 1.2f, ElbowDown))
        .Raise(Cues.Footstep).Wait(0.14f)
        .Recover(0.28f, Ready);
}
