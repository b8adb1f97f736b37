namespace Engine.Audio;

/// <summary>One ingredient of a synthesised sound: a wave that glides, is filtered, swells and dies away.</summary>
public sealed record Layer
{
    private Layer()
    {
    }

    internal enum Pass
    {
        All,
        Low,
        Band,
        High,
    }

    internal Wave Wave { get; private init; }
    internal (float From, float To) Hertz { get; private init; }
    internal float Start { get; private init; }
    internal float Seconds { get; private init; }
    internal float Level { get; private init; } = 1;
    internal float Attack { get; private init; } = 0.002f;
    internal float Decay { get; private init; } = 2.5f;
    internal (Pass Pass, float From, float To, float Resonance) Sweep { get; private init; }
    internal (float Rate, float Depth) Vibrato { get; private init; }
    internal (float Rate, float Depth) Tremolo { get; private init; }
    internal (float Ratio, float Depth) Overtone { get; private init; }
    internal float Drive { get; private init; }

    public static Layer Tone(Wave wave, float hertz, float seconds) =>
        new() { Wave = wave, Hertz = (hertz, hertz), Seconds = seconds };

    public static Layer Noise(float seconds) => Tone(Wave.Noise, 1, seconds);

    public Layer GlidingTo(float hertz) => this with { Hertz = (Hertz.From, hertz) };

    /// <summary>Starts this much later.</summary>
    public Layer After(float seconds) => this with { Start = Start + seconds };

    public Layer Gain(float factor) => this with { Level = Level * factor };

    public Layer Swelling(float seconds) => this with { Attack = seconds };

    /// <summary>How sharply it dies away: near 0 it holds to its end, 1 is a straight fade, 6 a short knock.</summary>
    public Layer Decaying(float sharpness) => this with { Decay = sharpness };

    public Layer LowPass(float from, float to, float resonance = 0.8f) =>
        this with { Sweep = (Pass.Low, from, to, resonance) };

    public Layer BandPass(float from, float to, float resonance = 1.5f) =>
        this with { Sweep = (Pass.Band, from, to, resonance) };

    public Layer HighPass(float hertz) => this with { Sweep = (Pass.High, hertz, hertz, 0.7f) };

    /// <summary>Wavers in pitch, by a fraction of it.</summary>
    public Layer Wavering(float rate, float depth) => this with { Vibrato = (rate, depth) };

    /// <summary>Flutters in volume, as a rattle or an engine does.</summary>
    public Layer Fluttering(float rate, float depth = 1) => this with { Tremolo = (rate, depth) };

    /// <summary>Frequency modulation that fades with the note. Whole ratios sound wooden, others like metal.</summary>
    public Layer Ringing(float ratio, float depth) => this with { Overtone = (ratio, depth) };

    public Layer Driven(float amount) => this with { Drive = amount };
}
