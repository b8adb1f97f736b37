using static LunchPunch.Content.Foley;

namespace LunchPunch.Content;

/// <summary>The vault's own moments, beside the bank's opening, rattle and chest sounds.</summary>
public static class TreasureSounds
{
    public static VaultSounds Build() => new(
        StarRises: Sfx.Tuned(0.4f, [Riser(520, 1560, 0.35f).Gain(0.5f), .. Notes(key => Bell(key, 0.5f), 0.06f, 84, 88, 91, 96)]),
        StarLands: Sfx.Tuned(0.45f, [Thump(200, 0.1f), Clang(1568, 0.45f), .. Sparkle(91).After(0.05f)]),
        GemRises: Sfx.Tuned(0.4f, [Pop(640), .. Notes(key => Bell(key, 0.35f), 0.05f, 88, 93, 100)]),
        KeysArrive: Sfx.Tuned(0.45f, [Whoosh(600, 3000, 0.25f), .. Notes(key => Clang(Synth.Note(key), 0.3f), 0.12f, 84, 91)]));

    public static SoundEffect NewFighter() =>
        Sfx.Tuned(0.5f, [.. Fanfare(62), Cymbal(0.8f).After(0.3f), .. Sparkle(86).After(0.5f)]);

    /// <summary>A chest lands on the floor of the vault.</summary>
    public static SoundEffect ChestLands() => Sfx.Of(0.3f, Thump(95, 0.22f), Smack(1800, 0.05f).Gain(0.4f));
}
