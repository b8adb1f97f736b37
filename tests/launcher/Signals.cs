using System.Diagnostics;

namespace LunchPunch.Launcher.Tests;

public static class Signals
{
    /// <summary>Sends a signal by name, such as "TERM".</summary>
    public static void Signal(this Process process, string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]);
        kill.WaitForExit();
    }
}
