namespace LunchPunch.Content;

/// <summary>Cartoon voices without words: a buzzing throat shaped into one vowel for each syllable.</summary>
public static class Babble
{
    private const float SyllableSeconds = 0.15f;

    // The two lowest resonances of the mouth, which are what tell vowels apart.
    private static readonly Dictionary<char, (float Low, float High)> Vowels = new()
    {
        ['a'] = (780, 1250),
        ['e'] = (560, 1900),
        ['i'] = (320, 2350),
        ['o'] = (500, 860),
        ['u'] = (330, 740),
    };

    /// <param name="syllables">Vowels, with spaces between syllables. Two together glide: "o ei" is "no way".</param>
    /// <param name="hertz">The pitch of the voice.</param>
    /// <param name="ending">Where the drawn-out last syllable ends, as a factor of that pitch.</param>
    public static Layer[] Say(string syllables, float hertz, float ending = 0.7f)
    {
        string[] parts = syllables.Split(' ');
        return
        [
            .. parts.SelectMany((vowels, i) => i < parts.Length - 1
                ? Syllable(vowels, hertz, 1.1f, SyllableSeconds).After(i * SyllableSeconds)
                : Syllable(vowels, hertz * 1.2f, ending, SyllableSeconds * (1 + vowels.Length)).After(i * SyllableSeconds)),
        ];
    }

    private static Layer[] Syllable(string vowels, float hertz, float bend, float seconds)
    {
        var (from, to) = (Vowels[vowels[0]], Vowels[vowels[^1]]);
        var throat = Layer.Tone(Wave.Saw, hertz, seconds).GlidingTo(hertz * bend).Wavering(27, 0.02f)
            .Swelling(0.025f).Decaying(0.6f);
        return
        [
            throat.BandPass(from.Low, to.Low, 5),
            throat.BandPass(from.High, to.High, 7).Gain(0.9f),
            throat.BandPass(2700, 2600, 8).Gain(0.35f),
            Layer.Noise(0.04f).BandPass(2400, 1500).Gain(0.2f),
        ];
    }
}
