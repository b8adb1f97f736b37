namespace LunchPunch.Harness;

/// <summary>A scripted run saw something that a player should never see.</summary>
public sealed class PlayFailure(string message) : Exception(message);
