/*
 * Builds the thrusts and the sweep of a long weapon held in the rear hand. The three ordinary
 * blows only supply poses, for the wind-up, the hit and the follow-through, and leave the sequence
 * to Wielding.Blow. Skewer needs several hits, so it drives a MotionBuilder itself. All four start
 * from Ready, and the thrusts wind up through DrawnBack or a variant of it, so changing either
 * pose alters several attacks at once.
 */
using static LunchPunch.Content.Stance;

namespace LunchPunch.Content;

/// <summary>Long weapons in the rear hand, held low and tipped far forward: thrusts from out of the opponent's reach.</summary>
internal static class PolearmStyle
{
    private static readonly Vector3 ElbowBack = new(0.3f, -0.6f, -1);
    private static readonly Vector3 ElbowOut = new(1, -0.2f, -0.3f);

    private static readonly Pose Ready = Guarding.Rear(0.45f, 1.15f, 0.35f, ElbowBack);

    /// <summary>
    /// The hand goes from z 0.35 in Ready to -0.3, which gives a thrust to 1.3 a long path. Must
    /// stay below Ready, which it reads while static fields are being set.
    /// </summary>
    private static readonly Pose DrawnBack = Ready.Hips(z: -0.2f, y: -0.16f, yaw: 50).Chest(0, 25)
        .Rear(0.55f, 1.15f, -0.3f, ElbowBack);

    public static WeaponStyle Build(int animatorIndex) => new(
        Wielding.Holding(
            animatorIndex,
            carried: Guarding.Rear(0.5f, 1.3f, -0.3f, new(0.5f, -0.3f, -1)),
            flourish: Guarding.Hips(z: 0, y: -0.08f, yaw: 45).Rear(0.6f, 1.9f, 0.2f, ElbowOut),
            ready: Ready,
            breathing: Ready.Hips(z: 0.02f, y: -0.16f, yaw: 32).Rear(0.45f, 1.2f, 0.36f, ElbowBack)),
        [
            new(Thrust, Flinch.Fold),
            new(HighThrust, Flinch.Snap),
            new(Sweep, Flinch.Whip),
        ],
        new(Skewer, Flinch.Stagger))
    {
        Grip = 60,
        Throw = new(new(26, 26, 18), new(0, 0, 14)),
    };

    /// <summary>
    /// Landing and follow-through share the same lunge, so the body stays put while the hand eases
    /// back from z 1.3 to 1.2.
    /// </summary>
    private static SkeletalMotion Thrust => Wielding.Blow(
        "Thrust", Ready, DrawnBack,
        landed: Ready.Lunge(0.4f, 10).Chest(8, -20).RearReach(0.2f, 1.0f, 1.3f, ElbowBack),
        followThrough: Ready.Lunge(0.4f, 10).Chest(8, -20).RearReach(0.2f, 1.05f, 1.2f, ElbowBack),
        Wielding.RearFires);

    /// <summary>
    /// The wind-up lifts the hand from 1.15 to 1.5, so the point comes slightly downwards to 1.35.
    /// </summary>
    private static SkeletalMotion HighThrust => Wielding.Blow(
        "High thrust", Ready, DrawnBack.Rear(0.55f, 1.5f, -0.3f, ElbowBack),
        landed: Ready.Lunge(0.4f, 5).Chest(0, -20).RearReach(0.2f, 1.35f, 1.3f, ElbowBack),
        followThrough: Ready.Lunge(0.4f, 5).Chest(0, -20).RearReach(0.2f, 1.45f, 1.2f, ElbowBack),
        Wielding.RearFires);

    /// <summary>
    /// The sideways travel makes the sweep: the hand's x goes from 0.95 to 0.5 at the hit and on to
    /// -0.4. ElbowOut replaces ElbowBack for the swing.
    /// </summary>
    private static SkeletalMotion Sweep => Wielding.Blow(
        "Sweep", Ready,
        windUp: Ready.Hips(z: -0.05f, y: -0.18f, yaw: 65).Chest(0, 40).Rear(0.95f, 1.4f, -0.2f, ElbowBack),
        landed: Ready.Lunge(0.35f, -10).Chest(4, -25).RearReach(0.5f, 1.35f, 1.2f, ElbowOut),
        followThrough: Ready.Lunge(0.35f, -35).Chest(4, -45).RearReach(-0.4f, 1.35f, 0.9f, ElbowOut),
        Wielding.RearFires);

    /// <summary>Three jabs that drive the opponent back, and a lunge that runs it through.</summary>
    private static SkeletalMotion Skewer
    {
        get
        {
            var motion = new MotionBuilder("Skewer", Ready).To(0.14f, DrawnBack).Raise(Wielding.Swish);
            // The heights make the jabs strike high, low and in between.
            foreach (float height in new[] { 1.3f, 1.0f, 1.2f })
            {
                // Each jab is a partial hit. The draw between them keeps the hips at z 0.05
                // instead of DrawnBack's -0.2, so the fighter does not give up the ground gained.
                // With 0.15 a turn, the hits come at 0.21, 0.36 and 0.51.
                motion.To(0.07f, Ready.Lunge(0.3f, 10).RearReach(0.2f, height, 1.2f, ElbowBack))
                    .Raise(Wielding.RearFires, Wielding.Smash, Cues.PartialHit(15, Flinch.Snap))
                    .To(0.08f, DrawnBack.Hips(z: 0.05f, y: -0.16f, yaw: 45));
            }

            // A deeper wind-up, with the hand at z -0.5, leads to a reach of 1.6 against 1.2 for
            // the jabs. The slow landing comes at 0.59 + 0.18 + 0.1 = 0.87, and the pose is held
            // before recovering.
            return motion.To(0.18f, DrawnBack.Hips(z: -0.3f, y: -0.3f, yaw: 60, lean: 10).Rear(0.6f, 1.1f, -0.5f, ElbowBack))
                .Raise(Cues.KickDust, Wielding.BigSwish)
                .To(0.1f, Ready.Lunge(0.75f, 0, lean: 14).Chest(10, -20).RearReach(0.2f, 1.2f, 1.6f, ElbowBack))
                .Raise(Wielding.RearFires).LandSlowly(Wielding.Smash)
                .Wait(0.18f)
                .Recover(0.3f, Ready);
        }
    }
}
