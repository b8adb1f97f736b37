/*
 * Shared curves and gradients that painting evaluates at age divided by life, where 0 is birth:
 * curves scale the drawn size, gradients multiply the colour.
 */
namespace Engine.Particles;

/// <summary>The usual ways for a particle's size and colour to change over its life.</summary>
public static class Lifetimes
{
    public static readonly Curve Steady = new((0, 1));
    public static readonly Curve Shrink = new((0.3f, 1), (1, 0));
    public static readonly Curve Pop = new((0, 0.3f), (0.2f, 1), (1, 0));
    public static readonly Curve Swell = Curve.Linear((0, 0.2f), (0.15f, 0.6f), (0.4f, 0.87f), (1, 1));
    public static readonly Curve Twinkle = new((0, 0), (0.5f, 1), (1, 0));

    public static readonly Gradient Solid = Color.White;
    public static readonly Gradient Fade = Gradient.Through(Color.White, Invisible);
    public static readonly Gradient FadeLate = new((0.7f, Color.White), (1, Invisible));

    /// <summary>
    /// White with no alpha: multiplying by it lowers only opacity, not the hue.
    /// </summary>
    private static Color Invisible => Color.White.WithAlpha(0);
}
