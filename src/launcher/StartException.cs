namespace LunchPunch.Launcher;

/// <summary>The surroundings do not let the game start. The message is the one line that the player is told.</summary>
internal sealed class StartException(string message) : Exception(message);
