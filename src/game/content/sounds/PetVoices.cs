using static Engine.Audio.Layer;

namespace LunchPunch.Content;

/// <summary>What each pet says when it joins the player and when a fight is won: a throat shaped by one mouth.</summary>
public static class PetVoices
{
    // A pet cheers on every hop of its victory dance; once in a while is enough.
    private const float CheerGap = 2.5f;

    public static SoundEffect Yap() => Voice(0.34f, k =>
    [
        Bark(640 * k),
        Bark(720 * k).After(0.15f),
    ]);

    public static SoundEffect Meow() => Voice(0.3f, k =>
    [
        Throat(470 * k, 780 * k, 0.17f).BandPass(900, 1900, 2.2f).Swelling(0.03f),
        Throat(780 * k, 520 * k, 0.32f).BandPass(1900, 850, 2.2f).Decaying(1.4f).After(0.15f),
    ]);

    public static SoundEffect Oink() => Voice(0.4f, k =>
    [
        Grunt(175 * k),
        Grunt(205 * k).After(0.19f),
    ]);

    public static SoundEffect Roar() => Voice(0.34f, k =>
    [
        Throat(260 * k, 120 * k, 0.5f).LowPass(1800, 450, 1.1f).Driven(0.9f).Wavering(19, 0.04f).Swelling(0.05f)
            .Decaying(1.4f),
        Noise(0.45f).LowPass(2600, 500).Swelling(0.07f).Decaying(1.6f).Gain(1.2f),
        Foley.Pop(1400 * k, 0.05f).After(0.32f).Gain(0.5f),
        Foley.Pop(1900 * k, 0.05f).After(0.4f).Gain(0.4f),
    ]);

    private static SoundEffect Voice(float volume, Func<float, Layer[]> recipe) =>
        Sfx.Takes(volume, recipe).AtMostEvery(CheerGap);

    private static Layer Throat(float from, float to, float seconds) =>
        Tone(Wave.Saw, from, seconds).GlidingTo(to).Wavering(7, 0.012f);

    private static Layer Bark(float hertz) =>
        Throat(hertz, hertz * 0.6f, 0.1f).BandPass(1600, 900, 1.6f).Driven(0.5f).Decaying(2.4f);

    private static Layer Grunt(float hertz) =>
        Throat(hertz, hertz * 0.8f, 0.15f).BandPass(720, 520, 2.6f).Driven(0.7f).Fluttering(38, 0.6f).Decaying(1.6f);
}
