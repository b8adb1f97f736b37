namespace LunchPunch.Core;

/// <summary>How a sound that has a place fades with its distance from the camera: evenly, between the two.</summary>
public sealed record SoundSettings3D(float minDistance = 1, float maxDistance = 500)
{
    public static SoundSettings3D Default { get; } = new();
}
