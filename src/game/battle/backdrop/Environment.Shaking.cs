namespace LunchPunch.Battle;

// Hits shake the camera; heavy ones also throw the props and halt the clouds.
public sealed partial class Environment
{
    private const float KickShare = 0.25f;
    private const float ReturnSeconds = 0.3f;

    /// <summary>Null: nothing shakes.</summary>
    public Camera? cam { get; init; }

    public float duration { get; init; } = 0.5f;
    public int vibrato { get; init; } = 10;

    /// <summary>In degrees.</summary>
    public float randomless { get; init; } = 90;

    /// <summary>A sideways kick instead of a plain rattle.</summary>
    public bool directionalHits { get; init; }

    /// <summary>Where every shake comes to rest.</summary>
    public Vector3 originalPos { get; private set; }

    /// <param name="shakeDuration">0 for the usual length.</param>
    /// <param name="onComplete">Never runs without a camera.</param>
    public void Shake(
        float power, bool isThrow, Action? onComplete = null, bool toTheRight = false, float shakeDuration = 0)
    {
        float length = shakeDuration != 0 ? shakeDuration : duration;
        if (cam is not null)
            ShakeCamera(cam.Node, power, length, shakeDuration, toTheRight, onComplete);
        if (!isThrow)
            return;

        foreach (var clouds in EnvironmentClouds)
            clouds.HaltClouds();
        if (activeEnvironment >= 0)
        {
            foreach (var props in CurrentEnvironment.AnimatedProps)
                props.ThrowProps();
        }
    }

    private void ShakeCamera(Node camera, float power, float length, float delay, bool toTheRight, Action? onComplete)
    {
        camera.KillTweens();
        camera.ShakePosition(power, length, vibrato, randomless);
        if (!directionalHits)
        {
            camera.TweenLocalPosition(originalPos, ReturnSeconds).After(delay).OnComplete(onComplete);
            return;
        }

        float side = toTheRight ? -0.5f : 0.5f;
        camera.TweenLocalPosition(originalPos, 0.1f);
        camera.TweenLocalPosition(Axis.X, originalPos.X + side * Rng.Range(0.3f, 0.8f), length * KickShare)
            .Eased(Ease.OutBack);
        camera.TweenLocalPosition(originalPos, ReturnSeconds).After(length * KickShare).OnComplete(onComplete);
    }
}
