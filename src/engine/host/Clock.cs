namespace Engine;

/// <summary>The wall clock. It can jump either way; measure durations with <see cref="Time"/>.</summary>
public static class Clock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Source.GetLocalNow().DateTime;
}
