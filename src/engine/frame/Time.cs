namespace Engine;

/// <summary>The frame clock. It moves only when a frame is stepped, so tests can drive it by hand.</summary>
public static class Time
{
    /// <summary>After a stall the game slows down rather than leaping ahead.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Speed of game time: 1 is normal, 0 stands still. It takes hold at the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds between fixed steps.</summary>
    public static float FixedDelta { get; set; } = 0.02f;

    /// <summary>Game seconds that this frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds that this frame covers, whatever the scale.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Now { get; private set; }

    /// <summary>Seconds since the start, stalls included. It never runs backwards.</summary>
    public static double Real { get; private set; }

    public static int Frame { get; private set; }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        Real += realSeconds;
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        Delta = RealDelta * Scale;
        Now += Delta;
    }
}
