using Engine.Window;

namespace LunchPunch.Playtest;

/// <summary>What the stops of one tour share.</summary>
internal sealed record Tour(GameWindow Window, Album Album, int Seed);
