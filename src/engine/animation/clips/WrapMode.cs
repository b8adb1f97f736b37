namespace Engine.Animation;

/// <summary>What a clip does at its end.</summary>
public enum WrapMode
{
    /// <summary>It stops, and leaves its last pose.</summary>
    Once,
    Loop,
    PingPong,

    /// <summary>It holds its last pose and goes on counting as playing.</summary>
    ClampForever,
}
