using static LunchPunch.Content.Stance;

namespace LunchPunch.Content;

/// <summary>
/// The motions of fighting with a weapon. A weapon's <c>AnimatorIndex</c> picks one of the <see cref="Poses"/>, and
/// each id in its combo and finisher picks one of the <see cref="Attacks"/>. A model's origin is the middle of the
/// fist, with +z on the side of the thumb and -y along the forearm.
/// </summary>
// PENDING(weapons): a pose for each way of holding a weapon, with its attacks. Until then the nearest one plays.
public static class WeaponMotions
{
    private static readonly Pose Ready = Guarding.Hold(RearArm, 0.4f, 1.3f, 0.55f);

    public static IReadOnlyList<WeaponPose> Poses { get; } =
    [
        new(
            AnimatorIndex: 0,
            Draw: new MotionBuilder("Draw", Guarding)
                .To(0.18f, Strikes.Coiled)
                .Raise(Cues.ShowWeapon, Cues.Sound(nameof(AnimationSound.EnterSfx), s => s.EnterSfx()))
                .To(0.25f, Ready).Once(),
            Idle: new MotionBuilder("Ready", Ready).To(0.4f, p => p.Hips(z: 0, y: -0.17f, yaw: 32)).Loop(0.4f),
            PutAway: new MotionBuilder("Put away", Ready).Raise(Cues.PutAwayBegins)
                .To(0.18f, Strikes.Coiled)
                .Raise(Cues.HideWeapon, Cues.Sound(nameof(AnimationSound.ExitSfx), s => s.ExitSfx()))
                .To(0.25f, Guarding).Once()),
    ];

    public static IReadOnlyList<(int Id, Motion Motion)> Attacks { get; } = [(0, Strikes.Cross), (1, Strikes.Uppercut)];
}
