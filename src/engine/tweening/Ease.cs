namespace Engine.Tweening;

/// <summary>The shape of a movement over time. The back and elastic eases swing past their ends.</summary>
public enum Ease
{
    /// <summary>The default.</summary>
    OutQuad,
    InQuad,
    InOutQuad,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,

    // A flash that flashes once is a plain curve.
    Flash = Linear,
    InFlash = InQuad,
    OutFlash = OutQuad,
    InOutFlash = InOutQuad,
}
