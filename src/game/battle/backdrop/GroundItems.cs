namespace LunchPunch.Battle;

/// <summary>One chunk of an environment's ground loop, with the props that a heavy hit throws about on it.</summary>
public sealed record GroundItems(Node? ground, PropsAnimation? props = null);
