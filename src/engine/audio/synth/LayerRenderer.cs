/*
 * Synthesises a layer sample by sample. Every ControlInterval samples AddTo refreshes the pitch
 * step, the envelope's slope and the filter; in between, the phase, counted in turns, and the
 * envelope advance by fixed steps while the wave is shaped and added to the buffer. Phase,
 * envelope, filter and noise state are not reset, so a second AddTo on the same instance would
 * carry on from where the first ended.
 */
namespace Engine.Audio;

/// <summary>Turns one layer into samples.</summary>
internal sealed class LayerRenderer(Layer layer, uint noiseSeed)
{
    // Glides and sweeps are slow, so they are worked out only this often.
    private const int ControlInterval = 16;
    private const float ReleaseSeconds = 0.006f;

    private Filter _filter;
    private double _phase;
    private float _phaseStep;
    private float _envelope;
    private float _envelopeStep;
    /// <summary>
    /// The lowest bit is forced on because the shifts in NextNoise would turn a zero state into
    /// zero for ever.
    /// </summary>
    private uint _noise = noiseSeed * 2654435761 | 1;

    /// <summary>Adds the layer to a buffer. What reaches past its end comes round again, as a loop needs.</summary>
    public void AddTo(float[] buffer)
    {
        int start = (int)(layer.Start * Mixer.SampleRate);
        int count = (int)(layer.Seconds * Mixer.SampleRate);
        for (int i = 0; i < count; i++)
        {
            // Controls are computed for the end of the coming interval, so the envelope ramps
            // towards a value instead of stepping to it.
            if (i % ControlInterval == 0)
                SetControls((float)(i + ControlInterval) / Mixer.SampleRate);
            _envelope += _envelopeStep;
            _phase += _phaseStep;
            buffer[(start + i) % buffer.Length] += Shape(Oscillate()) * _envelope * layer.Level;
        }
    }

    /// <summary>
    /// Equal times give equal ratios: from 100 to 400, halfway is 200. Neither end may be 0.
    /// </summary>
    private static float Glide(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    private static float Sine(double turns) => MathF.Sin((float)(turns % 1) * MathF.Tau);

    private void SetControls(float time)
    {
        // The last interval can reach past the layer's end, hence the cap.
        float progress = MathF.Min(1, time / layer.Seconds);
        float waver = 1 + layer.Vibrato.Depth * Sine(time * layer.Vibrato.Rate);
        _phaseStep = Glide(layer.Hertz.From, layer.Hertz.To, progress) * waver / Mixer.SampleRate;
        _envelopeStep = (EnvelopeAt(time) - _envelope) / ControlInterval;
        if (layer.Sweep.Pass != Layer.Pass.All)
            _filter.Tune(Glide(layer.Sweep.From, layer.Sweep.To, progress), layer.Sweep.Resonance);
    }

    private float EnvelopeAt(float time)
    {
        float swell = MathF.Min(1, time / layer.Attack);
        float decay = MathF.Pow(1 - Maths.InverseLerp(layer.Attack, layer.Seconds, time), layer.Decay);
        // Brings the end down to 0 even when the decay is near 0 and holds its level.
        float release = Maths.Clamp01((layer.Seconds - time) / ReleaseSeconds);
        float flutter = 1 - layer.Tremolo.Depth * (0.5f + 0.5f * Sine(time * layer.Tremolo.Rate));
        return swell * swell * decay * release * flutter;
    }

    private float Oscillate()
    {
        // The envelope scales the bend, so the overtone fades with the note; dividing by Tau turns
        // radians into turns.
        double bend = layer.Overtone.Depth == 0
            ? 0
            : layer.Overtone.Depth * _envelope * Sine(_phase * layer.Overtone.Ratio) / Math.Tau;
        // The bend can be negative, and subtracting the floor still lands between 0 and 1 where a
        // remainder would not.
        float turn = (float)(_phase + bend - Math.Floor(_phase + bend));
        // The square is a saw minus itself half a turn on: at 0.25, -0.5 - 0.5 = -1.
        return layer.Wave switch
        {
            Wave.Sine => Sine(turn),
            Wave.Triangle => 4 * MathF.Abs(turn - 0.5f) - 1,
            Wave.Saw => Saw(turn),
            Wave.Square => Saw(turn) - Saw((turn + 0.5f) % 1),
            _ => NextNoise(),
        };
    }

    // Rounding off the jump over two samples removes most of the aliasing whine.
    private float Saw(float turn)
    {
        // At turn 0 the result is -1 + 1 = 0, and close to 1 it is 1 - 1 = 0, so both sides of the
        // jump meet.
        float sinceJump = 1 - MathF.Min(1, turn / _phaseStep);
        float untilJump = 1 - MathF.Min(1, (1 - turn) / _phaseStep);
        return 2 * turn - 1 + sinceJump * sinceJump - untilJump * untilJump;
    }

    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }

    private float Shape(float sample)
    {
        // Driving comes before the filter, which therefore also tames the harmonics it adds.
        if (layer.Drive > 0)
            sample = MathF.Tanh(sample * (1 + layer.Drive));

        return layer.Sweep.Pass switch
        {
            Layer.Pass.Low => _filter.Run(sample).Low,
            Layer.Pass.Band => _filter.Run(sample).Band,
            Layer.Pass.High => _filter.Run(sample).High,
            _ => sample,
        };
    }
}
