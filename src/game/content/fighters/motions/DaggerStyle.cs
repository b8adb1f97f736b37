/*
 * Puts together the style of a pair of short blades: holding poses, three combo attacks and a
 * finisher, each with its flinch. CrossingCut hands its poses to Wielding.Blow; the others set
 * their own keys, deal part of the damage at an early strike and raise the hit itself once,
 * through Land or LandSlowly. Carving turns a full circle, so its last poses carry After(spins:
 * -1), recovery included; without it the body would unwind.
 */
using static LunchPunch.Content.Stance;

namespace LunchPunch.Content;

/// <summary>A short blade in each fist: quick stabs, one hand after the other, from close in.</summary>
internal static class DaggerStyle
{
    private static readonly Vector3 ElbowDown = new(0.3f, -1, -0.6f);
    /// <summary>
    /// Mirrors ElbowDown in x, since the lead arm is on the other side.
    /// </summary>
    private static readonly Vector3 LeadElbowDown = new(-0.3f, -1, -0.6f);

    private static readonly Pose Ready = Guarding.Rear(0.35f, 1.3f, 0.55f, ElbowDown).Lead(-0.4f, 1.4f, 0.6f, LeadElbowDown);

    /// <summary>
    /// All four attacks wind up from this pose, so a change here shifts each of them.
    /// </summary>
    private static readonly Pose Crouched = Ready.Hips(z: -0.05f, y: -0.3f, yaw: 40, lean: 12).Chest(10, 20)
        .Rear(0.6f, 1.2f, 0, ElbowDown).Lead(-0.6f, 1.3f, 0.1f, LeadElbowDown);

    public static WeaponStyle Build(int animatorIndex) => new(
        Wielding.Holding(
            animatorIndex,
            carried: Guarding.Rear(0.45f, 1.0f, -0.25f, ElbowDown).Lead(-0.45f, 1.0f, -0.25f, LeadElbowDown),
            flourish: Guarding.Hips(z: 0, y: -0.2f, yaw: 50).Rear(0.7f, 1.7f, 0.3f, new(1, -0.3f, 0))
                .Lead(-0.6f, 1.7f, 0.5f, new(-1, -0.3f, 0)),
            ready: Ready,
            breathing: Ready.Hips(z: 0.02f, y: -0.16f, yaw: 32).Rear(0.35f, 1.34f, 0.57f, ElbowDown)),
        [
            new(TwinStab, Flinch.Fold),
            new(CrossingCut, Flinch.Whip),
            new(Scissors, Flinch.Snap),
        ],
        new(Carving, Flinch.Stagger))
    {
        Throw = new(new(20, 28, 14), new(0, 30, -8)),
    };

    private static Pose RearStab(Pose pose, float y) => pose.Lunge(0.55f, 0).Chest(10, -24).RearReach(0.15f, y, 1.6f, ElbowDown);

    /// <summary>
    /// The hips turn to 45, against 0 for a rear stab, to bring the lead shoulder forwards, and the
    /// rear fist waits at z 0.4, ready to follow. RearStab leaves the lead arm as the given pose
    /// has it.
    /// </summary>
    private static Pose LeadStab(Pose pose, float y) =>
        pose.Lunge(0.55f, 45).Chest(10, 20).LeadReach(-0.1f, y, 1.6f, LeadElbowDown).Rear(0.45f, 1.3f, 0.4f, ElbowDown);

    /// <summary>
    /// The first stab deals 40 percent at 0.2 s, and the second lands the hit at 0.32 s: 0.12 +
    /// 0.08 + 0.04 + 0.08.
    /// </summary>
    private static SkeletalMotion TwinStab => new MotionBuilder("Twin stab", Ready)
        .To(0.12f, Crouched).Raise(Wielding.Swish)
        .To(0.08f, LeadStab(Ready, 1.25f)).Raise(Wielding.LeadFires, Wielding.Smash, Cues.PartialHit(40, Flinch.Fold))
        .Wait(0.04f)
        .To(0.08f, RearStab(Ready, 1.2f)).Raise(Wielding.SecondSwish, Wielding.RearFires).Land(Wielding.Smash)
        .Recover(0.2f, Ready);

    /// <summary>
    /// The fists come in from x 0.8 and -0.8, land at 0.45 and -0.45, and end past each other at
    /// -0.3 and 0.3. Heights of 1.2 and 1.5 keep them apart as they cross.
    /// </summary>
    private static SkeletalMotion CrossingCut => Wielding.Blow(
        "Crossing cut", Ready,
        windUp: Crouched.Rear(0.8f, 1.6f, 0.2f, new(1, -0.3f, 0)).Lead(-0.8f, 1.6f, 0.3f, new(-1, -0.3f, 0)),
        landed: Ready.Lunge(0.55f, 10).Chest(10, -10).RearReach(0.45f, 1.35f, 1.55f, new(1, -0.2f, -0.3f))
            .LeadReach(-0.45f, 1.45f, 1.5f, new(-1, -0.2f, -0.3f)),
        followThrough: Ready.Lunge(0.5f, 10).RearReach(-0.3f, 1.2f, 1.3f, new(1, -0.2f, -0.3f))
            .LeadReach(0.3f, 1.5f, 1.3f, new(-1, -0.2f, -0.3f)),
        Wielding.RearFires);

    /// <summary>Both blades opened wide and snapped shut on the opponent, twice.</summary>
    private static SkeletalMotion Scissors
    {
        get
        {
            var open = Crouched.Rear(0.85f, 1.5f, 0.3f, new(1, -0.3f, 0)).Lead(-0.85f, 1.55f, 0.35f, new(-1, -0.3f, 0));
            // The lead fist closes 0.1 above the rear one, so that the blades pass: 1.45 for the
            // rear gives 1.55 for the lead.
            Pose Shut(float y) => Ready.Lunge(0.55f, 10).Chest(10, -10)
                .RearReach(0.45f, y, 1.55f, new(1, -0.2f, -0.3f)).LeadReach(-0.45f, y + 0.1f, 1.5f, new(-1, -0.2f, -0.3f));

            // The second opening keeps the hips at z 0.2, where Crouched has -0.05, so the body
            // stays close between the cuts.
            return new MotionBuilder("Scissors", Ready)
                .To(0.12f, open).Raise(Wielding.Swish)
                .To(0.08f, Shut(1.45f)).Raise(Wielding.RearFires, Wielding.Smash, Cues.PartialHit(40, Flinch.Snap))
                .To(0.1f, open.Hips(z: 0.2f, y: -0.2f, yaw: 40))
                .Raise(Wielding.SecondSwish)
                .To(0.08f, Shut(1.3f)).Raise(Wielding.LeadFires).Land(Wielding.Smash)
                .Recover(0.22f, Ready);
        }
    }

    /// <summary>A spin that opens with both blades out, and both of them driven home at once.</summary>
    private static SkeletalMotion Carving => new MotionBuilder("Carving", Ready)
        .To(0.1f, Crouched).Raise(Wielding.Swish)
        .To(0.08f, LeadStab(Ready, 1.25f)).Raise(Wielding.LeadFires, Wielding.Smash, Cues.PartialHit(30, Flinch.Whip))
        .To(0.14f, Crouched).Raise(Cues.KickDust, Wielding.BigSwish)
        .To(0.24f, Ready.Hips(z: 0.35f, y: 0.05f, yaw: -300).Rear(0.8f, 1.5f, 0.1f, new(1, -0.3f, 0))
            .Lead(-0.8f, 1.5f, 0.1f, new(-1, -0.3f, 0)))
        .To(0.14f, Crouched.After(spins: -1).Hips(z: 0.1f, y: -0.35f, yaw: -320))
        .To(0.1f, Ready.Lunge(0.6f, 20).After(spins: -1).Chest(14, 0).RearReach(0.15f, 1.3f, 1.65f, ElbowDown)
            .LeadReach(-0.15f, 1.45f, 1.65f, LeadElbowDown))
        .Raise(Wielding.LeadFires, Wielding.RearFires).LandSlowly(Wielding.Smash)
        .Wait(0.16f)
        .Recover(0.28f, Ready.After(spins: -1));
}
