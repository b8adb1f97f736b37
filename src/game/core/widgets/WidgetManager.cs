namespace Q5.UI;

/// <summary>Stands at the top of the UI. When it wakes it registers and constructs every widget below it.</summary>
public sealed class WidgetManager : Managed
{
    public static WidgetManager? Inst { get; private set; }

    public List<Widget> Widgets { get; } = [];

    /// <summary>The first registered widget of a kind. When there is none, it logs an error.</summary>
    public static T? GetWidget<T>()
        where T : Widget
    {
        var widget = Inst?.Widgets.OfType<T>().FirstOrDefault();
        if (widget is null)
            EngineLog.Error($"No Widget {typeof(T).Name} is available!");
        return widget;
    }

    protected override void Construct()
    {
        Inst = this;
        Widgets.AddRange(Node.FindAllBelow<Widget>(includeInactive: true));
        foreach (var widget in Widgets)
            Guard.Run(widget.ConstructWidget);
    }
}
