namespace LunchPunch.State;

/// <summary>The room's own sounds, beside those of the bank.</summary>
public sealed record VaultSounds(SoundEffect StarRises, SoundEffect StarLands, SoundEffect GemRises, SoundEffect KeysArrive);
