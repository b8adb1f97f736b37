namespace LunchPunch.Playtest;

/// <summary>How one start of the game ended, and what it printed meanwhile.</summary>
/// <param name="Killed">False when the player quit before the kill came.</param>
/// <param name="OnSave">The kill came as the game told of a save.</param>
/// <param name="OnDraft">The kill came as the game began writing a draft.</param>
/// <param name="Age">How long after its start the game ended.</param>
/// <param name="Writes">The fingerprints of the saves that it told of.</param>
internal sealed record KillOutcome(
    bool Killed, bool OnSave, bool OnDraft, TimeSpan Age, IReadOnlyList<string> Writes, IReadOnlyList<string> Errors);
