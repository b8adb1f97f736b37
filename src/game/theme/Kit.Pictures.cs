namespace LunchPunch.Theme;

public static partial class Kit
{
    /// <summary>A sprite at its own size.</summary>
    public static Image Picture(Sprite sprite) => Panel(sprite);

    /// <summary>A sprite that keeps its shape within a square. Null is for one that code supplies later.</summary>
    public static Image Icon(Sprite? sprite, float size = 96) =>
        new RectNode("Icon").Sized(size).As(new Image(sprite) { PreservesAspect = true });

    /// <summary>One of the <see cref="Surfaces"/>, to be sized, with children that are placed by hand.</summary>
    public static Image Panel(Sprite surface, params ReadOnlySpan<IElement> children) =>
        new RectNode("Panel") { SizeDelta = surface.Size }.Holding(children).As(new Image(surface));

    /// <summary>Plain colour over the whole of its parent.</summary>
    public static Image Wash(Color color) => new RectNode("Wash").Stretched().As(new Image { Color = color });

    public static Image Card(Rarity rarity, params ReadOnlySpan<IElement> children) =>
        Panel(Surfaces.CardOf(rarity), children).Named("Card");

    public static Image Glow(float size, Color? color = null) =>
        Picture(Surfaces.Glow).Sized(size).Tinted(color ?? Palette.Cream);

    /// <summary>Slowly turning light, to go behind a prize.</summary>
    public static Image Rays(float size, Color? color = null) =>
        Picture(Surfaces.Rays).Sized(size).Tinted(color ?? Palette.Gold.Lighter(0.6f)).Spinning();

    /// <summary>A prize that floats before turning rays. The rays reach beyond the room that it takes.</summary>
    public static RectNode Showcase(Image prize, Color? rays = null)
    {
        var size = prize.RectNode.Size;
        return Box(Rays(1.9f * size.Y, rays), prize.Bobbing()).Sized(size.X, size.Y);
    }

    /// <summary>The throbbing "!" on the top right corner of something that wants a look.</summary>
    public static Image Alert() =>
        Icon(Icons.Alert, 64).Named("Alert").At(Alignment.UpperRight, -14, -14).Pulsing(0.1f);

    /// <summary>A streak of light that crosses its parent now and then.</summary>
    public static RectNode Glint(float period = 2.6f)
    {
        const float CrossingSeconds = 0.6f;
        var streak = Picture(Surfaces.Shine).With(new IdleMotion((node, time) =>
        {
            float along = Maths.Lerp(-0.5f, 1.5f, Maths.Clamp01(time % period / CrossingSeconds));
            (node.AnchorMin, node.AnchorMax) = (new Vector2(along, 0.5f), new Vector2(along, 0.5f));
        }));
        return Box(streak).Named("Glint").Stretched().Clipped();
    }

    /// <summary>Twinkles here and there within a rectangle.</summary>
    public static RectNode Sparkles(float width, float height) => Box().Named("Sparkles").Sized(width, height)
        .With(new ManualParticles
        {
            Sprite = Sprite.Load("particles/sparkle"),
            FadeCurve = new Curve((0, 0), (0.6f, 0.1f), (1, 1)),
            ScaleCurve = new Curve((0, 0), (0.4f, 1), (1, 0.5f)),
            PoolSize = 8,
            MinAppearTime = 0.1f,
            MinFadeDuration = 0.5f,
            MaxFadeDuration = 0.8f,
            InitSize = new Vector2(0.05f),
            TargetSize = new Vector2(0.8f),
        });

    /// <summary>Darkens the scenery towards the foot of the screen, so that what stands there is easy to read.</summary>
    public static Image ShadeFromBelow(float height) =>
        Picture(Surfaces.Fade).Tinted(Palette.Night).Sized(Screen.Width, height).Pinned(Alignment.LowerCenter);

    /// <summary>A stage for a 3D model or particles, which are drawn in the canvas's order.</summary>
    public static RectNode Model(Node model, float pixelsPerUnit) =>
        Box(new Node("Model").Scaled(pixelsPerUnit).Holding(model));
}
