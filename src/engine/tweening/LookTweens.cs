/*
 * Builds each tween from a getter, a setter and an end value, then names the object itself as its
 * target. That target is what a later kill goes by, and if it is a Destroyable it also becomes the
 * tween's owner.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>Tweens of how things look. Their target is the component or material itself, not its node.</summary>
public static class LookTweens
{
    public static Tween TweenColor(this ITinted target, Color to, float duration) =>
        Tweens.Value(() => target.Color, value => target.Color = value, to, duration).For(target);

    /// <summary>
    /// Each write takes the colour as it is at that moment and replaces only its alpha, so changes
    /// made to red, green or blue meanwhile are kept.
    /// </summary>
    public static Tween TweenAlpha(this ITinted target, float to, float duration) =>
        Tweens.Value(() => target.Color.A, value => target.Color = target.Color.WithAlpha(value), to, duration)
            .For(target);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tweens.Value(() => group.Alpha, value => group.Alpha = value, to, duration).For(group);

    public static Tween TweenEmission(this Material material, Color to, float duration) =>
        Tweens.Value(() => material.Emission, value => material.Emission = value, to, duration).For(material);

    public static Tween TweenFieldOfView(this Camera camera, float to, float duration) =>
        Tweens.Value(() => camera.FieldOfView, value => camera.FieldOfView = value, to, duration).For(camera);

    /// <summary>
    /// Reaches the tweens that were given this material as their target, as TweenEmission does.
    /// </summary>
    public static void KillTweens(this Material material) => Tweens.Kill(material);
}
