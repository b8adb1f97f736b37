/*
 * Builds the motions of fighters who are not striking or being hit: idling, running, celebrating
 * and showing off upgrades. Each property runs its builder chain anew when read, from an opening
 * pose through timed steps. A step takes either a whole pose or a function that alters the pose
 * before it, so whatever such a function leaves out carries over. Chains that end in Loop return
 * to their opening pose over the given time, while those that end in Once play through and mostly
 * settle in Guarding, ready for the next motion. Flexed and Cheering are shared starting points
 * that several motions adjust.
 */
using static LunchPunch.Content.Stance;

namespace LunchPunch.Content;

/// <summary>What fighters do between blows.</summary>
internal static class Manners
{
    /// <summary>
    /// Shared by Grow, the last of the wins and HealthUpgrade, so a change here shows in all three.
    /// The motions derive variants from it and rely on those calls leaving this pose as it is.
    /// </summary>
    private static readonly Pose Flexed = Showing
        .Hips(z: 0, y: -0.16f, yaw: 72).Chest(-8, 4).Fists(0.82f, 2.02f, 0.1f).Elbows(1, -0.7f, 0);

    /// <summary>
    /// The fists go up to 2.35, above the 2.02 of Flexed. The jumps in Wins, Entrance and
    /// CoinUpgrade start from this and set their own hip height.
    /// </summary>
    private static readonly Pose Cheering = Showing.Chest(-10, 4).Head(-14, 4).Fists(0.9f, 2.35f, 0.15f)
        .Elbows(1, -0.5f, -0.3f);

    /// <summary>The gloves and the head follow the bounce of the hips a beat late.</summary>
    public static SkeletalMotion Idle => new MotionBuilder("Idle", Guarding)
        .To(0.22f, p => p.Hips(z: 0.02f, y: -0.18f, yaw: 32).Chest(10, 6).Head(-9, -11)
            .Hold(LeadArm, -0.5f, 1.58f, 0.48f))
        .To(0.22f, p => p.Hips(z: 0.04f, y: -0.1f, yaw: 31).Chest(7, 7).Head(-1, -12).Hold(LeadArm, -0.51f, 1.49f, 0.5f)
            .Hold(RearArm, 0.25f, 1.38f, 0.47f))
        .To(0.22f, p => p.Hips(z: 0, y: -0.18f, yaw: 28).Chest(9, 5).Head(-8, -8).Hold(LeadArm, -0.49f, 1.56f, 0.45f)
            .Hold(RearArm, 0.25f, 1.46f, 0.47f))
        .Loop(0.22f);

    /// <summary>Enemies sway heavily and roll their fists.</summary>
    public static SkeletalMotion Prowl => new MotionBuilder("Idle", Guarding.Hold(LeadArm, -0.52f, 1.4f, 0.5f))
        .To(0.32f, p => p.Hips(z: 0.05f, y: -0.19f, yaw: 34).Chest(12, 9, 3).Head(-10, -14)
            .Hold(LeadArm, -0.5f, 1.28f, 0.42f).Hold(RearArm, 0.3f, 1.45f, 0.54f))
        .To(0.32f, p => p.Hips(z: 0, y: -0.11f, yaw: 31).Chest(6, 6).Head(-2, -10).Hold(LeadArm, -0.5f, 1.38f, 0.36f)
            .Hold(RearArm, 0.34f, 1.3f, 0.54f))
        .To(0.32f, p => p.Hips(z: -0.05f, y: -0.18f, yaw: 26).Chest(10, 2, -3).Head(-8, -4)
            .Hold(LeadArm, -0.5f, 1.52f, 0.44f).Hold(RearArm, 0.32f, 1.26f, 0.42f))
        .Loop(0.32f);

    /// <summary>Added to whatever an enemy does: a cocky roll of the head.</summary>
    public static SkeletalMotion Swagger =>
        new MotionBuilder("Swagger", new Pose(FighterRig.Skeleton).Turn(FighterRig.Head, 14, 0, 20))
            .To(1.1f, p => p.Turn(FighterRig.Head, -16, 12, -20))
            .Loop(1.1f);

    /// <summary>
    /// One cycle is two strides of two steps each, 4 × 0.12 = 0.48 in all, with the second stride
    /// made by mirroring the first.
    /// </summary>
    public static SkeletalMotion Run
    {
        // Head is set after Mirrored on purpose: mirroring last would flip the turn of the face as
        // well. Both landings therefore use 20, and the flying poses use 4 and 36, which lie
        // evenly on either side of it. The footsteps are raised on the two landing poses, half a
        // cycle apart.
        get
        {
            // The lead foot is low and nearly under the hips, at height 0.17, while the rear one
            // is still lifted to 0.55 behind. This is the pose that carries the footstep cue, so
            // the foot has to be down here.
            var landing = Rest.Hips(z: 0.1f, y: -0.14f, yaw: 0, lean: 12).Chest(8, 0).Head(-14, 0)
                .Elbows(0.3f, -0.4f, -1)
                .Reach(LeadLeg, -0.17f, 0.17f, 0.08f).Toes(LeadLeg, -25).Reach(RearLeg, 0.17f, 0.55f, -0.15f)
                .Toes(RearLeg, 25)
                .Fists(0.52f, 1.15f, 0.25f);
            // Derived from landing, so the elbows carry over unless Hold changes them. The hips
            // rise from -0.14 to 0.05 and the feet spread to z -0.6 and 0.66. The arms swing
            // against the legs: the lead arm is forward while the lead leg is back.
            var flying = landing.Hips(z: 0.12f, y: 0.05f, yaw: -8, lean: 14).Chest(4, 24).Head(-12, -16)
                .Reach(LeadLeg, -0.17f, 0.5f, -0.6f).Toes(LeadLeg, 35).Reach(RearLeg, 0.17f, 0.48f, 0.66f)
                .Hold(LeadArm, -0.42f, 1.55f, 0.55f).Hold(RearArm, 0.55f, 1.15f, -0.35f);

            // The face stays a little towards the camera on both strides.
            return new MotionBuilder("Run", landing.Head(-14, 20)).Raise(Cues.Footstep)
                .To(0.12f, flying.Head(-12, 4))
                .To(0.12f, landing.Mirrored().Head(-14, 20)).Raise(Cues.Footstep)
                .To(0.12f, flying.Mirrored().Head(-12, 36))
                .Loop(0.12f);
        }
    }

    /// <summary>Every gem that arrives starts it again, so it opens in the pose that it holds.</summary>
    public static SkeletalMotion Grow => new MotionBuilder("Grow", Flexed.Hips(z: 0, y: -0.22f, yaw: 60).Head(-16, -6))
        .To(0.1f, p => p.Hips(z: 0, y: -0.12f, yaw: 60).Chest(-14, 4).Swell(LeadArm, 1.2f).Swell(RearArm, 1.2f))
        .To(0.16f, Flexed.Hips(z: 0, y: -0.18f, yaw: 58).Head(-6, -10))
        .To(0.2f, Guarding).Once();

    /// <summary>By won type; the last is the muscle pose.</summary>
    public static SkeletalMotion[] Wins =>
    [
        new MotionBuilder("Jump for joy", Showing.Hips(z: 0, y: -0.3f, yaw: 72).Chest(14, 4).Fists(0.6f, 1.45f, 0.4f))
            .To(0.2f, Cheering.Hips(z: 0, y: 0.45f, yaw: 76).Tucked(0.6f))
            .To(0.1f, p => p.Hips(z: 0, y: 0.48f, yaw: 76).Tucked(0.9f))
            .To(0.18f, Cheering.Hips(z: 0, y: -0.1f, yaw: 72))
            .Loop(0.14f),
        new MotionBuilder("Fist pump", Showing.Hips(z: 0, y: -0.2f, yaw: 66).Chest(10, 10)
            .Hold(LeadArm, -0.5f, 1.1f, 0.1f).Hold(RearArm, 0.5f, 1.5f, 0.45f))
            .To(0.14f, p => p.Hips(z: 0, y: -0.02f, yaw: 74).Chest(-8, -4, 12).Head(-16, 10, 6)
                .Hold(RearArm, 0.8f, 2.5f, 0.15f).Swell(RearArm, 1.25f))
            .To(0.3f, p => p.Swell(RearArm, 1.1f))
            .Loop(0.2f),
        new MotionBuilder("Shimmy", Showing.Hips(z: 0.14f, y: -0.1f, yaw: 72, tilt: -9).Chest(0, 14, 16).Head(0, -6, 8)
            .Hold(LeadArm, -1.1f, 2.1f, 0.2f).Hold(RearArm, 0.1f, 1.5f, 0.5f))
            .To(0.17f, Showing.Hips(z: 0, y: -0.26f, yaw: 74).Fists(0.4f, 1.4f, 0.5f))
            .To(0.17f, Showing.Hips(z: -0.14f, y: -0.1f, yaw: 76, tilt: 9).Chest(0, -14, -16).Head(0, 14, -8)
                .Hold(LeadArm, -0.1f, 1.5f, 0.5f).Hold(RearArm, 1.1f, 2.1f, 0.2f))
            .To(0.17f, Showing.Hips(z: 0, y: -0.26f, yaw: 74).Fists(0.4f, 1.4f, 0.5f))
            .Loop(0.17f),
        new MotionBuilder("Flex", Flexed)
            .To(0.25f, p => p.Chest(-10, 14, 5).Head(-4, 26).Swell(RearArm))
            .Wait(0.3f)
            .To(0.3f, Flexed.Chest(-10, -8, -5).Head(-4, -22).Swell(LeadArm))
            .Wait(0.3f)
            .Loop(0.25f),
    ];

    /// <summary>A twirl that shows off a new outfit.</summary>
    public static SkeletalMotion Entrance => new MotionBuilder("Entrance", Guarding.Hips(z: 0, y: -0.3f, yaw: 10))
        .To(0.18f, Cheering.Tucked(0.6f).Hips(z: 0, y: 0.35f, yaw: 220))
        .To(0.18f, Showing.Hips(z: 0, y: -0.26f, yaw: 76).Fists(0.95f, 1.4f, 0.3f).After(spins: 1)).Raise(Cues.Footstep)
        .To(0.16f, Showing.Fists(0.5f, 1.12f, 0.12f).Elbows(1, 0, -0.3f).Chest(-8, 4).After(spins: 1))
        .Wait(0.55f)
        .To(0.25f, Guarding.After(spins: 1)).Once();

    /// <summary>
    /// The effect is called at the bottom of the crouch, 0.1 in, so that it starts with the jump
    /// and not after it. The hips then go from -0.3 up to 0.35 and back down to -0.2 before the
    /// guard returns.
    /// </summary>
    public static SkeletalMotion CoinUpgrade => new MotionBuilder("Coin upgrade", Guarding)
        .To(0.1f, Showing.Hips(z: 0, y: -0.3f, yaw: 66).Chest(16, 4).Fists(0.3f, 1.2f, 0.5f))
        .Raise(Cues.Call(nameof(CharacterAnimations.CoinVFX), a => a.CoinVFX()))
        .To(0.18f, Cheering.Hips(z: 0, y: 0.35f, yaw: 74).Tucked(0.7f))
        .To(0.2f, Cheering.Hips(z: 0, y: -0.2f, yaw: 70))
        .To(0.25f, Guarding).Once();

    /// <summary>
    /// The fighter hunches first, and the effect is called at 0.12, just as the chest starts to
    /// swell to 1.14. The next step uses plain Flexed, which has no such scale, so the chest
    /// shrinks back before the guard returns.
    /// </summary>
    public static SkeletalMotion HealthUpgrade => new MotionBuilder("Health upgrade", Guarding)
        .To(0.12f, Showing.Hips(z: 0, y: -0.26f, yaw: 66).Chest(22, 4).Fists(0.22f, 1.3f, 0.5f))
        .Raise(Cues.Call(nameof(CharacterAnimations.HealthVFX), a => a.HealthVFX()))
        .To(0.14f, Flexed.Scale(FighterRig.Chest, 1.14f).Head(-14, 4))
        .To(0.3f, Flexed)
        .To(0.22f, Guarding).Once();

    /// <summary>
    /// The effect is called before the first step, so it is already running when the blows come.
    /// The two punch calls wait for their landed poses, at 0.1 and at 0.1 + 0.05 + 0.16 = 0.31.
    /// Moving a Raise to the other side of its To would part the call from the blow it belongs to.
    /// </summary>
    public static SkeletalMotion DamageUpgrade => new MotionBuilder("Damage upgrade", Guarding)
        .Raise(Cues.Call(nameof(CharacterAnimations.DamageVFX), a => a.DamageVFX()))
        .To(0.1f, Strikes.JabLanded).Raise(Cues.Call(nameof(CharacterAnimations.RightPunch), a => a.RightPunch()))
        .Wait(0.05f)
        .To(0.16f, Strikes.CrossLanded).Raise(Cues.Call(nameof(CharacterAnimations.LeftPunch), a => a.LeftPunch()))
        .Wait(0.12f)
        .To(0.22f, Guarding).Once();
}
