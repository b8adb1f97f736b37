/*
 * Writes the two looping-length pieces as bars, each a chord with a melody line of eight slots,
 * and turns them into clips. Main and Boss each give Song a tempo, a bass pattern, chord steps and
 * an instrument, which is Whistle or Horn. The instrument is a function that turns a key and a
 * length in seconds into layers. Both clips are made by static initialisers, so the first use of
 * either pays for both.
 */
using static Engine.Audio.Layer;

namespace LunchPunch.Content;

/// <summary>The game's two pieces of music.</summary>
public static class Themes
{
    /// <summary>
    /// Each chord lists its key numbers from the root up, as in 48, 52, 55 for C, E, G. Static
    /// initialisers run from top to bottom, so the chords have to stay above Main and Boss, which
    /// would otherwise find null.
    /// </summary>
    private static readonly int[] C = [48, 52, 55];
    private static readonly int[] Dm = [50, 53, 57];
    private static readonly int[] E = [52, 56, 59];
    private static readonly int[] Em = [52, 55, 59];
    private static readonly int[] F = [53, 57, 60];
    private static readonly int[] G = [55, 59, 62];
    private static readonly int[] Am = [45, 48, 52];
    private static readonly int[] Bb = [46, 50, 53];

    /// <summary>A jaunty diner jukebox number.</summary>
    public static AudioClip Main { get; } = new Song(124, "0 . 12 0 . 7 0 7", [0, 3, 4], Whistle,
    [
        new(C, "76 .  76 79 -  76 74 72"), new(Am, "69 -  72 -  76 -  .  . "),
        new(F, "77 .  77 81 -  77 76 74"), new(G, "71 -  74 -  79 -  .  . "),
        new(C, "76 .  76 79 -  76 79 81"), new(Am, "84 -  81 -  76 -  .  79"),
        new(Dm, "77 76 74 -  77 76 74 71"), new(C, "72 -  -  .  67 69 72 . "),
        new(F, "81 -  -  79 77 -  72 - "), new(G, "79 -  -  77 74 -  71 - "),
        new(Em, "76 79 83 -  79 -  76 - "), new(Am, "81 -  -  -  .  76 79 81"),
        new(F, "84 -  81 .  84 -  81 . "), new(G, "83 -  79 .  83 -  86 - "),
        new(C, "84 -  79 76 79 -  76 72"), new(G, "74 -  -  .  .  .  .  . "),
        new(Am, ".  .  69 72 .  .  .  . "), new(F, ".  .  69 72 .  74 72 . "),
        new(Dm, ".  .  74 77 .  .  .  . "), new(G, "79 .  77 .  74 .  71 74"),
    ]).ToClip();

    /// <summary>Faster, darker and louder in the horns.</summary>
    public static AudioClip Boss { get; } = new Song(152, "0 0 12 0 0 12 0 7", [0, 1, 3, 4, 5], Horn,
    [
        new(Am, "69 -  .  69 72 -  69 . "), new(Am, "75 76 -  72 69 -  .  . "),
        new(Bb, "70 -  .  70 74 -  70 . "), new(E, "76 -  74 -  71 -  68 - "),
        new(Am, "69 -  .  69 72 -  69 . "), new(Am, "75 76 -  79 81 -  .  . "),
        new(F, "81 -  77 -  72 -  77 - "), new(E, "76 -  -  -  68 71 74 76"),
        new(Dm, "77 -  -  -  74 -  77 - "), new(Am, "76 -  -  -  72 -  69 - "),
        new(Bb, "74 -  -  -  70 -  74 77"), new(E, "76 -  -  -  -  -  .  . "),
        new(F, "81 .  81 .  81 79 77 - "), new(G, "83 .  83 .  83 81 79 - "),
        new(Am, "84 -  81 -  76 -  81 - "), new(E, "80 -  -  -  76 -  -  . "),
        new(Am, "57 .  .  57 .  .  60 . "), new(Bb, "58 .  .  58 .  .  62 . "),
        new(Am, "57 .  .  57 .  .  60 . "), new(E, "64 65 64 62 60 59 56 59"),
    ]).ToClip();

    /// <summary>
    /// The marimba is not given the length, so its knock stays the same under short and long notes.
    /// </summary>
    private static Layer[] Whistle(int key, float seconds) =>
    [
        Tone(Wave.Triangle, Synth.Note(key), seconds).Wavering(5.5f, 0.005f).Swelling(0.01f).Decaying(0.6f).Gain(0.3f),
        Foley.Marimba(key).Gain(0.26f),
    ];

    /// <summary>
    /// A driven copy an octave lower thickens the tone: key 69 also sounds 57.
    /// </summary>
    private static Layer[] Horn(int key, float seconds) =>
        [Foley.Brass(key, seconds).Gain(0.55f), Foley.Brass(key - 12, seconds).Driven(2).Gain(0.3f)];
}
