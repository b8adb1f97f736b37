namespace LunchPunch.Battle;

/// <summary>The wipe that falls over the screen while the scene changes behind it, and then falls on out of view.</summary>
public sealed class Transition : Managed
{
    public const float ParkedY = 2264;

    private const float CoveringY = -150;
    private const float GoneY = -2805;

    private Tween? _uncovering;
    private Action? _onUncovered;

    public required RectNode OverlayRect { get; init; }
    public required Image Overlay { get; init; }
    public required Image ExtraOverlay { get; init; }

    /// <summary>One for each environment.</summary>
    public required Color[] Colors { get; init; }

    public float Duration { get; init; } = 1;

    public void Show(Action? onComplete = null)
    {
        // An uncovering that is still under way would put the wipe away in the middle of this cover.
        if (_uncovering is { IsRunning: true })
            Park();

        if (Environment.Global.IsAlive())
            ChangeColorByID(Environment.Global.activeEnvironment);
        Node.SetActive(true);
        Slide(CoveringY).OnComplete(onComplete);
    }

    public void Hide(Action? onComplete = null)
    {
        _onUncovered += onComplete;
        _uncovering?.Kill();
        _uncovering = Slide(GoneY).OnComplete(Park);
    }

    public void ChangeColorByID(int ID)
    {
        if (ID >= 0 && ID < Colors.Length)
            Overlay.Color = ExtraOverlay.Color = Colors[ID];
        else
            EngineLog.Warning($"Transition is missing environment colors! [{ID}]");
    }

    private Tween Slide(float y)
    {
        The.Sounds.uiWhoosh?.Play();
        return OverlayRect.TweenAnchored(Axis.Y, y, Duration).Eased(Ease.InQuad);
    }

    private void Park()
    {
        _uncovering?.Kill();
        Node.SetActive(false);
        OverlayRect.AnchoredPosition = new Vector2(0, ParkedY);

        // Last, so that a cover which the callback starts is not put away with this one.
        var onUncovered = _onUncovered;
        _onUncovered = null;
        onUncovered?.Invoke();
    }
}
