using System.Diagnostics;

namespace LunchPunch.Launcher.Tests;

/// <summary>The real program, started as a player would start it.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    /// <param name="display">None starts the game without a display.</param>
    public GameProcess(VirtualDisplay? display, params string[] arguments)
        : this(display, variables: [], arguments)
    {
    }

    public GameProcess(VirtualDisplay? display, Dictionary<string, string> variables, params string[] arguments)
        : this("dotnet", display, variables, [typeof(Launch).Assembly.Location, .. arguments])
    {
    }

    private GameProcess(string program, VirtualDisplay? display, Dictionary<string, string> variables, string[] arguments)
    {
        // A process started in the background inherits an ignored Ctrl+C, which a player's terminal does not pass on.
        var start = new ProcessStartInfo("env", ["--default-signal=INT", program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null, ["LC_ALL"] = "C" },
        };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        (_output, _errors) = (_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
    }

    /// <summary>Starts the game under another program, such as strace, whose command line comes first.</summary>
    public static GameProcess Under(string[] command, VirtualDisplay? display, params string[] arguments) =>
        new(command[0], display, [], [.. command[1..], "dotnet", typeof(Launch).Assembly.Location, .. arguments]);

    /// <summary>Starts the game as its read-me says, with the script that builds it first.</summary>
    public static GameProcess ByRunScript(VirtualDisplay display, Dictionary<string, string> variables, params string[] arguments)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "run.sh")))
            folder = folder.Parent ?? throw new FileNotFoundException("No run.sh above the tests.");
        return new GameProcess(Path.Combine(folder.FullName, "run.sh"), display, variables, arguments);
    }

    public void Signal(string name) => _process.Signal(name);

    /// <summary>Waits for something that the running game brings about.</summary>
    /// <param name="situation">What the failure says about the game as it stands.</param>
    public void WaitUntil(Func<bool> condition, Func<string>? situation = null)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (_process.WaitForExit(milliseconds: 20))
                Assert.Fail($"The game ended early: {_errors.Result}");
            Assert.True(waited.Elapsed < Patience, $"The game did not get there. {situation?.Invoke()}");
        }
    }

    public (ExitCode Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return ((ExitCode)_process.ExitCode, _output.Result, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
