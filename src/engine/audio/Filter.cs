namespace Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable however fast its frequency is swept.</summary>
internal struct Filter
{
    private const float Flat = 0.707f;

    private float _gain;
    private float _damping;
    private float _band;
    private float _low;

    public void Tune(float hertz, float resonance = Flat)
    {
        _gain = MathF.Tan(MathF.PI * Math.Clamp(hertz / Mixer.SampleRate, 1e-4f, 0.49f));
        _damping = 1 / resonance;
    }

    public (float Low, float Band, float High) Run(float input)
    {
        float band = (_band + _gain * (input - _low)) / (1 + _gain * (_gain + _damping));
        float low = _low + _gain * band;
        _band = WithoutDenormals(2 * band - _band);
        _low = WithoutDenormals(2 * low - _low);
        return (low, band * _damping, input - _damping * band - low);
    }

    // A tail that dies away into denormal numbers is very slow to compute.
    private static float WithoutDenormals(float value) => MathF.Abs(value) < 1e-20f ? 0 : value;
}
