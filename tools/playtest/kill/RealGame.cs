using System.Diagnostics;
using System.Text.RegularExpressions;
using Engine.Storage;

namespace LunchPunch.Playtest;

/// <summary>
/// The game as a player starts it, in a window on an X display, on a data folder of the caller's. It listens to what
/// the game prints: the saves that it has completed, and its errors.
/// </summary>
internal sealed partial class RealGame : IDisposable
{
    private readonly Process _process;
    private readonly Stopwatch _age = Stopwatch.StartNew();
    private readonly Lock _gate = new();
    private readonly List<string> _writes = [];
    private readonly List<string> _errors = [];
    private readonly string _dataFolder;
    private bool _killOnSave;
    private FileSystemWatcher? _drafts;

    public RealGame(string display, string dataFolder)
    {
        _dataFolder = dataFolder;
        string launcher = typeof(Launcher.Launch).Assembly.Location;
        _process = Process.Start(new ProcessStartInfo("dotnet", [launcher, "--data-dir", dataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["LC_ALL"] = "C" },
        })!;
        _process.OutputDataReceived += (_, line) => Heard(line.Data);
        _process.ErrorDataReceived += (_, line) => Heard(line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();

        // Should this tool be stopped, the game goes with it.
        AppDomain.CurrentDomain.ProcessExit += KillWithTool;
    }

    public TimeSpan Age => _age.Elapsed;

    public bool HasEnded => _process.HasExited;

    public int ExitCode => _process.ExitCode;

    /// <summary>The fingerprints of the saves that the game has told of, in their order.</summary>
    public IReadOnlyList<string> Writes => Copy(_writes);

    /// <summary>Every error that the game logged, and anything that it printed about a crash.</summary>
    public IReadOnlyList<string> Errors => Copy(_errors);

    /// <summary>Whether it ended by a kill, rather than because the player quit it.</summary>
    public bool WasKilled { get; private set; }

    /// <summary>Whether the kill came as a save was told.</summary>
    public bool WasKilledOnSave { get; private set; }

    /// <summary>Whether the kill came as the game began the draft of its save or of the backup.</summary>
    public bool WasKilledOnDraft { get; private set; }

    /// <summary>Sends SIGKILL to this process alone, and waits until all that it printed has been read.</summary>
    public void Kill()
    {
        lock (_gate)
            SendKill();
        _process.WaitForExit();
    }

    /// <summary>
    /// Kills the game as soon as it tells of its next completed save, when the one after may be on its way: one
    /// request writes the game record and the time record one after the other.
    /// </summary>
    public void KillOnNextSave()
    {
        lock (_gate)
            _killOnSave = true;
    }

    /// <summary>
    /// Kills the game the moment that it begins the draft of its save or of the backup, so inside the write, before
    /// the draft takes the file's place.
    /// </summary>
    public void KillOnNextDraft()
    {
        lock (_gate)
        {
            if (_drafts is not null)
                return;

            _drafts = new FileSystemWatcher(_dataFolder, $"{Path.GetFileNameWithoutExtension(Preferences.FileName)}*.tmp");
            _drafts.Created += (_, _) => KillOnDraft();
            _drafts.EnableRaisingEvents = true;
        }
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= KillWithTool;
        Kill();
        _drafts?.Dispose();
        _process.Dispose();
    }

    private void KillOnDraft()
    {
        lock (_gate)
        {
            if (_process.HasExited)
                return;

            SendKill();
            WasKilledOnDraft = true;
        }
    }

    private void KillWithTool(object? sender, EventArgs e) => Kill();

    private void Heard(string? line)
    {
        if (line is null)
            return;

        lock (_gate)
        {
            if (SavedLine().Match(line) is { Success: true } saved)
            {
                _writes.Add(saved.Groups[1].Value);
                if (_killOnSave && !_process.HasExited)
                {
                    SendKill();
                    WasKilledOnSave = true;
                }
            }
            else if (line.StartsWith("error:", StringComparison.Ordinal) || line.Contains("Unhandled exception", StringComparison.Ordinal))
                _errors.Add(line);
        }
    }

    private void SendKill()
    {
        if (_process.HasExited)
            return;

        _process.Kill(entireProcessTree: false);
        WasKilled = true;
    }

    private List<string> Copy(List<string> lines)
    {
        lock (_gate)
            return [.. lines];
    }

    [GeneratedRegex($@"^Saved {Preferences.FileName}, fingerprint ([0-9A-F]+)$")]
    private static partial Regex SavedLine();
}
