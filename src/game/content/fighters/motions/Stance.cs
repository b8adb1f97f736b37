namespace LunchPunch.Content;

/// <summary>
/// The words in which fighters' motions are written. All are written for the player's fighter: the opponent is at +z,
/// the camera at +x, and the left side leads so that the chest opens to the camera. Enemies play the mirror image.
/// </summary>
public static class Stance
{
    /// <summary>Between the two fighters' roots. Every blow is aimed for it.</summary>
    public const float Distance = 2.2f;

    // A face in profile shows one eye, so every head is turned this much further to the camera than it is told.
    private const float FaceCheat = 11;

    public static readonly Limb LeadArm = new(FighterRig.LeftForearm, FighterRig.FistPoint, Vector3.Back);
    public static readonly Limb RearArm = new(FighterRig.RightForearm, FighterRig.FistPoint, Vector3.Back);
    public static readonly Limb LeadLeg = Limb.Leg(FighterRig.LeftFoot, Vector3.Forward);
    public static readonly Limb RearLeg = Limb.Leg(FighterRig.RightFoot, Vector3.Forward);

    /// <summary>Standing straight, arms hanging.</summary>
    public static readonly Pose Rest = new(FighterRig.Skeleton, LeadArm, RearArm, LeadLeg, RearLeg);

    /// <summary>Where every attack and reaction starts and ends.</summary>
    public static readonly Pose Guarding = Rest
        .Hips(z: 0, y: -0.11f, yaw: 30).Chest(7, 6).Head(-8, -10)
        .Plant(LeadLeg, -0.14f, 0.36f, yaw: 14).Bend(LeadLeg, -0.35f, 0, 1)
        .Plant(RearLeg, 0.16f, -0.38f, yaw: 55).Bend(RearLeg, 0.25f, 0, 1)
        .Hold(LeadArm, -0.5f, 1.53f, 0.47f).Bend(LeadArm, -0.4f, -1, -0.5f)
        .Hold(RearArm, 0.25f, 1.42f, 0.47f).Bend(RearArm, 0.4f, -1, -0.5f);

    /// <summary>Turned to the camera, feet apart.</summary>
    public static readonly Pose Showing = Guarding
        .Hips(z: 0, y: -0.05f, yaw: 72).Chest(-3, 4).Head(-5, -4)
        .Plant(LeadLeg, -0.14f, 0.36f, yaw: 50).Plant(RearLeg, 0.16f, -0.38f, yaw: 95)
        .Hold(LeadArm, -0.62f, 1.05f, 0.2f).Hold(RearArm, 0.62f, 1.05f, 0.2f);

    /// <summary>Where a fist meets the opponent's jaw.</summary>
    public static Vector3 Jaw => new(0.14f, 1.76f, 1.6f);

    /// <summary>Where a fist meets the opponent's ribs.</summary>
    public static Vector3 Ribs => new(0.18f, 1.25f, 1.72f);

    extension(Pose pose)
    {
        /// <summary>Carries the body forward (z) and up (y), and turns it towards the camera (yaw).</summary>
        public Pose Hips(float z, float y, float yaw, float lean = 0, float tilt = 0) =>
            pose.Shift(FighterRig.Hips, 0, y, z).Turn(FighterRig.Hips, lean, yaw, tilt);

        public Pose Chest(float lean, float twist, float tilt = 0) => pose.Turn(FighterRig.Chest, lean, twist, tilt);

        public Pose Head(float nod, float turn, float tilt = 0) =>
            pose.Turn(FighterRig.Head, nod, turn + FaceCheat, tilt);

        /// <summary>Squashes the head (below 1) or stretches it, keeping its volume.</summary>
        public Pose Squash(float height) =>
            pose.Scale(FighterRig.Head, 1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

        /// <summary>Swells a fist or a foot, as cartoons do at the moment of a blow.</summary>
        public Pose Swell(Limb limb, float scale = 1.3f) => pose.Scale(limb.Lower, scale);

        /// <summary>Points the toes of a foot that is in the air; negative pulls them up and shows the sole.</summary>
        public Pose Toes(Limb leg, float degrees) => pose.Turn(leg.Foot!, degrees, 0, 0);

        /// <summary>Holds both fists alike, given the place of the rear one.</summary>
        public Pose Fists(float x, float y, float z) => pose.Hold(LeadArm, -x, y, z).Hold(RearArm, x, y, z);

        public Pose Elbows(float x, float y, float z) => pose.Bend(LeadArm, -x, y, z).Bend(RearArm, x, y, z);

        /// <summary>Both feet off the ground, knees drawn up by a share of the most they can be.</summary>
        public Pose Tucked(float share = 1) => pose
            .Hold(LeadLeg, -0.2f, 0.2f + 0.42f * share, 0.25f * share).Toes(LeadLeg, 25)
            .Hold(RearLeg, 0.2f, 0.2f + 0.28f * share, -0.2f * share).Toes(RearLeg, 35);

        /// <summary>The same pose after whole turns of the body: head over heels, and about the upright.</summary>
        public Pose After(int flips = 0, int spins = 0) => pose.Spun(FighterRig.Hips, flips, spins);
    }
}
