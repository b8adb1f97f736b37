/*
 * Builds what a victim plays when a blow lands or is blocked. Hits and Blocks are arrays read by
 * position, so their order has to match Flinch and the two block constants. Each hit leaves
 * Guarding for an extreme pose within Impact, swings past or settles, and ends in Guarding again,
 * so that another motion can follow. Squash values below 1 flatten the body and those above 1
 * stretch it, to give the blow weight.
 */
using static LunchPunch.Content.Stance;

namespace LunchPunch.Content;

/// <summary>How blows are taken. A victim is back in range by the time the next one of a combo arrives.</summary>
internal static class Reactions
{
    /// <summary>
    /// Position of this block in Blocks; the two must be changed together.
    /// </summary>
    public const int HighBlock = 0;
    public const int LowBlock = 1;

    /// <summary>
    /// Shared by the first step of all six hits, so the victim reaches the extreme pose almost at
    /// once whatever the blow.
    /// </summary>
    private const float Impact = 0.045f;

    /// <summary>
    /// Arms thrown wide, out to 0.8 on either side. Crush alone does not open with it, as its
    /// victim is pressed down first.
    /// </summary>
    private static readonly Pose Flung = Guarding.Hold(LeadArm, -0.8f, 1.35f, 0.5f).Hold(RearArm, 0.8f, 1.25f, 0.4f);

    /// <summary>In the order of <see cref="Flinch"/>.</summary>
    public static SkeletalMotion[] Hits => [Snap, Fold, Whip, Lift, Stagger, Crush];

    public static SkeletalMotion[] Blocks =>
    [
        Block("High block", Guarding.Chest(12, -8).Head(16, 0).Hold(LeadArm, -0.36f, 1.95f, 0.56f)
            .Hold(RearArm, 0.02f, 1.9f, 0.6f)),
        Block("Low block", Guarding.Chest(22, -8).Head(-4, 0).Hold(LeadArm, -0.3f, 1.45f, 0.56f)
            .Hold(RearArm, 0, 1.3f, 0.56f)),
    ];

    /// <summary>
    /// The head jerks back to -26 and then tips forward to 6 before it settles. The whole takes
    /// 0.045 + 0.08 + 0.15 + 0.12 = 0.395, the shortest of the hits.
    /// </summary>
    private static SkeletalMotion Snap => new MotionBuilder("Snap", Guarding)
        .To(Impact, Flung.Hips(z: -0.08f, y: -0.1f, yaw: 26, lean: -4).Chest(-12, 6).Head(-26, -4).Squash(0.88f))
        .To(0.08f, p => p.Hips(z: -0.16f, y: -0.12f, yaw: 26, lean: -7).Chest(-18, 8).Head(-20, 0).Squash(1.06f))
        .To(0.15f, Guarding.Chest(12, 6).Head(6, -10))
        .To(0.12f, Guarding).Once();

    /// <summary>
    /// The second step alters the pose before it, so it has to set Squash back to 1 or the stretch
    /// of 1.1 would stay. The feet are planted anew because the hips move back to -0.42.
    /// </summary>
    private static SkeletalMotion Fold => new MotionBuilder("Fold", Guarding)
        .To(Impact, Flung.Hips(z: -0.3f, y: -0.12f, yaw: 22, lean: 16).Chest(22, 6).Head(-22, -4).Squash(1.1f))
        .To(0.1f, p => p
            .Hips(z: -0.42f, y: -0.2f, yaw: 22, lean: 22).Chest(26, 4).Head(2, 0).Squash(1)
            .Plant(LeadLeg, -0.14f, 0.12f, yaw: 14).Plant(RearLeg, 0.16f, -0.55f, yaw: 55).Fists(0.22f, 1.15f, 0.42f))
        .Wait(0.07f)
        .To(0.22f, Guarding).Once();

    /// <summary>
    /// The head turns to 30 with the blow and swings through to -18 on the way back.
    /// </summary>
    private static SkeletalMotion Whip => new MotionBuilder("Whip", Guarding)
        .To(Impact, Flung.Hips(z: -0.1f, y: -0.12f, yaw: 42, tilt: -5).Chest(-6, 22, -12).Head(-10, 30, -18)
            .Squash(0.88f))
        .To(0.1f, p => p.Hips(z: -0.22f, y: -0.16f, yaw: 52, tilt: -8).Chest(-4, 30, -18).Head(-4, 22, -12)
            .Squash(1.05f))
        .To(0.17f, Guarding.Chest(10, -4, 3).Head(0, -18, 5))
        .To(0.12f, Guarding).Once();

    /// <summary>
    /// The hips rise to 0.3 with the legs tucked, then sink to -0.26 to absorb the landing.
    /// </summary>
    private static SkeletalMotion Lift => new MotionBuilder("Lift", Guarding)
        .To(Impact, Flung.Hips(z: -0.06f, y: 0.04f, yaw: 24, lean: -6).Chest(-14, 4).Head(-38, -4).Squash(1.16f))
        .To(0.11f, p => p.Hips(z: -0.2f, y: 0.3f, yaw: 24, lean: -14).Head(-28, 0).Squash(1).Tucked(0.25f)
            .Fists(0.85f, 1.15f, 0.2f))
        .To(0.14f, Guarding.Hips(z: -0.08f, y: -0.26f, yaw: 30).Chest(16, 6).Head(10, -10))
        .To(0.14f, Guarding).Once();

    /// <summary>
    /// The hips travel back to z -0.6 and the feet are planted behind to match, then the lead foot
    /// steps forward to 0.2. It lasts 0.795 in all, against 0.435 for Fold, Whip and Lift.
    /// </summary>
    private static SkeletalMotion Stagger => new MotionBuilder("Stagger", Guarding)
        .To(Impact, Flung.Hips(z: -0.2f, y: -0.04f, yaw: 24, lean: -10).Chest(-20, 8).Head(-30, 0).Squash(0.82f))
        .To(0.14f, p => p.Hips(z: -0.5f, y: 0.2f, yaw: 30, lean: -24).Squash(1.08f).Tucked(0.45f)
            .Fists(0.85f, 1.9f, 0.5f))
        .To(0.15f, Flung
            .Hips(z: -0.6f, y: -0.32f, yaw: 36, lean: 8).Chest(18, 8).Head(14, 0, 12)
            .Plant(LeadLeg, -0.14f, -0.25f, yaw: 14).Plant(RearLeg, 0.16f, -0.9f, yaw: 55))
        .To(0.14f, p => p.Hips(z: -0.55f, y: -0.2f, yaw: 36).Head(6, -34, -12))
        .To(0.12f, p => p.Hips(z: -0.4f, y: -0.16f, yaw: 32).Head(0, 12, 8).Plant(LeadLeg, -0.14f, 0.2f, yaw: 14))
        .To(0.2f, Guarding).Once();

    /// <summary>
    /// The second step sets no Squash, so the body stays at 0.62 while the hips sink to -0.5. It
    /// then springs up to 1.18, dips to 0.94 and evens out.
    /// </summary>
    private static SkeletalMotion Crush => new MotionBuilder("Crush", Guarding)
        .To(Impact, Guarding.Hips(z: 0, y: -0.42f, yaw: 32).Chest(14, 6).Head(8, 0).Squash(0.62f)
            .Fists(1.05f, 1.75f, 0.2f))
        .To(0.14f, p => p.Hips(z: -0.05f, y: -0.5f, yaw: 34).Fists(0.95f, 1.1f, 0.3f))
        .To(0.14f, Flung.Hips(z: -0.1f, y: -0.03f, yaw: 32).Chest(-6, 6, 6).Head(-8, 0, 14).Squash(1.18f))
        .To(0.14f, Flung.Head(4, -14, -12).Squash(0.94f))
        .To(0.18f, Guarding).Once();

    /// <summary>
    /// Opens in the covered pose with no step into it, so the guard is up from the first moment.
    /// The hips are pushed back to -0.2 and are halfway home before the arms come down, 0.36 in
    /// all.
    /// </summary>
    private static SkeletalMotion Block(string name, Pose covered) => new MotionBuilder(name, covered)
        .To(0.07f, covered.Hips(z: -0.2f, y: -0.2f, yaw: 22, lean: -5))
        .To(0.13f, covered.Hips(z: -0.1f, y: -0.15f, yaw: 26))
        .To(0.16f, Guarding).Once();
}
