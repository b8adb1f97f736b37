/*
 * Puts together the style of weapons swung in the rear hand: the poses for holding one, three
 * blows for combos and a finisher, each paired with the flinch it causes. The blows hand their
 * wind-up, landing and follow-through poses to Wielding.Blow, while GroundPound sets its keys and
 * cues one by one. The blows' poses branch off Ready, so a change to it shifts them all.
 */
using static LunchPunch.Content.Stance;

namespace LunchPunch.Content;

/// <summary>Clubs, pans and whatever else is swung in the rear hand for a bonk: wide and heavy.</summary>
internal static class ClubStyle
{
    private static readonly Vector3 ElbowDown = new(0.3f, -1, -0.6f);
    /// <summary>
    /// Suits a fist that travels level, as in Swat: the elbow points away from the body on the rear
    /// arm's side, +x.
    /// </summary>
    private static readonly Vector3 ElbowOut = new(1, -0.2f, -0.3f);

    // Held out low, so that a big head does not hide the fighter's face.
    private static readonly Pose Ready = Guarding.Rear(0.55f, 1.05f, 0.45f, new(0.4f, -1, -0.4f));

    /// <summary>
    /// Only hips, chest and rear arm differ from Ready: the fist goes up from 1.05 to 1.95 and back
    /// to 0.75 behind. Both Bonk and GroundPound start their swing here.
    /// </summary>
    private static readonly Pose Hoisted = Ready.Hips(z: -0.15f, y: -0.12f, yaw: 55, lean: -6).Chest(-10, 30)
        .Rear(0.55f, 1.95f, -0.75f, new(0.5f, -0.4f, -1));

    public static WeaponStyle Build(int animatorIndex) => new(
        Wielding.Holding(
            animatorIndex,
            carried: Guarding.Rear(0.5f, 1.0f, -0.3f, new(0.5f, -0.3f, -1)),
            flourish: Guarding.Hips(z: 0, y: -0.12f, yaw: 50).Chest(-6, 10).Rear(0.7f, 1.9f, 0.35f, ElbowOut),
            ready: Ready,
            breathing: Ready.Hips(z: 0.02f, y: -0.17f, yaw: 33).Rear(0.55f, 1.1f, 0.47f, new(0.4f, -1, -0.4f))),
        [
            new(Bonk, Flinch.Snap),
            new(Swat, Flinch.Whip),
            new(Tee, Flinch.Lift),
        ],
        new(GroundPound, Flinch.Crush))
    {
        // The finisher comes down on the crown, so its throw names the head among the core bodies.
        Grip = 35,
        Throw = new(new(24, 40, 18), new(0, 30, -30)),
        FinisherThrow = new(new(26, 20, 16), new(0, 0, -40), RagdollLayout.Head),
    };

    private static SkeletalMotion Bonk => Wielding.Blow(
        "Bonk", Ready, Hoisted,
        landed: Ready.Lunge(0.5f, 15, lean: 14).Chest(16, 0).RearReach(0.1f, 1.1f, 1.5f, ElbowDown),
        followThrough: Ready.Lunge(0.5f, 15, lean: 18).Chest(20, 0).RearReach(0.2f, 0.8f, 1.25f, ElbowDown),
        Wielding.RearFires, windUpSeconds: 0.2f);

    /// <summary>
    /// The hips unwind from yaw 70 through -10 to -40, which carries the fist from x 1.0 through
    /// 0.45 to -0.5, past the middle.
    /// </summary>
    private static SkeletalMotion Swat => Wielding.Blow(
        "Swat", Ready,
        windUp: Ready.Hips(z: -0.1f, y: -0.18f, yaw: 70).Chest(0, 40).Rear(1.0f, 1.55f, -0.2f, ElbowDown),
        landed: Ready.Lunge(0.55f, -10).Chest(6, -25).RearReach(0.45f, 1.5f, 1.55f, ElbowOut),
        followThrough: Ready.Lunge(0.45f, -40).Chest(6, -50).RearReach(-0.5f, 1.5f, 0.9f, ElbowOut),
        Wielding.RearFires, windUpSeconds: 0.18f);

    /// <summary>
    /// The hips first drop by 0.34 so that the fist can start at 0.6; it lands at 0.95 and rises on
    /// to 2.3, which suits the lifting flinch.
    /// </summary>
    private static SkeletalMotion Tee => Wielding.Blow(
        "Tee", Ready,
        windUp: Ready.Hips(z: 0, y: -0.34f, yaw: 50, lean: 16).Chest(14, 30).Rear(0.75f, 0.6f, -0.3f, ElbowDown),
        landed: Ready.Lunge(0.5f, -5).RearReach(0.2f, 0.95f, 1.4f, ElbowDown),
        followThrough: Ready.Lunge(0.4f, -20).Chest(-14, -30).RearReach(0.3f, 2.3f, 0.8f, ElbowDown),
        Wielding.RearFires, windUpSeconds: 0.18f);

    /// <summary>Two bonks for a start, then a jump that brings the weapon down on the crown with all the weight.</summary>
    private static SkeletalMotion GroundPound => new MotionBuilder("Ground pound", Ready)
        .To(0.14f, Hoisted).Raise(Wielding.Swish)
        .To(0.09f, Ready.Lunge(0.45f, 15).Chest(14, 0).RearReach(0.1f, 1.2f, 1.5f, ElbowDown))
        .Raise(Wielding.RearFires, Wielding.Smash, Cues.PartialHit(20, Flinch.Snap)).Wait(0.05f)
        .To(0.2f, Ready.Hips(z: 0, y: -0.42f, yaw: 30, lean: 16).Chest(18, 10).Rear(0.7f, 0.9f, -0.2f, ElbowDown))
        .Raise(Cues.KickDust, Wielding.BigSwish)
        .To(0.24f, Hoisted.Hips(z: 0.35f, y: 0.5f, yaw: 15, lean: -16).Tucked(0.7f)
            .Rear(0.4f, 2.7f, -0.3f, new(0.5f, 0.6f, -1)))
        .To(0.1f, p => p.Hips(z: 0.6f, y: 0.3f, yaw: 15, lean: 14).Chest(18, 0).RearReach(0.1f, 1.4f, 1.55f, ElbowDown))
        .Raise(Wielding.RearFires).LandSlowly(Wielding.Smash)
        .To(0.14f, Ready.Lunge(0.55f, 15, lean: 20).Chest(24, 0).RearReach(0.2f, 0.6f, 1.3f, ElbowDown))
        .Raise(Cues.Footstep).Wait(0.16f)
        .Recover(0.3f, Ready);
}
