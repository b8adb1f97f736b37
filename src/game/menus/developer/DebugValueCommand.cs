namespace LunchPunch.Menus;

/// <summary>A developer command that takes a whole number, which the panel reads from its field.</summary>
public sealed record DebugValueCommand(string Name, Action<int> Run);
