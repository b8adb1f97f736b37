/*
 * Turns a pitch or piano key and a length into sound layers, as building blocks for whole effects.
 * The simple sounds return one Layer, which callers can go on shaping, while the compound ones
 * return arrays to be spread into larger mixes. Notes gives each key its start time, and After
 * moves a whole array later, which is how Fanfare puts its chord behind its call. Nothing here
 * keeps state or renders a clip.
 */
using static Engine.Audio.Layer;

namespace LunchPunch.Content;

/// <summary>The ingredients that the game's sounds are mixed from. Keys are those of the piano, 60 being middle C.</summary>
public static class Foley
{
    /// <summary>The body of an impact: a drum that drops in pitch.</summary>
    public static Layer Thump(float hertz, float seconds = 0.18f) =>
        Tone(Wave.Sine, hertz, seconds).GlidingTo(hertz * 0.3f).Driven(0.8f);

    /// <summary>The edge of an impact.</summary>
    public static Layer Smack(float hertz, float seconds = 0.08f) =>
        Noise(seconds).BandPass(hertz, hertz * 0.4f, 0.9f).Decaying(3).Gain(2);

    /// <summary>
    /// The swell is a share of the length, so the loudest point stays a little before the middle:
    /// 0.18 seconds into a whoosh of 0.4.
    /// </summary>
    public static Layer Whoosh(float from, float to, float seconds) =>
        Noise(seconds).BandPass(from, to, 1.8f).Swelling(seconds * 0.45f).Decaying(1.6f).Gain(2);

    /// <summary>A bubble.</summary>
    public static Layer Pop(float hertz, float seconds = 0.08f) =>
        Tone(Wave.Sine, hertz * 0.6f, seconds).GlidingTo(hertz * 1.7f).Decaying(1.8f);

    public static Layer Tick(float hertz) => Tone(Wave.Triangle, hertz, 0.03f).Ringing(2, 2).Decaying(4);

    public static Layer Marimba(int key, float seconds = 0.28f) =>
        Tone(Wave.Sine, Synth.Note(key), seconds).Ringing(4, 1.1f).Decaying(4);

    public static Layer Bell(int key, float seconds = 0.6f) =>
        Tone(Wave.Sine, Synth.Note(key), seconds).Ringing(3.5f, 1.2f).Decaying(4).Gain(0.7f);

    /// <summary>
    /// The filter closes from 4200 to 1300 during the note, so it starts bright and dulls as it
    /// fades.
    /// </summary>
    public static Layer Brass(int key, float seconds = 0.3f) =>
        Tone(Wave.Saw, Synth.Note(key), seconds).LowPass(4200, 1300, 1.2f).Swelling(0.02f).Decaying(0.7f)
            .Wavering(6, 0.006f).Gain(0.6f);

    public static Layer Clang(float hertz, float seconds = 0.4f) =>
        Tone(Wave.Sine, hertz, seconds).Ringing(1.41f, 4).Decaying(4).Gain(0.7f);

    public static Layer Cymbal(float seconds) => Noise(seconds).HighPass(6000).Decaying(3).Gain(0.45f);

    public static Layer Rumble(float seconds) => Noise(seconds).LowPass(900, 70).Decaying(2).Gain(2.5f);

    /// <summary>
    /// The filter opens faster than the pitch climbs, from three times the first pitch to five
    /// times the last: 200 to 800 hertz gives 600 to 4000. The swell takes up 85% of the length, so
    /// the peak comes close to the end.
    /// </summary>
    public static Layer Riser(float from, float to, float seconds) =>
        Tone(Wave.Saw, from, seconds).GlidingTo(to).LowPass(from * 3, to * 5, 2).Swelling(seconds * 0.85f).Gain(0.5f);

    /// <summary>
    /// The smack keeps its 0.14 seconds however long the boom is, since it marks just the hit.
    /// </summary>
    public static Layer[] Boom(float seconds) => [Thump(120, seconds), Rumble(seconds), Smack(2600, 0.14f)];

    /// <summary>Something brittle giving way, in a few uneven cracks.</summary>
    public static Layer[] Crunch(float hertz, int cracks) =>
    [
        .. Enumerable.Range(0, cracks).Select(i =>
            Smack(hertz * (1 + 0.3f * MathF.Sin(i * 2.4f)), 0.035f).After(i * 0.022f + i % 3 * 0.006f).Gain(1 - 0.07f * i)),
    ];

    /// <summary>Notes one after another; a gap of 0 makes a chord.</summary>
    public static Layer[] Notes(Func<int, Layer> instrument, float gap, params int[] keys) =>
        [.. keys.Select((key, i) => instrument(key).After(i * gap))];

    /// <summary>
    /// The keys zigzag upwards: 93 gives 93, 100, 97, 105, 102 and 109. At 0.35 seconds each and
    /// 0.045 apart, all six overlap.
    /// </summary>
    public static Layer[] Sparkle(int key) =>
        Notes(k => Bell(k, 0.35f).Gain(0.45f), 0.045f, key, key + 7, key + 4, key + 12, key + 9, key + 16);

    public static Layer[] Coin(int key) => Notes(k => Bell(k, 0.22f), 0.055f, key, key + 5);

    /// <summary>A short call that lands on a bright chord.</summary>
    public static Layer[] Fanfare(int key) =>
    [
        .. Notes(k => Brass(k, 0.1f), 0.11f, key - 5, key, key + 4),
        .. Notes(k => Brass(k, 0.7f).Gain(0.7f), 0, key, key + 7, key + 12, key + 16).After(0.33f),
        Cymbal(0.9f).After(0.33f),
        Thump(130).After(0.33f),
    ];

    /// <summary>
    /// Moves the layers together, so the gaps between them stay as they were. Callers use it on
    /// arrays from Notes, which relies on Layer.After adding to a delay already set:
    /// Coin(83).After(0.1f) should sound at 0.1 and 0.155.
    /// </summary>
    public static Layer[] After(this Layer[] layers, float seconds) => [.. layers.Select(layer => layer.After(seconds))];
}
