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

    /// <summary>Runs xdotool on this display, and gives what it printed.</summary>
    public string Xdotool(params string[] arguments)
    {
        var (code, output) = RunXdotool(arguments);
        Assert.Equal(0, code);
        return output;
    }

    /// <summary>Whether a window of that name, a regular expression, is open.</summary>
    public bool XdotoolFinds(string windowName) => RunXdotool(["search", "--name", windowName]).Code == 0;

    public void Dispose()
    {
        // Asked to end rather than killed, so that it removes its socket.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
    }

    private (int Code, string Output) RunXdotool(string[] arguments)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        })!;
        string output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return (xdotool.ExitCode, output.Trim());
    }
}
