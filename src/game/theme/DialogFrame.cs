namespace LunchPunch.Theme;

/// <summary>
/// The look of a dialog, closed, with its "Show" and "Close" clips. <see cref="AsDialog"/> completes it.
/// </summary>
public sealed class DialogFrame : IElement
{
    private const float ShowSeconds = 0.3f;
    private const float FadeSeconds = 0.15f;

    private readonly Vector2 _closeAt;
    private readonly Image? _blocker;

    internal DialogFrame(Image? blocker, RectNode body, Vector2 closeAt)
    {
        (_blocker, Body, _closeAt) = (blocker, body, closeAt);
        var group = new CanvasGroup();
        Node = Kit.Box(blocker is null ? [body] : [blocker.Named("Blocker").Blocking(), body])
            .Stretched().With(group, new Restorer(group, body)).Hidden();
        Show.Track<float>(alpha => group.Alpha = alpha, (0, 0), (FadeSeconds, 1, Ease.OutQuad));
        Close.Track<float>(alpha => group.Alpha = alpha, (0, 1), (FadeSeconds, 0, Ease.InQuad));
    }

    public Node Node { get; }

    /// <summary>What holds the content.</summary>
    public RectNode Body { get; }

    public Clip Show { get; } = new(Dialog.DefaultShowTransitionClipName);

    public Clip Close { get; } = new(Dialog.DefaultHideTransitionClipName);

    /// <summary>
    /// The place of the close button on a full screen, from the top right corner and below the counters.
    /// </summary>
    internal static Vector2 ScreenCorner => new(-90, -210);

    /// <summary>Adds the red cross, which closes the dialog with a result.</summary>
    public DialogFrame WithCloseButton(int result = 0)
    {
        Body.Holding(Kit.CloseButton().Closing(result).At(Alignment.UpperRight, _closeAt.X, _closeAt.Y));
        return this;
    }

    /// <summary>
    /// Makes elements pop in one after another while the dialog shows. It takes no presses until they have.
    /// </summary>
    public DialogFrame Revealing(params ReadOnlySpan<IElement> elements)
    {
        const float Stagger = 0.08f;
        float start = Stagger;
        foreach (var element in elements)
        {
            Show.Scale(element.Node, (start, 0), (start + ShowSeconds, element.Node.LocalScale.X, Ease.OutBack));
            start += Stagger;
        }

        return this;
    }

    /// <summary>Gives the dialog this look and its clips. Unless it has sounds of its own, it whooshes.</summary>
    public TDialog AsDialog<TDialog>(TDialog dialog)
        where TDialog : Dialog
    {
        // As events of the clips, the sounds stay silent when a closed dialog is closed again.
        if (_blocker is not null)
        {
            Show.Event(0, () => WhooshUnless(dialog.DialogShowSfx));
            Close.Event(0, () => WhooshUnless(dialog.DialogCloseSfx));
        }

        dialog.Animations = Node.Add(new ClipPlayer(Show, Close) { InRealTime = true });
        return this.Named(typeof(TDialog).Name).As(dialog);
    }

    internal DialogFrame Popping(float from)
    {
        Show.Scale(Body, (0, from), (ShowSeconds, 1, Ease.OutBack));
        Close.Scale(Body, (0, 1), (FadeSeconds, (1 + from) / 2, Ease.InQuad));
        return this;
    }

    internal DialogFrame Rising()
    {
        const float Drop = -90;
        Show.Y(Body, (0, Drop), (ShowSeconds, 0, Ease.OutBack));
        Close.Y(Body, (0, 0), (FadeSeconds, Drop, Ease.InQuad));
        return this;
    }

    private static void WhooshUnless(SoundEffect? own)
    {
        if (own is null)
            The.Sounds.uiWhoosh?.Play();
    }

    /// <summary>
    /// Undoes "Close" once the dialog is hidden, so that it can also be opened with a clip of its own.
    /// </summary>
    private sealed class Restorer(CanvasGroup group, RectNode body) : Component
    {
        private Vector2 _place;

        protected override void OnWake() => _place = body.AnchoredPosition;

        protected override void OnDisable() =>
            (group.Alpha, body.LocalScale, body.AnchoredPosition) = (1, Vector3.One, _place);
    }
}
