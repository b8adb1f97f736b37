namespace LunchPunch.Battle;

/// <summary>
/// The fight camera and its views. In a fight the board covers the lower half of the screen, so those views aim at the
/// ground in front of the fighters, which lifts them into the upper half.
/// </summary>
public static class CameraLayout
{
    private static readonly Vector3 BossStepBack = new(0, 0.4f, -1.4f);

    // In the order of CameraPreset.
    private static readonly CameraStateInfo[] Views =
    [
        View("Fight", from: new(0, 2.4f, -9.6f), at: new(0, -0.78f, 0), seconds: 0.6f),
        View("Player kills", from: new(-2.6f, 1.9f, -9.4f), at: new(0.6f, -0.72f, 0), seconds: 0.35f),
        View("Home", from: new(3.2f, 2.1f, -7.4f), at: new(-1, 0.6f, 0), seconds: 0.7f) with { OverrideBoss = true },
        View("Fight lost", from: new(-2.6f, 2.1f, -7.6f), at: new(1, 0.3f, 0), seconds: 0.8f),
        View("Player finisher", from: new(2.2f, 2, -9.2f), at: new(0.3f, -0.72f, 0), seconds: 0.3f),
        View("Enemy kills", from: new(2.6f, 1.9f, -9.4f), at: new(-0.6f, -0.72f, 0), seconds: 0.35f),
        View("Enemy finisher", from: new(-2.2f, 2, -9.2f), at: new(-0.3f, -0.72f, 0), seconds: 0.3f),
        View("Player combo", from: new(1.1f, 2.3f, -9.4f), at: new(0.6f, -0.74f, 0), seconds: 0.4f),
        View("Enemy combo", from: new(-1.1f, 2.3f, -9.4f), at: new(-0.6f, -0.74f, 0), seconds: 0.4f),
        View("Loadout", from: new(3.1f, 2.1f, -7.6f), at: new(-1, 0.55f, 0), seconds: 0.4f) with { OverrideBoss = true },
    ];

    public static CameraStates Build()
    {
        var home = Views[CameraPreset.Home];
        var camera = new Camera { FieldOfView = home.CameraFovState, LayerMask = 1 << Layers.Fight, Background = Palette.Night };
        return new Node("Camera rig") { Position = home.CameraStateLocation, Euler = home.CameraStateRotation }
            .Holding(new Node("Fight camera").With(camera))
            .Add(new CameraStates { PresetCameraStates = Views, CameraStateCamera = camera, BossPositionOffset = BossStepBack });
    }

    private static CameraStateInfo View(string name, Vector3 from, Vector3 at, float seconds) =>
        new(name, from, Quaternion.Looking(at - from, Vector3.Up).ToEuler())
        {
            CameraFovState = 60,
            TweenTime = seconds,
            TweenEase = Ease.InOutSine,
        };
}
