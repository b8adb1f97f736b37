using Engine;

namespace LunchPunch.Harness;

/// <summary>Everything logged during a run. An error that no test asks for with <see cref="TakeError"/> fails it.</summary>
public sealed class CapturedLog
{
    private readonly Lock _gate = new();
    private readonly List<(LogLevel Level, string Message)> _lines = [];

    public IReadOnlyList<string> Infos => Messages(LogLevel.Info);

    public IReadOnlyList<string> Warnings => Messages(LogLevel.Warning);

    /// <summary>The errors that nobody has taken.</summary>
    public IReadOnlyList<string> Errors => Messages(LogLevel.Error);

    public bool HasErrors { get; private set; }

    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            _lines.Add((level, message));
            HasErrors |= level == LogLevel.Error;
        }
    }

    /// <summary>Expects errors that contain the text, forgives them, and says how many there were.</summary>
    public int TakeError(string text)
    {
        lock (_gate)
        {
            int taken = _lines.RemoveAll(line => line.Level == LogLevel.Error && line.Message.Contains(text));
            HasErrors = _lines.Exists(line => line.Level == LogLevel.Error);
            return taken > 0 ? taken : throw new PlayFailure($"No error with \"{text}\" was logged.");
        }
    }

    public void FailOnErrors()
    {
        if (HasErrors)
            throw new PlayFailure($"Logged errors:\n{string.Join('\n', Errors.Distinct().Take(5))}");
    }

    private List<string> Messages(LogLevel level)
    {
        lock (_gate)
            return [.. _lines.Where(line => line.Level == level).Select(line => line.Message)];
    }
}
