namespace LunchPunch.Core;

/// <summary>Passes on the pointer's dealings with an object in the world.</summary>
public sealed class ContactReporter : NonUIObject
{
    public Action? MouseDownReport { get; set; }

    public Action? MouseUpReport { get; set; }

    public Action? MouseExitReport { get; set; }

    protected override void MouseDown() => MouseDownReport?.Invoke();

    protected override void MouseUp() => MouseUpReport?.Invoke();

    protected override void MouseExit() => MouseExitReport?.Invoke();
}
