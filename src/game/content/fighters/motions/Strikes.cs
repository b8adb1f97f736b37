/*
 * Builds the punches and kicks as timed runs of poses, each leaving from Guarding and recovering
 * to it, so one attack can follow another without a jump. The named poses are built once, on top
 * of Guarding, and some are shared: Coiled serves Cross, Haymaker and Roundhouse, and CrossLanded
 * serves Cross and Haymaker, so a change to one shows in each of its users. The motions are built
 * anew whenever their property is read. Blows are aimed with Reach, whose target stays put in the
 * model's space however the hips move, while Hold places a limb relative to the body.
 */
using static LunchPunch.Content.Stance;

namespace LunchPunch.Content;

/// <summary>The regular attacks. Each winds up, steps in, lands, follows through and returns to the guard.</summary>
internal static class Strikes
{
    /// <summary>The lead fist on the jaw.</summary>
    public static Pose JabLanded { get; } = Guarding
        .Hips(z: 0.34f, y: -0.14f, yaw: 45, tilt: 6).Chest(4, 22, 8).Head(0, -48, -8)
        .Plant(LeadLeg, -0.14f, 0.7f, yaw: 14).Plant(RearLeg, 0.16f, -0.3f, yaw: 50, heel: 25)
        .Reach(LeadArm, Jaw).Swell(LeadArm).Hold(RearArm, 0.36f, 1.5f, 0.36f);

    /// <summary>The rear fist on the jaw, with the whole body behind it.</summary>
    public static Pose CrossLanded { get; } = Guarding
        .Hips(z: 0.46f, y: -0.17f, yaw: -12, lean: 6).Chest(6, -32).Head(-10, 54)
        .Plant(LeadLeg, -0.14f, 0.74f, yaw: 8).Plant(RearLeg, 0.16f, -0.2f, yaw: 10, heel: 45)
        .Reach(RearArm, Jaw).Swell(RearArm, 1.35f).Bend(RearArm, 1, -0.4f, -0.3f).Hold(LeadArm, -0.5f, 1.4f, 0.25f);

    /// <summary>Coiled away from the opponent, the rear fist drawn far back.</summary>
    public static Pose Coiled { get; } = Guarding
        .Hips(z: -0.13f, y: -0.17f, yaw: 52, tilt: -5).Chest(-2, 32, -5).Head(4, -58)
        .Hold(RearArm, 0.85f, 1.65f, -0.05f).Bend(RearArm, 0.6f, -0.6f, -1).Hold(LeadArm, -0.75f, 1.55f, 0.45f);

    /// <summary>Low and close, the rear fist by the knee.</summary>
    public static Pose Ducked { get; } = Guarding
        .Hips(z: 0.25f, y: -0.36f, yaw: 45, lean: 12).Chest(20, 22, -10).Head(-24, -42)
        .Plant(LeadLeg, -0.14f, 0.72f, yaw: 14).Plant(RearLeg, 0.16f, -0.3f, yaw: 50, heel: 20)
        .Hold(RearArm, 0.62f, 1.05f, -0.05f).Bend(RearArm, 0.3f, -0.2f, -1);

    /// <summary>
    /// The blow lands 0.17 s in (0.09 + 0.08) and the whole motion takes 0.38 s. The follow-through
    /// aims 0.08 short of Jaw, at z 1.52 instead of 1.6, and cuts the swelling to 1.1, so the fist
    /// already gives way before the recovery.
    /// </summary>
    public static SkeletalMotion Jab => new MotionBuilder("Jab", Guarding)
        .To(0.09f, p => p.Hips(z: -0.07f, y: -0.16f, yaw: 18).Chest(4, -8).Head(0, 10)
            .Hold(LeadArm, -0.46f, 1.5f, 0.28f))
        .Raise(Cues.LeadTrail)
        .To(0.08f, JabLanded).Land(Cues.PunchSound)
        .To(0.05f, p => p.Reach(LeadArm, Jaw + new Vector3(0, 0, -0.08f)).Swell(LeadArm, 1.1f).Chest(6, 26, 10))
        .Recover(0.16f, Guarding);

    /// <summary>
    /// Lands at 0.22 s of 0.47. The hips swing from yaw 52 in Coiled to -12 in CrossLanded, which
    /// is where the weight of the blow comes from. Haymaker gives its builder the same name,
    /// "Cross", so the name alone does not tell the two apart; it lands later, at 0.29 s.
    /// </summary>
    public static SkeletalMotion Cross => new MotionBuilder("Cross", Guarding)
        .To(0.13f, Coiled).Raise(Cues.RearTrail)
        .To(0.09f, CrossLanded).Land(Cues.PunchSound)
        .To(0.07f, p => p.Chest(16, -44).Reach(RearArm, -0.2f, 1.6f, 1.56f).Swell(RearArm, 1.1f))
        .Recover(0.18f, Guarding);

    /// <summary>The enemies' cross: over the top, and too wild to stop.</summary>
    public static SkeletalMotion Haymaker => new MotionBuilder("Cross", Guarding)
        .To(0.2f, Coiled.Chest(-14, 36, -8).Hold(RearArm, 0.85f, 2.15f, -0.25f).Hold(LeadLeg, -0.4f, 0.45f, 0.35f))
        .Raise(Cues.RearTrail)
        .To(0.09f, CrossLanded.Bend(RearArm, 1, 0.6f, -0.3f)).Land(Cues.PunchSound)
        .To(0.11f, p => p.Chest(34, -46).Head(-26, 46).Reach(RearArm, -0.2f, 0.9f, 1.31f).Swell(RearArm, 1))
        .Recover(0.2f, Guarding);

    /// <summary>
    /// The fist climbs through the whole motion: 1.05 high in Ducked, 1.6 at the landing and 2.35
    /// in the follow-through, while its z falls back from 1.68 to 1.31, so the path curves up and
    /// over. Lands at 0.22 s of 0.5.
    /// </summary>
    public static SkeletalMotion Uppercut => new MotionBuilder("Uppercut", Guarding)
        .To(0.13f, Ducked).Raise(Cues.RearTrail)
        .To(0.09f, p => p
            .Hips(z: 0.68f, y: -0.13f, yaw: -5, lean: 6).Chest(2, -28, 6).Head(-12, 44)
            .Plant(RearLeg, 0.16f, 0.05f, yaw: 15, heel: 45).Hold(LeadArm, -0.55f, 1.3f, 0.2f)
            .Reach(RearArm, 0.14f, 1.6f, 1.68f).Swell(RearArm).Bend(RearArm, 0.2f, -1, 0.1f))
        .Land(Cues.PunchSound)
        .To(0.08f, p => p.Hips(z: 0.66f, y: -0.03f, yaw: -14).Chest(-12, -32, 12).Reach(RearArm, 0.2f, 2.35f, 1.31f)
            .Swell(RearArm, 1.15f))
        .Recover(0.2f, Guarding);

    /// <summary>
    /// The knee comes up first (foot held at 0.8) and only then does the leg shoot out to Ribs,
    /// landing at 0.27 s of 0.54. Leaning back by 26 balances the outstretched leg. Swell with 1
    /// gives the foot its plain size again before the recovery.
    /// </summary>
    public static SkeletalMotion PushKick => new MotionBuilder("Push kick", Guarding)
        .To(0.09f, p => p.Hips(z: 0.1f, y: -0.2f, yaw: 35).Chest(14, 10)).Raise(Cues.KickDust)
        .To(0.11f, p => p
            .Hips(z: 0.55f, y: -0.04f, yaw: 5).Chest(14, 16).Plant(LeadLeg, -0.14f, 0.58f)
            .Hold(RearLeg, 0.2f, 0.8f, 0.3f).Bend(RearLeg, 0, 1, 1))
        .To(0.07f, p => p
            .Hips(z: 0.8f, y: -0.04f, yaw: -8, lean: -26).Chest(6, 24).Head(18, 6)
            .Reach(RearLeg, Ribs).Swell(RearLeg).Toes(RearLeg, -5).Hold(RearArm, 0.75f, 1.2f, -0.25f))
        .Land(Cues.KickSound)
        .To(0.1f, p => p.Hips(z: 0.5f, y: -0.06f, yaw: 10, lean: -8).Hold(RearLeg, 0.2f, 0.6f, 0.2f).Swell(RearLeg, 1))
        .Recover(0.17f, Guarding);

    /// <summary>
    /// Every step plants the lead foot at the same spot, -0.1 and 0.76, and alters only its yaw and
    /// heel, so it pivots in place; change the spot in one step and the foot slides. The hips
    /// meanwhile turn from yaw 55 to -62 and tilt up to 48, which lifts the rear foot to 1.68, near
    /// the height of Jaw. Lands at 0.27 s of 0.57.
    /// </summary>
    public static SkeletalMotion Roundhouse => new MotionBuilder("Roundhouse", Guarding)
        .To(0.11f, Coiled.Hips(z: 0.15f, y: -0.22f, yaw: 55).Plant(LeadLeg, -0.1f, 0.76f)).Raise(Cues.KickDust)
        .To(0.09f, p => p
            .Hips(z: 0.58f, y: 0.02f, yaw: -5, tilt: 22).Chest(4, 24, -8).Head(0, 0, -8)
            .Plant(LeadLeg, -0.1f, 0.76f, yaw: -30, heel: 25)
            .Reach(RearLeg, 0.7f, 1.05f, 0.45f).Bend(RearLeg, 0.5f, 0.3f, 1).Toes(RearLeg, 40))
        .To(0.07f, p => p
            .Hips(z: 0.84f, y: 0.1f, yaw: -62, tilt: 48).Chest(0, 44, -14).Head(14, 34, -16)
            .Plant(LeadLeg, -0.1f, 0.76f, yaw: -75, heel: 35)
            .Reach(RearLeg, 0.2f, 1.68f, 1.56f).Swell(RearLeg, 1.25f).Toes(RearLeg, 55)
            .Hold(RearArm, 0.85f, 1.15f, -0.2f))
        .Land(Cues.KickSound)
        .To(0.12f, p => p
            .Hips(z: 0.52f, y: -0.02f, yaw: -20, tilt: 16).Chest(6, 26).Head(0, 12)
            .Plant(LeadLeg, -0.1f, 0.76f, yaw: -20).Hold(RearLeg, 0.35f, 0.6f, 0).Swell(RearLeg, 1))
        .Recover(0.18f, Guarding);

    /// <summary>
    /// The one kick here with the lead leg: the rear foot first steps up to z 0.42 and then carries
    /// the body, so both of its Plant calls must name the same spot. The target is Ribs raised by
    /// 0.08, that is 1.33 high. Lands at 0.29 s of 0.56.
    /// </summary>
    public static SkeletalMotion SideKick => new MotionBuilder("Side kick", Guarding)
        .To(0.1f, p => p.Hips(z: -0.06f, y: -0.26f, yaw: 45).Chest(16, 4).Head(-10, -26)).Raise(Cues.KickDust)
        .To(0.12f, p => p
            .Hips(z: 0.45f, y: 0.12f, yaw: 72, tilt: -12).Head(0, -50).Plant(RearLeg, 0.1f, 0.42f, yaw: 100, heel: 30)
            .Hold(LeadLeg, -0.3f, 0.78f, 0.25f))
        .To(0.07f, p => p
            .Hips(z: 0.74f, y: -0.02f, yaw: 86, tilt: -44).Chest(4, -14, 14).Head(0, -42, 22)
            .Plant(RearLeg, 0.1f, 0.42f, yaw: 110).Reach(LeadLeg, Ribs + new Vector3(0, 0.08f, 0)).Swell(LeadLeg)
            .Hold(LeadArm, -0.85f, 1.25f, 0.3f))
        .Land(Cues.KickSound)
        .To(0.1f, p => p
            .Hips(z: 0.4f, y: -0.06f, yaw: 66, tilt: -14).Chest(8, 0).Head(0, -40).Hold(LeadLeg, -0.32f, 0.62f, 0.2f)
            .Swell(LeadLeg, 1))
        .Recover(0.17f, Guarding);
}
