/*
 * A click gives the field focus, and from then on each update takes in the typed characters and
 * looks for a reason to stop. Changes of value or focus end in Redraw, which adds the caret while
 * typing. EndTyping is the only way out of focus, also on Escape and on disabling, and submits the
 * value as it stands.
 */
namespace Engine.UI;

/// <summary>One line that can be typed into, from a click on it until Enter, Escape or a press elsewhere.</summary>
public sealed class InputField(Text display) : UiComponent, IClickHandler
{
    private const string Caret = "|";

    /// <summary>Raised when typing ends.</summary>
    public event Action<string>? Submitted;

    public string Value
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    } = display.Value;

    public int MaxLength { get; init; } = 24;

    public bool IsFocused { get; private set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        IsFocused = true;
        Redraw();
    }

    protected internal override void OnUpdate()
    {
        if (!IsFocused)
            return;

        // The limit holds for typing only; code can set a longer value.
        foreach (char typed in Keyboard.Typed)
        {
            if (!char.IsControl(typed) && Value.Length < MaxLength)
                Value += typed;
        }

        if (Keyboard.WentDown(Key.Backspace) && Value != "")
            Value = Value[..^1];
        if (Keyboard.WentDown(Key.Enter) || Keyboard.WentDown(Key.Escape) || WasPressedElsewhere())
            EndTyping();
    }

    protected internal override void OnDisable() => EndTyping();

    /// <summary>
    /// A press that hits nothing gives null, which is not true either, and so counts as elsewhere.
    /// </summary>
    private bool WasPressedElsewhere() =>
        Pointer.WentDown && Canvas.HitTest(Pointer.PressPosition)?.Node.IsAtOrBelow(Node) != true;

    private void EndTyping()
    {
        if (!IsFocused)
            return;

        Keyboard.Swallow(Key.Escape);
        // Cleared before the event, so that a handler that disables the field does not submit
        // twice.
        IsFocused = false;
        Redraw();
        Submitted?.Invoke(Value);
    }

    private void Redraw() => display.Value = IsFocused ? Value + Caret : Value;
}
