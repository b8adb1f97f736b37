using System.Diagnostics;

namespace LunchPunch.Launcher.Tests;

/// <summary>An X server of the test's own, on a number that it chooses itself.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1080x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    // The server prints its number once it takes connections.
    public VirtualDisplay() => Name = $":{_server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb failed.")}";

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public void Dispose()
    {
        // Asked to end rather than killed, so that it removes its socket.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
    }
}
