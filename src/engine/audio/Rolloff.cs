namespace Engine.Audio;

/// <summary>How a sound that has a place fades between its source's nearest and furthest distances.</summary>
public enum Rolloff
{
    /// <summary>As one over the distance: half as loud at twice the nearest distance.</summary>
    Logarithmic,

    /// <summary>Evenly, to silence at the furthest distance.</summary>
    Linear,
}
