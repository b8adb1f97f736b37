namespace Engine.Animation;

/// <summary>A way into the state named <paramref name="To"/>, open while all its conditions hold.</summary>
public sealed record AnimatorTransition(string To, params When[] Conditions)
{
    /// <summary>The share of its motion that the current state must have played first.</summary>
    public float ExitTime { get; init; }

    /// <summary>Seconds over which the last pose melts into the new motion.</summary>
    public float Fade { get; init; } = 0.1f;

    /// <summary>A transition that waits for the end of the motion.</summary>
    public static AnimatorTransition AtEnd(string to, params When[] conditions) => new(to, conditions) { ExitTime = 1 };
}
