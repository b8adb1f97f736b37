namespace LunchPunch.Core;

/// <summary>Effects that are played together, each under its own spacing and limit.</summary>
public sealed class SoundGroup(params SoundEffect?[] soundEffects)
{
    public float volume { get; init; } = 1;

    public void Play()
    {
        foreach (var effect in soundEffects)
            effect?.Play(volume);
    }

    public void Play3D(Vector3 position)
    {
        foreach (var effect in soundEffects)
            effect?.Play3D(position, volume);
    }
}
