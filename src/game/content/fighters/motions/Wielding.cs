using static LunchPunch.Content.Stance;

namespace LunchPunch.Content;

/// <summary>The words in which weapons' motions are written, on top of those of <see cref="Stance"/>.</summary>
internal static class Wielding
{
    public static Cue Swish => Cues.Sound(nameof(AnimationSound.AttackSfx), s => s.AttackSfx());

    public static Cue SecondSwish => Cues.Sound(nameof(AnimationSound.AttackSecondarySfx), s => s.AttackSecondarySfx());

    public static Cue BigSwish => Cues.Sound(nameof(AnimationSound.AttackSfxSpecial), s => s.AttackSfxSpecial());

    /// <summary>The weapon's own sound of landing, over a thud.</summary>
    public static Cue Smash => Cues.Sound(nameof(AnimationSound.HitSfx), s => s.HitSfx());

    /// <summary>The weapon in the rear hand strikes or fires: a flash at its point, and on a gun an impact.</summary>
    public static Cue RearFires =>
        Cues.Call(nameof(CharacterAnimations.UseRightHandWeapon), a => a.UseRightHandWeapon());

    public static Cue LeadFires =>
        Cues.Call(nameof(CharacterAnimations.UseLeftHandWeapon), a => a.UseLeftHandWeapon());

    private static Cue Drawn => Cues.Sound(nameof(AnimationSound.EnterSfx), s => s.EnterSfx());

    private static Cue Stowed => Cues.Sound(nameof(AnimationSound.ExitSfx), s => s.ExitSfx());

    /// <summary>
    /// How a weapon comes out and goes away. The hand fetches it from where it is carried, shows it off in
    /// <paramref name="flourish"/> and settles in <paramref name="ready"/>, where it breathes.
    /// </summary>
    public static WeaponPose Holding(int animatorIndex, Pose carried, Pose flourish, Pose ready, Pose breathing) => new(
        AnimatorIndex: animatorIndex,
        Draw: new MotionBuilder("Draw", Guarding)
            .To(0.16f, carried).Raise(Cues.ShowWeapon, Drawn)
            .To(0.2f, flourish).Wait(0.08f)
            .To(0.2f, ready).Once(),
        Idle: new MotionBuilder("Ready", ready).To(0.45f, breathing).Loop(0.45f),
        PutAway: new MotionBuilder("Put away", ready).Raise(Cues.PutAwayBegins)
            .To(0.2f, flourish)
            .To(0.16f, carried).Raise(Stowed, Cues.HideWeapon)
            .To(0.24f, Guarding).Once());

    /// <summary>
    /// One blow: a wind-up, the blow that lands with a flash of the weapon, a follow-through and the way back.
    /// </summary>
    public static SkeletalMotion Blow(
        string name, Pose ready, Pose windUp, Pose landed, Pose followThrough, Cue flash, float windUpSeconds = 0.15f) =>
        new MotionBuilder(name, ready)
            .To(windUpSeconds, windUp).Raise(Swish)
            .To(0.09f, landed).Raise(flash).Land(Smash)
            .To(0.09f, followThrough)
            .Recover(0.2f, ready);

    extension(Pose pose)
    {
        /// <summary>Puts the rear fist somewhere and points its elbow, which sets where the weapon points.</summary>
        public Pose Rear(float x, float y, float z, Vector3 elbow) => pose.Hold(RearArm, x, y, z).Bend(RearArm, elbow.X, elbow.Y, elbow.Z);

        public Pose Lead(float x, float y, float z, Vector3 elbow) => pose.Hold(LeadArm, x, y, z).Bend(LeadArm, elbow.X, elbow.Y, elbow.Z);

        /// <summary>As <c>Rear</c>, for a blow: the place is the model's, wherever the body is.</summary>
        public Pose RearReach(float x, float y, float z, Vector3 elbow) =>
            pose.Reach(RearArm, x, y, z).Bend(RearArm, elbow.X, elbow.Y, elbow.Z);

        public Pose LeadReach(float x, float y, float z, Vector3 elbow) =>
            pose.Reach(LeadArm, x, y, z).Bend(LeadArm, elbow.X, elbow.Y, elbow.Z);

        /// <summary>Lunges: the body goes forward and down, the lead foot steps in.</summary>
        public Pose Lunge(float z, float yaw, float lean = 8) => pose
            .Hips(z: z, y: -0.2f, yaw: yaw, lean: lean)
            .Plant(LeadLeg, -0.14f, 0.36f + z * 0.9f, yaw: 14)
            .Plant(RearLeg, 0.16f, -0.38f + z * 0.4f, yaw: 50, heel: 30);
    }
}
