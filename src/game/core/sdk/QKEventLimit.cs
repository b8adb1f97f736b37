namespace LunchPunch.Core;

/// <summary>Whether the SDK may thin out repeats of an event.</summary>
public enum QKEventLimit
{
    Disabled,
    Enabled,
}
