using static Engine.Audio.Layer;

namespace LunchPunch.Content;

/// <summary>
/// A looping piece for a small band. A bar is written as eight eighth notes: a key of the piano, "-" to hold the note
/// before, or "." to rest.
/// </summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="BassLine">One bar, in semitones above the root of each bar's chord.</param>
/// <param name="Kicks">The eighths on which the bass drum falls.</param>
/// <param name="Lead">Plays a key for so many seconds.</param>
public sealed record Song(float Tempo, string BassLine, int[] Kicks, Func<int, float, Layer[]> Lead, Song.Bar[] Bars)
{
    private const int EighthsInBar = 8;
    private const int BarsInPhrase = 4;

    private float Eighth => 30 / Tempo;

    public AudioClip ToClip() => Synth.Loop(
        Bars.Length * EighthsInBar * Eighth,
        () => Bars.SelectMany((bar, i) => Play(bar, i).Select(layer => layer.After(i * EighthsInBar * Eighth))));

    private static Layer[] Bass(int key, float seconds) =>
    [
        Tone(Wave.Saw, Synth.Note(key), seconds).LowPass(1100, 220, 1.6f).Decaying(0.7f).Gain(0.4f),
        Tone(Wave.Sine, Synth.Note(key), seconds).Decaying(0.5f).Gain(0.4f),
    ];

    private IEnumerable<Layer> Play(Bar bar, int number) =>
    [
        .. Line(bar.Tune, 0, Lead),
        .. Line(bar.Tune, 0, Lead).Select(echo => echo.After(Eighth * 1.5f).Gain(0.2f)),
        .. Line(BassLine, bar.Chord[0] - 12, Bass),
        .. OffBeatChords(bar.Chord),
        .. Drums(number % BarsInPhrase),
    ];

    private IEnumerable<Layer> Line(string bar, int transpose, Func<int, float, Layer[]> instrument)
    {
        string[] eighths = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return eighths.SelectMany((written, i) => int.TryParse(written, out int key)
            ? instrument(key + transpose, Eighth * (0.92f + eighths.Skip(i + 1).TakeWhile(next => next == "-").Count()))
                .After(i * Eighth)
            : []);
    }

    private IEnumerable<Layer> OffBeatChords(int[] chord) =>
        from beat in Enumerable.Range(0, 4)
        from key in chord
        select Tone(Wave.Square, Synth.Note(key + 12), Eighth * 0.7f).LowPass(2600, 700).Decaying(1.5f).Gain(0.075f)
            .After((beat * 2 + 1) * Eighth);

    private IEnumerable<Layer> Drums(int barInPhrase)
    {
        float[] snares = barInPhrase == BarsInPhrase - 1 ? [2, 6, 7, 7.5f] : [2, 6];
        return
        [
            .. Kicks.Select(at => Foley.Thump(135, 0.16f).Gain(0.75f).After(at * Eighth)),
            .. snares.Select(at => Noise(0.14f).BandPass(2600, 1500, 0.7f).Gain(0.75f).After(at * Eighth)),
            .. snares.Select(at => Foley.Thump(260, 0.07f).Gain(0.25f).After(at * Eighth)),
            .. Enumerable.Range(0, EighthsInBar).Select(at => Foley.Cymbal(0.05f).Gain(0.2f + at % 2 * 0.2f).After(at * Eighth)),
            Foley.Cymbal(1).Gain(barInPhrase == 0 ? 0.4f : 0),
        ];
    }

    public sealed record Bar(int[] Chord, string Tune);
}
