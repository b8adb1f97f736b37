using static Engine.Audio.MixerParameter;

namespace Engine.Audio;

/// <summary>Mixes the playing sources into samples. A sound device calls <see cref="Render"/> from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const float Silence = -80;

    private const int BlockSize = 256;
    private const int MostVoices = 48;
    private const float MusicMakeUpGain = 20;
    private const float LimiterCeiling = 0.95f;
    private const float LimiterRecovery = 1f / (0.15f * SampleRate);

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Dictionary<string, float> _parameters = new()
    {
        [MasterVolume] = 0,
        [SfxCutoff] = 22000,
        [MusicCutoff] = 9500,
        [MusicLowCut] = 10,
        [MusicPitch] = 1,
        [MusicVolume] = -4.5f,
        [MusicFader] = -MusicMakeUpGain,
        [MainThemeVolume] = 0,
        [BossThemeVolume] = Silence,
    };

    private Filter _sfxLowPass;
    private Filter _musicLowPass;
    private Filter _musicHighPass;
    private float _limiterGain = 1;

    public static Mixer Shared { get; } = new();

    /// <summary>Set by the window once a device pulls samples. Until then the frame loop keeps the mixer's time.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Holds every source where it is, in silence.</summary>
    public bool Paused { get; set; }

    /// <summary>Scales all that is heard, outside the game's own controls.</summary>
    public float OutputVolume { get; set; } = 1;

    public Vector3 ListenerPosition { get; set; }

    /// <summary>Samples that a device should ask for at a time: fewer mean less lag and more risk of a gap.</summary>
    public int DeviceBufferSize { get; private set; } = 1024;

    /// <summary>Raised when the device must open again to take a new <see cref="DeviceBufferSize"/>.</summary>
    public event Action? DeviceReset;

    /// <summary>A control, by its <see cref="MixerParameter"/> name.</summary>
    public float this[string parameter]
    {
        get
        {
            lock (_gate)
                return _parameters[parameter];
        }
        set
        {
            lock (_gate)
                _parameters[parameter] = value;
        }
    }

    /// <summary>Asks the device to open again with this buffer size, unless it already has it.</summary>
    public void ResetDevice(int bufferSize)
    {
        if (bufferSize == DeviceBufferSize)
            return;

        DeviceBufferSize = bufferSize;
        DeviceReset?.Invoke();
    }

    /// <summary>Fills a buffer of interleaved left and right samples.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (_gate)
        {
            for (int start = 0; start < stereo.Length && !Paused; start += BlockSize * 2)
                RenderBlock(stereo[start..Math.Min(stereo.Length, start + BlockSize * 2)]);
        }
    }

    internal void Start(Voice voice)
    {
        lock (_gate)
        {
            _voices.RemoveAll(static other => other.IsOver);
            _voices.Add(voice);
            if (_voices.Count > MostVoices)
                _voices.Where(other => other.Group == MixerGroup.Sfx).MaxBy(other => other.Priority)?.IsOver = true;
        }
    }

    internal void KeepTime(float seconds)
    {
        if (HasDevice || Paused)
            return;

        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.Skip(seconds * SampleRate, PitchOf(voice.Group));
            _voices.RemoveAll(static voice => voice.IsOver);
        }
    }

    private static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    private void RenderBlock(Span<float> stereo)
    {
        Span<float> sfx = stackalloc float[stereo.Length / 2];
        Span<float> music = stackalloc float[stereo.Length / 2];
        foreach (var voice in _voices)
        {
            // A device cannot wait for a clip to be made, so the voice waits instead.
            if (!HasDevice || voice.Clip.TryPrepare())
                voice.MixInto(voice.Group == MixerGroup.Sfx ? sfx : music, GainOf(voice.Group), PitchOf(voice.Group));
        }

        _voices.RemoveAll(static voice => voice.IsOver);
        _sfxLowPass.Tune(_parameters[SfxCutoff]);
        _musicLowPass.Tune(_parameters[MusicCutoff]);
        _musicHighPass.Tune(_parameters[MusicLowCut]);
        for (int i = 0; i < sfx.Length; i++)
        {
            float mixed = _sfxLowPass.Run(sfx[i]).Low + _musicHighPass.Run(_musicLowPass.Run(music[i]).Low).High;
            stereo[2 * i] = stereo[2 * i + 1] = Limit(mixed);
        }
    }

    // A pile of hits ducks the whole mix for a moment instead of clipping.
    private float Limit(float sample)
    {
        _limiterGain = MathF.Min(MathF.Min(1, _limiterGain + LimiterRecovery), LimiterCeiling / MathF.Abs(sample));
        return sample * _limiterGain;
    }

    private float PitchOf(MixerGroup group) => group == MixerGroup.Sfx ? 1 : _parameters[MusicPitch];

    private float GainOf(MixerGroup group)
    {
        float master = ToGain(_parameters[MasterVolume]) * OutputVolume;
        if (group == MixerGroup.Sfx)
            return master;

        float theme = ToGain(_parameters[group == MixerGroup.MainTheme ? MainThemeVolume : BossThemeVolume]);
        return master * theme * ToGain(_parameters[MusicVolume]) * ToGain(_parameters[MusicFader])
            * ToGain(MusicMakeUpGain);
    }
}
