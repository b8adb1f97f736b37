/*
 * Measures every game sound and the two themes, prints them as a table and sums up their spread;
 * it only reports, so no level makes it fail.
 */
using System.CommandLine;
using LunchPunch.Content;

namespace LunchPunch.Playtest;

/// <summary>Lists how loud every sound and theme comes out of the synthesiser, loudest first.</summary>
internal sealed class SoundsCommand() : PlaytestCommand("sounds", "Measures the peak and loudness of every sound and theme.")
{
    private sealed record Measured(string Name, SoundLevel Level);

    protected override (bool Passed, string Summary) Run(ParseResult arguments, int seed)
    {
        var sounds = GameSounds.All().Select(sound => new Measured(sound.Name, SoundLevel.Of(sound.Sound)))
            .Append(new Measured("main theme", SoundLevel.Of(Themes.Main)))
            .Append(new Measured("boss theme", SoundLevel.Of(Themes.Boss)))
            .OrderByDescending(sound => sound.Level.LoudnessDb)
            .ToList();

        Console.WriteLine($"{"sound",-30} {"peak dB",8} {"loud dB",8} {"ends dB",8}");
        foreach (var (name, level) in sounds)
            Console.WriteLine($"{name,-30} {level.PeakDb,8:0.0} {level.LoudnessDb,8:0.0} {level.EdgesDb,8:0.0}");

        // ConvertAll makes a new list, so sorting it upwards leaves the loudest-first order of the
        // table alone.
        var loudness = sounds.ConvertAll(sound => sound.Level.LoudnessDb);
        loudness.Sort();
        // The first entry is the quietest and the last the loudest. For an even count the median
        // is the upper of the middle two: of 4 sounds, index 2.
        return (true, $"{sounds.Count} sounds, loudness {loudness[0]:0.0} to {loudness[^1]:0.0} dB, median {loudness[loudness.Count / 2]:0.0} dB, "
            + $"highest peak {sounds.Max(sound => sound.Level.PeakDb):0.0} dB");
    }
}
