namespace LunchPunch.Battle;

/// <summary>A view of the fight, in world position and Euler degrees, and how the camera gets there.</summary>
public sealed record CameraStateInfo(string CameraStateName, Vector3 CameraStateLocation, Vector3 CameraStateRotation)
{
    public float CameraFovState { get; init; } = 60;
    public float TweenTime { get; init; }
    public Ease TweenEase { get; init; } = Ease.OutQuad;

    /// <summary>The view is the same whether or not the enemy is a boss.</summary>
    public bool OverrideBoss { get; init; }
}
