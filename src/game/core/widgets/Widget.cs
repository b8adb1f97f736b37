namespace Q5.UI;

/// <summary>
/// An element of the UI. It is constructed and redrawn also while it is inactive, before it has ever woken. One that
/// is made after the <see cref="WidgetManager"/> has woken must be constructed by its maker.
/// </summary>
public partial class Widget : Managed
{
    private bool _Interactive = true;

    public RectNode RectNode => (RectNode)Node;

    public Vector3 Position => Node.Position;

    public Vector3 AnchoredPosition => RectNode.AnchoredPosition.WithZ(0);

    /// <summary>Whether it takes presses now. Setting it reaches every widget below.</summary>
    public bool Interactive
    {
        get => _Interactive && !InTransition;
        set => EveryChildWidget(widget => widget._Interactive = value, includeInactive: true);
    }

    /// <summary>The one-time set-up.</summary>
    public virtual void ConstructWidget() { }

    /// <summary>Redraws the widget from the game's state.</summary>
    public virtual void UpdateView() { }

    public void Refresh(bool refreshChildren = false, bool refreshInactive = false)
    {
        if (refreshChildren)
            EveryChildWidget(widget => widget.UpdateView(), refreshInactive);
        else
            UpdateView();
    }

    /// <summary>This widget and those below it, depth first.</summary>
    public Widget[] GetChildWidgets(bool includeInactive = false) => [.. Node.FindAllBelow<Widget>(includeInactive)];

    /// <inheritdoc cref="GetChildWidgets"/>
    public void EveryChildWidget(WidgetAction action, bool includeInactive = false)
    {
        foreach (var widget in GetChildWidgets(includeInactive))
            action(widget);
    }

    public Dialog? GetParentDialog() => Node.FindAbove<Dialog>();

    /// <summary>In every frame while the widget is active.</summary>
    protected virtual void ProcessWidget() { }

    protected virtual void DestructWidget() { }

    protected sealed override void Process()
    {
        NoticeTransitionEnd();
        ProcessWidget();
    }

    protected sealed override void Destruct() => DestructWidget();
}
