using static LunchPunch.Theme.Kit;

namespace LunchPunch.Battle;

/// <summary>The loading screen: the title over a fist that bursts through the five foods.</summary>
public static class IntroLayout
{
    private const int AboveTheMainScene = 1000;

    private const float RaysFadeSeconds = 0.8f;
    private const float LogoStartScale = 0.8f;
    private const float LogoPopSeconds = 0.5f;

    private static readonly string[] Foods = ["pizza", "chips", "donut", "hotdog", "energy"];

    // The title lands a little too large and settles.
    private static readonly Curve Overshoot = new((0, 0), (0.7f, 1.12f), (1, 1));

    /// <param name="preparations">Work of the main scene's load that can be done while the bar first holds.</param>
    public static IntroManager Build(IEnumerable<Action> preparations)
    {
        var screen = Box(
                Picture(Surfaces.Backdrop).Stretched().Blocking(),
                Rays(1700, Palette.Gold.WithAlpha(0)).At(0, -60).With(FadingIn()),
                Emblem().At(0, -60).Out(out var emblem),
                Logo().At(0, 630).Scaled(LogoStartScale).With(Landing()),
                Bar(760, 64, Tone.Reward).AsProgressBar().At(0, -680).Out(out var bar),
                Label("loading", TextSize.Body).At(0, -600),
                Readout("", TextSize.Smallest, TextStyles.Quiet).At(0, -900).With(new VersionNumber()))
            .Stretched().With(new CanvasGroup());

        // It keeps the bar's laid-out width as its longest; the load itself slides the bar's fill.
        bar.Node.Add(new LoadingProgressBar { Bar = (RectNode)bar.Node });
        var fadeOut = new Clip("IntroFadeOut").Alpha(screen, (0.15f, 1), (0.5f, 0)).Scale(emblem, (0, 1), (0.5f, 1.8f, Ease.InBack));
        var anim = screen.As(new AnimationController { Animation = screen.As(new ClipPlayer(fadeOut)) });
        return Canvas.Create("Loading screen", AboveTheMainScene).Holding(screen).Add(new IntroManager { Bar = bar, Anim = anim, Preparations = preparations });
    }

    public static RectNode Logo() => Box(
        Label("title_lunch", 230, TextStyles.Gold).Tilted(5).At(-20, 100),
        Label("title_punch", 260, TextStyles.Red).Tilted(5).At(0, -100));

    private static TweenImageOpacityAnimator FadingIn() =>
        new() { AnimateOnStart = true, EndTransparency = 1, Duration = RaysFadeSeconds };

    private static TweenTransformAnimator Landing() => new()
    {
        AnimateScale = true,
        SclAnimateOnStart = true,
        EndScaleValues = Vector3.One,
        ScaleDuration = LogoPopSeconds,
        ScaleCurve = Overshoot,
        LoopScale = false,
    };

    private static RectNode Emblem() => Box(
    [
        Picture(Surfaces.Burst).Sized(640).Pulsing(0.04f, 0.9f),
        Icon(Icons.Fist, 400).Rocking(5, 0.9f),
        .. Foods.Select((food, i) => Box(Icon(Sprite.Load($"board/gems/{food}"), 210).Rocking(12, 1.2f + i * 0.17f))
            .At(380 * MathF.Sin(i * MathF.Tau / Foods.Length), 360 * MathF.Cos(i * MathF.Tau / Foods.Length))),
    ]);
}
