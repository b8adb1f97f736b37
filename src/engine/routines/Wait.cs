namespace Engine;

/// <summary>What a routine yields. Except for the frame's end, no wait is over within the frame that began it.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Runs other steps as part of this routine: they start at once, and stop when it is stopped.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}
