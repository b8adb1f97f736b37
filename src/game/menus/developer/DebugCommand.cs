namespace LunchPunch.Menus;

/// <summary>One developer command that runs without a value; <paramref name="InFight"/> ones need a running fight.</summary>
public sealed record DebugCommand(string Name, Action Run, bool InFight = false);
