/*
 * A press remembers the graphic's colour and darkens it, and release or disabling puts it back.
 * Clicks arrive separately and go through OnClick, which a derived control can extend.
 */
namespace Engine.UI;

/// <summary>The simplest button: it darkens its node's graphic while pressed, and reports clicks.</summary>
public class PlainButton : UiComponent, IClickHandler, IPressHandler
{
    private const float PressedShade = 0.2f;

    /// <summary>
    /// Null while no press is held, so that a release after an ignored press, or disabling after a
    /// release, leaves the colour alone.
    /// </summary>
    private Color? _restingColor;

    public event Action? Clicked;

    public bool IsInteractive { get; set; } = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractive)
            OnClick();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractive || Node.Get<Graphic>() is not { } graphic)
            return;

        _restingColor = graphic.Color;
        graphic.Color = graphic.Color.Darker(PressedShade);
    }

    public void OnPointerUp(PointerEvent pointer) => RestoreColor();

    protected virtual void OnClick() => Clicked?.Invoke();

    protected internal override void OnDisable() => RestoreColor();

    private void RestoreColor()
    {
        if (_restingColor is { } color)
            Node.Get<Graphic>()?.Color = color;
        _restingColor = null;
    }
}
