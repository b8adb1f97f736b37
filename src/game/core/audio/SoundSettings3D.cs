namespace LunchPunch.Core;

/// <summary>How a sound that has a place is heard: how it fades with its distance from the camera, and where.</summary>
public sealed record SoundSettings3D(
    float dopplerLevel = 1,
    int spread = 0,
    Rolloff volumeRolloff = Rolloff.Linear,
    float minDistance = 1,
    float maxDistance = 500)
{
    public static SoundSettings3D Default { get; } = new();
}
