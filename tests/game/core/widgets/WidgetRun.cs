namespace LunchPunch.Tests.Core;

/// <summary>A run with a canvas, and a list of what happened on it.</summary>
public abstract class WidgetRun : GameRun
{
    protected WidgetRun() => Ui = Stage.Add(Canvas.Create("UI"));

    protected RectNode Ui { get; }

    protected List<string> Calls { get; } = [];

    /// <summary>Puts a widget on a pressable square in the middle of the screen, and constructs it.</summary>
    protected T Place<T>(T widget, Node? parent = null)
        where T : Widget
    {
        (parent ?? Ui).AddChild(new RectNode { SizeDelta = new(200) }.With(new Image { IsRayTarget = true }, widget));
        widget.ConstructWidget();
        return widget;
    }

    /// <summary>The calls since the last look, as one line.</summary>
    protected string Taken()
    {
        string line = string.Join(' ', Calls);
        Calls.Clear();
        return line;
    }
}
