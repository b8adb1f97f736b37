using static LunchPunch.Content.PetBones;

namespace LunchPunch.Content;

/// <summary>
/// The motions that every pet is given, each a little different by its gait. Shifts are in metres and angles in
/// degrees; the legs of a flying pet dangle and its ears beat as wings.
/// </summary>
internal static class PetMotions
{
    public static PetMotion Idle(bool flies) => new("Idle", 1.8f, loops: true, (share, bones) =>
    {
        Breathe(share, bones, flies);
        Turn(bones, Head, 3 * Sway(share), 0, 0);
        Turn(bones, Tail, 0, 18 * Sway(share, 2), 0);
    });

    /// <summary>Looks one way and the other, with a puzzled tilt.</summary>
    public static PetMotion LookAround(bool flies) => new("LookAround", 2.4f, loops: false, (share, bones) =>
    {
        Breathe(share, bones, flies);
        Turn(bones, Head, -6 * Bump(share, 0, 1), 40 * Sway(share), 14 * Bump(share, 0.3f, 0.7f));
        Turn(bones, Tail, 0, 10 * Sway(share, 3), 0);
    });

    /// <summary>Two happy hops on the spot.</summary>
    public static PetMotion Hop(bool flies) => new("Hop", 1.2f, loops: false, (share, bones) =>
    {
        float hop = MathF.Abs(Sway(share, 1)) * (flies ? 0.12f : 0.2f);
        bones[Body] = bones[Body] with { Shift = new(0, hop, 0) };
        Flap(share, bones, flies, beats: 4);
        Legs(bones, 0, spread: 30 * hop / 0.2f);
        Turn(bones, Head, -10 * hop / 0.2f, 0, 0);
        Turn(bones, Tail, 0, 30 * Sway(share, 4), 0);
    });

    /// <summary>A trot in place while the ground goes by.</summary>
    public static PetMotion Move(bool flies) => new("Move", 0.5f, loops: true, (share, bones) =>
    {
        float stride = Sway(share);
        bones[Body] = new(new(0, 0.03f * MathF.Abs(stride), 0), Euler(flies ? 12 : 3, 0, 0), Vector3.One);
        Flap(share, bones, flies, beats: 2);
        Legs(bones, flies ? 10 * stride : 30 * stride, spread: 0);
        Turn(bones, Head, 4 * Sway(share, 2), 0, 0);
        Turn(bones, Tail, -15, 22 * stride, 0);
    });

    /// <summary>Steps back, leaning away from the fight.</summary>
    public static PetMotion MoveBackwards(bool flies) => new("MoveBackwards", 0.6f, loops: true, (share, bones) =>
    {
        float stride = -Sway(share);
        bones[Body] = new(new(0, 0.02f * MathF.Abs(stride), 0), Euler(-8, 0, 0), Vector3.One);
        Flap(share, bones, flies, beats: 2);
        Legs(bones, flies ? 8 * stride : 22 * stride, spread: 0);
        Turn(bones, Head, 8, 0, 0);
        Turn(bones, Tail, 10, 8 * stride, 0);
    });

    /// <summary>Jumps for joy with a spin, over and over.</summary>
    public static PetMotion Win(bool flies, params Cue[] cues) => new("Win", 1.1f, loops: true, (share, bones) =>
    {
        float jump = Bump(share, 0, 0.7f);
        float spin = 360 * Easing.At(Ease.InOutSine, Maths.InverseLerp(0.05f, 0.65f, share));
        bones[Body] = new(new(0, 0.32f * jump, 0), Euler(0, spin, 0), new(1, 1 + 0.1f * jump, 1));
        Flap(share, bones, flies, beats: 3);
        Legs(bones, 0, spread: 35 * jump);
        Turn(bones, Head, -18 * jump, 0, 0);
        Turn(bones, Tail, 0, 35 * Sway(share, 4), 0);
    }, cues);

    /// <summary>Drops in from above, bounces and shakes itself.</summary>
    public static PetMotion Entrance(bool flies, params Cue[] cues) => new("Entrance", 1.4f, loops: false, (share, bones) =>
    {
        float fall = Maths.Clamp01(share / 0.5f);
        float height = 1.6f * (1 - Easing.At(flies ? Ease.OutBack : Ease.OutBounce, fall));
        float squash = 0.18f * Bump(share, 0.5f, 0.7f);
        float shake = Bump(share, 0.65f, 1) * Sway(share, 6);
        bones[Body] = new(new(0, height, 0), Euler(0, 0, 10 * shake), new(1 + squash, 1 - squash, 1 + squash));
        Flap(share, bones, flies, beats: 5);
        Turn(bones, Head, 0, 0, -14 * shake);
        Turn(bones, Tail, 0, 30 * shake, 0);
    }, cues);

    private static void Breathe(float share, Span<BonePose> bones, bool flies)
    {
        float breath = Sway(share);
        bones[Body] = bones[Body] with
        {
            Shift = new(0, flies ? 0.05f * breath : 0, 0),
            Scale = new(1, 1 + 0.025f * breath, 1),
        };
        Flap(share, bones, flies, beats: 2);
    }

    /// <summary>Wings beat; a walker's ears only twitch.</summary>
    private static void Flap(float share, Span<BonePose> bones, bool flies, int beats)
    {
        float beat = Sway(share, beats) * (flies ? 38 : 5);
        Turn(bones, LeftEar, 0, 0, -beat);
        Turn(bones, RightEar, 0, 0, beat);
    }

    /// <summary>Diagonal pairs swing together; <paramref name="spread"/> opens them sideways.</summary>
    private static void Legs(Span<BonePose> bones, float swing, float spread)
    {
        Turn(bones, FrontLeft, swing, 0, spread);
        Turn(bones, BackRight, swing, 0, -spread);
        Turn(bones, FrontRight, -swing, 0, -spread);
        Turn(bones, BackLeft, -swing, 0, spread);
    }

    private static void Turn(Span<BonePose> bones, int bone, float x, float y, float z) =>
        bones[bone] = bones[bone] with { Turn = Euler(x, y, z) };

    private static Quaternion Euler(float x, float y, float z) => Quaternion.Euler(x, y, z);

    private static float Sway(float share, float times = 1) => MathF.Sin(share * times * MathF.Tau);

    private static float Bump(float share, float from, float to) => Sway(Maths.InverseLerp(from, to, share), 0.5f);
}
