using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace LunchPunch.Harness;

// Waiting on what happens outside the game: a server, a decoding process.
public partial class GameRun
{
    /// <summary>The wall time of the slowest frame that <see cref="RunUntilReally"/> has played.</summary>
    public TimeSpan SlowestFrame { get; private set; }

    /// <summary>
    /// Plays frames at the wall clock's pace until the condition holds, which work on other threads brings about.
    /// Between frames it only yields, so that a frame that waited on that work would show in <see cref="SlowestFrame"/>.
    /// </summary>
    public void RunUntilReally(
        Func<bool> condition, double withinSeconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > withinSeconds)
                throw new PlayFailure($"Gave up after {withinSeconds} s of wall time on: {what}\n{Situation}");
            if (clock.Elapsed < due)
            {
                Thread.Yield();
                continue;
            }

            var start = clock.Elapsed;
            Step();
            var took = clock.Elapsed - start;
            SlowestFrame = took > SlowestFrame ? took : SlowestFrame;
            due = start + TimeSpan.FromSeconds(FrameSeconds);
        }
    }

    /// <summary>Plays frames at the wall clock's pace for a while.</summary>
    public void RunReally(double seconds)
    {
        var end = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
        RunUntilReally(() => Stopwatch.GetTimestamp() >= end, seconds + 10);
    }

    /// <summary>The live child processes of this one that run the program, on a system that tells of them.</summary>
    public static int ChildProcesses(string program)
    {
        int count = 0;
        var processes = Directory.Exists("/proc") ? Directory.EnumerateDirectories("/proc") : [];
        foreach (string folder in processes.Where(folder => Path.GetFileName(folder).All(char.IsAsciiDigit)))
        {
            try
            {
                // "pid (name) state ppid ...": the name may hold spaces, so the fields are read from its end.
                string stat = File.ReadAllText(Path.Combine(folder, "stat"));
                int end = stat.LastIndexOf(')');
                string name = stat[(stat.IndexOf('(') + 1)..end];
                string[] rest = stat[(end + 2)..].Split(' ');
                if (name == program && rest[0] != "Z" && rest[1] == $"{System.Environment.ProcessId}")
                    count++;
            }
            catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
            {
                // It ended while it was being read, or it is not a process.
            }
        }

        return count;
    }
}
