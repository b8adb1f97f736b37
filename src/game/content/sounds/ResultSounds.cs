using static LunchPunch.Content.Foley;

namespace LunchPunch.Content;

/// <summary>What the dialogs at the end of a level, and those that hand over a reward, open with.</summary>
public static class ResultSounds
{
    public static SoundEffect Defeat =>
        Sfx.Tuned(0.45f, [.. Notes(key => Brass(key), 0.3f, 55, 54, 53), Brass(52, 1).Fluttering(7, 0.5f).After(0.9f)]);

    public static SoundEffect Coins =>
        Sfx.Tuned(0.45f, [Thump(140), .. Coin(79), .. Coin(83).After(0.1f), .. Coin(86).After(0.2f), .. Coin(91).After(0.32f)]);

    public static SoundEffect Gems =>
        Sfx.Tuned(0.45f, [Pop(600), .. Notes(key => Bell(key), 0.07f, 81, 85, 88, 93), .. Sparkle(93).After(0.3f)]);
}
