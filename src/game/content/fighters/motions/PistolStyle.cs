/*
 * Builds the moves of a fighter with two guns, which mostly take turns to fire. Aimed points both
 * arms at a far target, and Recoil keeps that pose but lifts the target of the arm that fired by
 * 0.9, so only that arm kicks up. A shot is a fire cue raised in an aimed pose, then Recoil, then
 * Aimed again if another shot follows. Build pairs each motion with the hit it causes and passes
 * Barrage separately as the closing blow.
 */
using static LunchPunch.Content.Stance;

namespace LunchPunch.Content;

/// <summary>A gun in each fist, fired with the arm out straight at the opponent's chest.</summary>
internal static class PistolStyle
{
    private static readonly Vector3 ElbowDown = new(0.3f, -1, -0.6f);
    /// <summary>
    /// ElbowDown with x negated, so that the two arms bend as mirror images.
    /// </summary>
    private static readonly Vector3 LeadElbowDown = new(-0.3f, -1, -0.6f);

    // Far beyond the arm's reach, so that the arm points straight at it.
    private static readonly Vector3 Chest = new(0, 1.45f, Distance);

    private static readonly Pose Ready = Guarding.Rear(0.4f, 1.2f, 0.5f, ElbowDown).Lead(-0.45f, 1.25f, 0.55f, LeadElbowDown);

    /// <summary>
    /// Has to follow Chest and both elbow vectors, because static fields are set in textual order
    /// and it would otherwise read them as zero.
    /// </summary>
    private static readonly Pose Aimed = Guarding.Hips(z: -0.05f, y: -0.1f, yaw: 40).Chest(-4, 10)
        .RearReach(Chest.X, Chest.Y, Chest.Z, ElbowDown).LeadReach(Chest.X, Chest.Y, Chest.Z, LeadElbowDown);

    public static WeaponStyle Build(int animatorIndex) => new(
        Wielding.Holding(
            animatorIndex,
            carried: Guarding.Rear(0.5f, 1.0f, -0.1f, ElbowDown).Lead(-0.5f, 1.0f, -0.1f, LeadElbowDown),
            flourish: Guarding.Hips(z: 0, y: -0.1f, yaw: 55).Rear(0.55f, 2.0f, 0.2f, new(1, -0.5f, 0))
                .Lead(-0.55f, 2.0f, 0.2f, new(-1, -0.5f, 0)),
            ready: Ready,
            breathing: Ready.Hips(z: 0.02f, y: -0.15f, yaw: 32).Rear(0.4f, 1.24f, 0.5f, ElbowDown)),
        [
            new(OneTwo, Flinch.Snap),
            new(Volley, Flinch.Fold),
            new(Pointblank, Flinch.Whip),
        ],
        new(Barrage, Flinch.Stagger))
    {
        IsRanged = true,
        Grip = 0,
        Throw = new(new(18, 30, 12), new(0, 10, -20)),
    };

    /// <summary>Both arms aimed, the one that fires kicked up by the shot.</summary>
    private static Pose Recoil(bool rear) => rear
        ? Aimed.Chest(-8, 6).RearReach(Chest.X, Chest.Y + 0.9f, Chest.Z, ElbowDown)
        : Aimed.Chest(-8, 14).LeadReach(Chest.X, Chest.Y + 0.9f, Chest.Z, LeadElbowDown);

    /// <summary>
    /// The lead gun fires a partial hit at 0.12. Both arms are level again by 0.12 + 0.07 + 0.08 =
    /// 0.27, when the rear gun fires the shot that lands.
    /// </summary>
    private static SkeletalMotion OneTwo => new MotionBuilder("One two", Ready)
        .To(0.12f, Aimed).Raise(Wielding.LeadFires, Wielding.Swish, Cues.PartialHit(40, Flinch.Snap))
        .To(0.07f, Recoil(rear: false)).To(0.08f, Aimed)
        .Raise(Wielding.RearFires, Wielding.SecondSwish).Land(Wielding.Smash)
        .To(0.07f, Recoil(rear: true))
        .Recover(0.22f, Ready);

    private static SkeletalMotion Volley
    {
        get
        {
            var motion = new MotionBuilder("Volley", Ready).To(0.12f, Aimed);
            // Ends on the rear gun because the landing shot below comes from the lead one. Ending
            // on false would make the same gun fire twice running.
            foreach (bool rear in new[] { true, false, true })
            {
                motion.Raise(rear ? Wielding.RearFires : Wielding.LeadFires, Wielding.Swish, Cues.PartialHit(20, Flinch.Fold))
                    .To(0.05f, Recoil(rear)).To(0.05f, Aimed);
            }

            // Each turn of the loop takes 0.1, so this shot lands at 0.12 + 3 × 0.1 = 0.42.
            return motion.Raise(Wielding.LeadFires, Wielding.SecondSwish).Land(Wielding.Smash)
                .To(0.06f, Recoil(rear: false))
                .Recover(0.22f, Ready);
        }
    }

    /// <summary>A step in, and one shot from the hip.</summary>
    private static SkeletalMotion Pointblank => new MotionBuilder("Pointblank", Ready)
        .To(0.14f, Ready.Lunge(0.45f, 0).Chest(4, -20).RearReach(0.2f, 1.2f, 0.7f, ElbowDown))
        .To(0.06f, p => p.RearReach(Chest.X, Chest.Y - 0.1f, Chest.Z, ElbowDown))
        .Raise(Wielding.RearFires, Wielding.Swish).Land(Wielding.Smash)
        .To(0.08f, p => p.RearReach(Chest.X, Chest.Y + 1, Chest.Z, ElbowDown))
        .Recover(0.24f, Ready);

    /// <summary>A hop back, shots from both guns in turn, and both at once as time slows down.</summary>
    private static SkeletalMotion Barrage
    {
        get
        {
            // The dust is raised in the air, with the hips at y 0.1, and the footstep once they
            // have dropped to -0.15.
            var motion = new MotionBuilder("Barrage", Ready)
                .To(0.18f, Aimed.Hips(z: -0.35f, y: 0.1f, yaw: 45).Tucked(0.4f)).Raise(Cues.KickDust)
                .To(0.1f, Aimed.Hips(z: -0.4f, y: -0.15f, yaw: 40)).Raise(Cues.Footstep);
            for (int shot = 0; shot < 4; shot++)
            {
                // Even shots use the rear gun, which gives rear, lead, rear, lead at 0.28, 0.38,
                // 0.48 and 0.58.
                bool rear = shot % 2 == 0;
                // Both poses come from Aimed, whose hips are at z -0.05. Without the override to
                // -0.4 the fighter would slide forward again at the first shot and undo the hop.
                motion.Raise(rear ? Wielding.RearFires : Wielding.LeadFires, Wielding.Swish, Cues.PartialHit(12, Flinch.Snap))
                    .To(0.05f, Recoil(rear).Hips(z: -0.4f, y: -0.15f, yaw: 40)).To(0.05f, Aimed.Hips(z: -0.4f, y: -0.15f, yaw: 40));
            }

            // Both guns fire together at 0.68 + 0.12 = 0.8. Recoil lifts one arm only, so the lead
            // arm is given its raised target by hand.
            return motion.Raise(Wielding.BigSwish).To(0.12f, Aimed.Hips(z: -0.3f, y: -0.2f, yaw: 30, lean: 6))
                .Raise(Wielding.LeadFires, Wielding.RearFires).LandSlowly(Wielding.Smash)
                .To(0.1f, Recoil(rear: true).LeadReach(Chest.X, Chest.Y + 0.9f, Chest.Z, LeadElbowDown))
                .Wait(0.12f)
                .Recover(0.26f, Ready);
        }
    }
}
