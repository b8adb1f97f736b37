/*
 * Builds the moves of a braced gun from three shared poses: Ready starts and ends each motion,
 * Aimed comes just before a shot, and Kicked takes the recoil. Build hands the poses to
 * Wielding.Holding and lists the three blows, with Cannonade passed separately as the closing one.
 * Within a motion, cues are raised between pose steps, so a shot goes off when the pose before it
 * is reached. Early shots raise partial hits, and just one point per motion is marked with Land or
 * LandSlowly.
 */
using static LunchPunch.Content.Stance;

namespace LunchPunch.Content;

/// <summary>Big guns, braced against the hip and fired from there: every shot knocks the shooter back a little.</summary>
internal static class LongGunStyle
{
    private static readonly Vector3 ElbowDown = new(0.3f, -1, -0.6f);
    /// <summary>
    /// A point at the opponent's distance rather than a hand position: the rear arm is aimed by
    /// reaching for it.
    /// </summary>
    private static readonly Vector3 Chest = new(0, 1.4f, Distance);

    private static readonly Pose Ready = Guarding.Rear(0.45f, 1.15f, 0.45f, ElbowDown).Lead(-0.3f, 1.2f, 0.5f, new(-0.3f, -1, -0.6f));

    private static readonly Pose Aimed = Guarding.Hips(z: 0, y: -0.16f, yaw: 40).Chest(0, 10)
        .RearReach(Chest.X, Chest.Y, Chest.Z, ElbowDown);

    /// <summary>
    /// Raising the target by 1.2 swings the arm upwards, while the hips slide from z 0 to -0.18.
    /// Static fields are set in textual order, so this must stay below Aimed, Chest and ElbowDown.
    /// </summary>
    private static readonly Pose Kicked = Aimed.Hips(z: -0.18f, y: -0.12f, yaw: 48, lean: -8).Chest(-10, 16)
        .RearReach(Chest.X, Chest.Y + 1.2f, Chest.Z, ElbowDown);

    public static WeaponStyle Build(int animatorIndex) => new(
        Wielding.Holding(
            animatorIndex,
            carried: Guarding.Rear(0.5f, 1.6f, -0.2f, new(0.5f, -0.5f, -1)),
            flourish: Ready.Hips(z: -0.05f, y: -0.2f, yaw: 45).Chest(6, 14).Rear(0.55f, 1.0f, 0.3f, ElbowDown),
            ready: Ready,
            breathing: Ready.Hips(z: 0.02f, y: -0.18f, yaw: 32).Rear(0.45f, 1.18f, 0.46f, ElbowDown)),
        [
            new(Blast, Flinch.Fold),
            new(DoubleBlast, Flinch.Snap),
            new(ButtThenBlast, Flinch.Whip),
        ],
        new(Cannonade, Flinch.Stagger))
    {
        IsRanged = true,
        Grip = 0,
        Throw = new(new(30, 36, 22), new(0, 10, -30)),
        FinisherThrow = new(new(34, 80, 70), new(0, 40, -60)),
    };

    private static SkeletalMotion Blast => new MotionBuilder("Blast", Ready)
        .To(0.16f, Aimed).Wait(0.04f)
        .Raise(Wielding.RearFires, Wielding.Swish).Land(Wielding.Smash)
        .To(0.08f, Kicked)
        .Recover(0.26f, Ready);

    /// <summary>
    /// The first shot, at 0.14, is a partial hit. The gun must return to Aimed before the second,
    /// which lands at 0.14 + 0.07 + 0.1 = 0.31.
    /// </summary>
    private static SkeletalMotion DoubleBlast => new MotionBuilder("Double blast", Ready)
        .To(0.14f, Aimed).Raise(Wielding.RearFires, Wielding.Swish, Cues.PartialHit(45, Flinch.Snap))
        .To(0.07f, Kicked).To(0.1f, Aimed)
        .Raise(Wielding.RearFires, Wielding.SecondSwish).Land(Wielding.Smash)
        .To(0.08f, Kicked)
        .Recover(0.26f, Ready);

    /// <summary>A shove with the gun, and a shot while the opponent reels.</summary>
    private static SkeletalMotion ButtThenBlast => new MotionBuilder("Butt then blast", Ready)
        .To(0.12f, Ready.Hips(z: -0.05f, y: -0.15f, yaw: 50).Rear(0.55f, 1.4f, -0.1f, ElbowDown))
        .To(0.08f, Ready.Lunge(0.5f, 10).RearReach(0.15f, 1.45f, 1.3f, ElbowDown))
        .Raise(Wielding.Smash, Cues.PartialHit(30, Flinch.Whip)).Wait(0.05f)
        .To(0.12f, Aimed.Hips(z: 0.2f, y: -0.16f, yaw: 40))
        .Raise(Wielding.RearFires, Wielding.Swish).Land(Wielding.Smash)
        .To(0.08f, Kicked.Hips(z: 0.05f, y: -0.12f, yaw: 48))
        .Recover(0.26f, Ready);

    /// <summary>Three shots, each from further back, and one that lifts the shooter off the ground.</summary>
    private static SkeletalMotion Cannonade
    {
        get
        {
            var motion = new MotionBuilder("Cannonade", Ready).To(0.14f, Aimed);
            // The values returned by the calls in this loop are dropped, so it relies on the
            // builder adding steps to itself.
            for (int shot = 0; shot < 3; shot++)
            {
                // Gives 0, -0.12 and -0.24, so the recoil poses sit at z -0.15, -0.27 and -0.39.
                // Each return to Aimed is 0.05 further forward than its recoil.
                float back = -0.12f * shot;
                motion.Raise(Wielding.RearFires, Wielding.Swish, Cues.PartialHit(15, Flinch.Fold))
                    .To(0.07f, Kicked.Hips(z: back - 0.15f, y: -0.12f, yaw: 48))
                    .To(0.08f, Aimed.Hips(z: back - 0.1f, y: -0.16f, yaw: 40));
            }

            // The pause of 0.06 sets the last shot apart from the quick three. Its recoil lifts
            // the hips to y 0.2 with the legs tucked, so the footstep waits for the low pose that
            // follows.
            return motion.To(0.2f, Aimed.Hips(z: -0.3f, y: -0.3f, yaw: 35, lean: 10)).Raise(Wielding.BigSwish).Wait(0.06f)
                .Raise(Wielding.RearFires).LandSlowly(Wielding.Smash)
                .To(0.14f, Kicked.Hips(z: -0.7f, y: 0.2f, yaw: 55, lean: -20).Tucked(0.5f))
                .To(0.14f, Ready.Hips(z: -0.6f, y: -0.3f, yaw: 35, lean: 10)).Raise(Cues.Footstep)
                .Recover(0.3f, Ready);
        }
    }
}
