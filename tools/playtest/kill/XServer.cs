using System.Diagnostics;

namespace LunchPunch.Playtest;

/// <summary>The display to play on: one that is given, or an X server of its own on a number it chooses itself.</summary>
internal sealed class XServer : IDisposable
{
    private readonly Process? _server;

    private XServer(string name, Process? server) => (Name, _server) = (name, server);

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public static XServer Use(string? display)
    {
        if (display is not null)
            return new XServer(display, null);

        var server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1080x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

        // The server prints its number once it takes connections.
        return new XServer($":{server.StandardOutput.ReadLine() ?? throw new PlayFailure("Xvfb did not start.")}", server);
    }

    public void Dispose()
    {
        if (_server is null)
            return;

        // Asked to end rather than killed, so that it removes its socket.
        using (var term = Process.Start("kill", ["-s", "TERM", $"{_server.Id}"]))
            term.WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
    }
}
