using Engine.Modelling;

namespace LunchPunch.Content;

/// <summary>
/// The skeleton of every fighter. It stands on the origin and faces +z with its right side at +x; at rest, arms and
/// legs hang straight down. Looks vary the flesh and never these lengths, so that every blow lands on anybody.
/// </summary>
public static class FighterRig
{
    public const float Height = 2.6f;
    public const float AnkleHeight = 0.17f;
    public const float ShinLength = 0.39f;
    public const float ThighLength = 0.41f;
    public const float UpperArmLength = 0.40f;

    /// <summary>From the elbow to the middle of the fist; there is no wrist.</summary>
    public const float ForearmLength = 0.48f;

    public const float FistRadius = 0.21f;
    public const float HeadRadius = 0.44f;

    /// <summary>From the spine to the front of an average chest.</summary>
    public const float ChestDepth = 0.28f;

    private const float LegHeight = AnkleHeight + ShinLength + ThighLength;

    public static readonly Bone Hips = new(0, nameof(Hips), null, new(0, 1.03f, 0));
    public static readonly Bone Chest = new(1, nameof(Chest), Hips, new(0, 1.17f, 0));
    public static readonly Bone Head = new(2, nameof(Head), Chest, new(0, 1.78f, 0));
    public static readonly Bone LeftUpperArm = new(3, nameof(LeftUpperArm), Chest, new(-0.40f, 1.60f, 0));
    public static readonly Bone LeftForearm = Below(LeftUpperArm, nameof(LeftForearm), UpperArmLength);
    public static readonly Bone RightUpperArm = new(5, nameof(RightUpperArm), Chest, new(0.40f, 1.60f, 0));
    public static readonly Bone RightForearm = Below(RightUpperArm, nameof(RightForearm), UpperArmLength);
    public static readonly Bone LeftThigh = new(7, nameof(LeftThigh), Hips, new(-0.17f, LegHeight, 0));
    public static readonly Bone LeftShin = Below(LeftThigh, nameof(LeftShin), ThighLength);
    public static readonly Bone LeftFoot = Below(LeftShin, nameof(LeftFoot), ShinLength);
    public static readonly Bone RightThigh = new(10, nameof(RightThigh), Hips, new(0.17f, LegHeight, 0));
    public static readonly Bone RightShin = Below(RightThigh, nameof(RightShin), ThighLength);
    public static readonly Bone RightFoot = Below(RightShin, nameof(RightFoot), ShinLength);

    public static readonly Skeleton Skeleton = new(
        Hips, Chest, Head, LeftUpperArm, LeftForearm, RightUpperArm, RightForearm,
        LeftThigh, LeftShin, LeftFoot, RightThigh, RightShin, RightFoot);

    /// <summary>The middle of a fist, seen from its elbow.</summary>
    public static Vector3 FistPoint => new(0, -ForearmLength, 0);

    /// <summary>The tip of a shoe, seen from its ankle.</summary>
    public static Vector3 ToePoint => new(0, -0.06f, 0.36f);

    /// <summary>The middle of the head, seen from the neck.</summary>
    public static Vector3 HeadPoint => new(0, 0.36f, 0.02f);

    /// <summary>The middle of the chest, seen from the waist.</summary>
    public static Vector3 ChestPoint => new(0, 0.30f, 0);

    private static Bone Below(Bone parent, string name, float length) =>
        new(parent.Index + 1, name, parent, parent.Rest + Vector3.Down * length);
}
