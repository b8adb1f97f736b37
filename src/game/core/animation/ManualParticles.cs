/*
 * Construct fills a pool with hidden images and draws the first pause. Process counts that pause
 * down, then lights one image that is free. A node's own active flag is the record of use: Light
 * switches it on and the end of the scale tween switches it off, which returns the image to the
 * pool.
 */
namespace LunchPunch.Core;

/// <summary>Pooled images that light up at random places of its rectangle, grow and fade.</summary>
public sealed class ManualParticles : Managed
{
    private readonly List<Image> ParticlesPool = [];
    private float _Timer;

    public required Sprite Sprite { get; init; }
    public required Curve FadeCurve { get; init; }
    public required Curve ScaleCurve { get; init; }
    /// <summary>
    /// Caps how many images can show at once; with 0 none appear.
    /// </summary>
    public int PoolSize { get; init; } = 50;
    public float MinAppearTime { get; init; } = 0.25f;
    public float MaxAppearTime { get; init; } = 0.25f;
    public float MinFadeDuration { get; init; } = 0.25f;
    public float MaxFadeDuration { get; init; } = 0.25f;
    public Vector2 InitSize { get; init; } = Vector2.One;
    public Vector2 TargetSize { get; init; } = Vector2.One;

    public float GetFadeDuration() => Rng.Range(MinFadeDuration, MaxFadeDuration);

    protected override void Construct()
    {
        for (int i = 0; i < PoolSize; i++)
            ParticlesPool.Add(Node.AddChild(new RectNode("Sparkle") { SizeDelta = new Vector2(100) }.Hidden()).Add(new Image(Sprite)));
        _Timer = NextPause();
    }

    protected override void Process()
    {
        _Timer -= Time.Delta;
        // The pause is drawn anew, without carrying over the overshoot, so a long frame lights one
        // image at most. When none is free, that turn is skipped.
        if (_Timer >= 0)
            return;

        _Timer = NextPause();
        if (ParticlesPool.Find(static image => !image.Node.ActiveSelf) is { } free)
            Light(free);
    }

    private float NextPause() => Rng.Range(MinAppearTime, MaxAppearTime);

    private void Light(Image particle)
    {
        // Drawn once, so that fading and growing end together.
        float seconds = GetFadeDuration();
        // Alpha, scale and place still hold values from the last run, so they are reset before the
        // node is shown.
        particle.Alpha = 1;
        particle.Node.LocalScale = InitSize.WithZ(0);
        // The cast requires this component to sit on a RectNode.
        particle.RectNode.AnchoredPosition = ((RectNode)Node).Rect.GetRandomPointInside();
        particle.Node.SetActive(true);
        particle.TweenAlpha(0, seconds).Eased(FadeCurve);
        particle.Node.TweenScale(TargetSize.WithZ(0), seconds).Eased(ScaleCurve).OnComplete(() => particle.Node.SetActive(false));
    }
}
