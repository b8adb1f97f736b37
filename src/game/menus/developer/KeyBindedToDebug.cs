namespace LunchPunch.Menus;

/// <summary>A key that runs a developer command. Blanks in the command's name are ignored.</summary>
public sealed record KeyBindedToDebug(int DebugID, string ExecutableMethod, Key DebugKeyCode);
