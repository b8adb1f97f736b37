/*
 * Checks how the program deals with what lies around it: its options, data folder, save, display,
 * signals and disk. Most tests start it as a separate process and judge it by exit code, output,
 * errors and the files left in the folder; the last two call Launch.Run inside the test process
 * with a delegate in place of the game. Each test begins with a new temporary folder that holds a
 * small save, so a changed or missing save shows what the program did. StartPlaying returns once
 * the game runs, which tests need before they signal it or start a rival copy.
 */
using System.Text.RegularExpressions;
using Engine;
using Engine.Storage;

namespace LunchPunch.Launcher.Tests;

public sealed class SurroundingsTests : IDisposable
{
    /// <summary>
    /// The text is compared whole, so even a rewrite with the same meaning but other spacing would
    /// count as touching the save.
    /// </summary>
    private const string Save = """{"Marker":"mine"}""";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lunch-punch-");

    /// <summary>
    /// xUnit makes a new instance for every test case, so each row of a theory gets its own folder
    /// and a fresh save.
    /// </summary>
    public SurroundingsTests() => File.WriteAllText(SavePath, Save);

    private string SavePath => PathOf(Preferences.FileName);

    /// <summary>
    /// Runs after the test method has returned, when its using variables have already ended their
    /// games and displays.
    /// </summary>
    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("--data-dir DIR --fast", ExitCode.BadOption, "--fast")]
    [InlineData("--data-dir DIR --config", ExitCode.BadOption, "--config")]
    [InlineData("--data-dir DIR --scene Nowhere", ExitCode.BadOption, "Combat, Framework, Prototype, Vault")]
    [InlineData("--data-dir DIR --config DIR/missing.json", ExitCode.CannotStart, "missing.json")]
    [InlineData("--data-dir DIR --config DIR", ExitCode.CannotStart, "configuration file")]
    [InlineData("--data-dir DIR/preferences.json/below", ExitCode.CannotStart, "data folder")]
    [InlineData("--data-dir /proc", ExitCode.CannotStart, "data folder")]
    [InlineData("--data-dir DIR", ExitCode.CannotStart, "display")]
    public void ARefusalIsOneLineAndTouchesNothing(string arguments, ExitCode expected, string mentioned)
    {
        // DIR stands for the folder in the rows above. The line is split at spaces, so no single
        // argument can hold one. Without a display, a row with valid options and a usable folder
        // gets as far as the display and is refused there.
        using var game = new GameProcess(display: null, arguments.Replace("DIR", _folder.FullName).Split(' '));

        var (code, output, errors) = game.WaitForExit();

        Assert.Equal((expected, ""), (code, output));
        // Assert.Single fails on a second line, so a stack trace or an extra warning would break
        // the test.
        Assert.Contains(mentioned, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(Save, File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData("--help", "--data-dir <DIR>")]
    [InlineData("--help", @"Usage:\s+\./run\.sh \[options\]")]
    [InlineData("--version", @"^\d+\.\d+\.\d+$")]
    public void HelpAndVersionNeedNoDisplay(string option, string pattern)
    {
        using var game = new GameProcess(display: null, option);

        var (code, output, _) = game.WaitForExit();

        Assert.Equal(ExitCode.Success, code);
        // The version pattern is anchored at both ends, so nothing else may be printed; in .NET
        // "$" still allows one final line break.
        Assert.Matches(pattern, output);
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstIsGone()
    {
        using var display = new VirtualDisplay();
        // The first copy is already running frames when this returns, so the second can't win a
        // race for the folder.
        using (var first = StartPlaying(display))
        {
            using var second = new GameProcess(display, "--data-dir", _folder.FullName);
            var (code, _, errors) = second.WaitForExit();

            Assert.Equal(ExitCode.CannotStart, code);
            Assert.Contains("already running", Assert.Single(errors.TrimEnd().Split('\n')));
        }

        // The first was killed, with no chance to tidy up.
        DiskFiles.Claim(_folder.FullName).Dispose();
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void ASignalEndsTheGameWithItsPause(string signal)
    {
        // With this switch the pause leaves a copy of the save, which nothing else writes.
        File.WriteAllText(PathOf("debug.json"), """{"game_settings": {"EnableDebug": 1}}""");
        using var display = new VirtualDisplay();
        using var game = StartPlaying(display, "--config", PathOf("debug.json"));
        // The save written by the constructor lacks this text, so finding it shows that the game
        // has written its own.
        game.WaitUntil(() => File.ReadAllText(SavePath).Contains("GameTimeData"));
        // Any copy made earlier is removed, so the one found at the end must have been written
        // after this point. Deleting a file that isn't there does nothing.
        File.Delete(PathOf("app.dat.json"));

        game.Signal(signal);

        var (code, _, errors) = game.WaitForExit();
        Assert.Equal((ExitCode.Success, ""), (code, errors));
        Assert.True(File.Exists(PathOf("app.dat.json")));
    }

    [Fact]
    public void EveryLineOfAStartSaysWhatItIsAbout()
    {
        using var display = new VirtualDisplay();
        using var game = StartPlaying(display);
        // A new player's first set of missions is made, and logged, on the way to the tutorial.
        game.WaitUntil(() => Regex.IsMatch(File.ReadAllText(SavePath), @"DefaultMissionsGot\\*"":1"));

        game.Signal("TERM");

        var (_, output, _) = game.WaitForExit();
        // A line needs three letters in a row, so one of bare numbers, such as "12 0.5", fails.
        Assert.All(output.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => Assert.Matches("[A-Za-z]{3}", line));
    }

    [Fact]
    public void AMalformedConfigurationWarnsAndTheGameStarts()
    {
        // The JSON breaks off inside an object, so it can't be parsed, yet unlike a missing file
        // it must not stop the start.
        File.WriteAllText(PathOf("broken.json"), """{"game_settings": {""");
        using var display = new VirtualDisplay();
        using var game = StartPlaying(display, "--config", PathOf("broken.json"));

        game.Signal("TERM");

        Assert.Contains("broken.json is malformed", game.WaitForExit().Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveThatDidNotReachTheDiskIsNoSave(bool diskFails)
    {
        // With no save to begin with, a save found at the end can only come from this run.
        File.Delete(SavePath);
        // strace makes every fsync fail with an I/O error. The other case also runs under strace,
        // so the injected error is the only difference between the two.
        string[] failing = diskFails ? ["-e", "inject=fsync:error=EIO"] : [];
        using var display = new VirtualDisplay();
        using var game = GameProcess.Under(
            ["strace", "-f", "-qq", "--seccomp-bpf", "-o", "/dev/null", "-e", "trace=fsync", .. failing],
            display, "--data-dir", _folder.FullName);
        // The first screen comes after the save has been read and written back.
        string analytics = PathOf(Phone.AnalyticsFile.FileName);
        game.WaitUntil(() => File.Exists(analytics) && File.ReadAllText(analytics).Contains("\"event\":\"screen\""));

        WindowCloser.AskToClose(display, ulong.Parse(display.Xdotool("search", "--name", "^Lunch Punch$")));

        var (_, output, errors) = game.WaitForExit();
        // Exactly one message is expected in each case: the save is announced when fsync works,
        // and the failure is reported when it doesn't.
        Assert.Equal((!diskFails, diskFails), (output.Contains("Saved preferences.json"), errors.Contains("Could not save")));
        Assert.Equal(!diskFails, File.Exists(SavePath));
        // A failed save has to clean up after itself as well, so no temporary file may remain in
        // either case.
        Assert.DoesNotContain(_folder.GetFiles(), file => file.Name.EndsWith(".tmp", StringComparison.Ordinal));
    }

    /// <summary>A last good copy that the disk will not give back is still there, and must not be started over.</summary>
    [Theory]
    [InlineData("inject=openat:error=EIO", "preferences.backup.json cannot be read: ")]
    [InlineData("inject=openat:error=EMFILE:when=1", "display")]
    public void ABackupThatCannotBeOpenedStopsTheStartUnlessASecondTryOpensIt(string failing, string mentioned)
    {
        string backup = PathOf(Preferences.BackupName);
        // Only the backup is left, so the start depends on whether that file can be opened.
        File.Move(SavePath, backup);
        // The -P option limits the fault to opens of the backup. In the first row each open fails;
        // in the second "when=1" fails the first alone, so a retry succeeds.
        using var game = GameProcess.Under(
            ["strace", "-f", "-qq", "--seccomp-bpf", "-o", "/dev/null", "-P", backup, "-e", "trace=openat", "-e", failing],
            display: null, "--data-dir", _folder.FullName);

        var (code, _, errors) = game.WaitForExit();

        // The second try goes on to tell that the save is missing, and stops only for want of a display.
        Assert.Equal(ExitCode.CannotStart, code);
        // Earlier lines may tell of the missing save, so only the last one, the reason for
        // stopping, is checked.
        Assert.Contains(mentioned, errors.TrimEnd().Split('\n')[^1]);
        Assert.Equal(Save, File.ReadAllText(backup));
        // No new save may appear, since one would start the player over while the backup still
        // holds the progress.
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void ACrashLeavesAReportAndSaysWhere()
    {
        List<string> said = [];
        // The sink is static and Launch.Run works in this process, so its log lines land in the
        // list instead of in a child's output.
        EngineLog.Sink = (_, line) => said.Add(line);
        var options = new LaunchOptions(_folder.FullName, Phone.PhoneConfiguration.DefaultPath);

        var code = Launch.Run(options, _ => throw new InvalidOperationException("Out of mustard"));

        var report = Assert.Single(_folder.GetFiles("crash-*"));
        Assert.Equal(ExitCode.Crashed, code);
        // The one logged line has to end with the report's full path, so that a player can find
        // the file.
        Assert.EndsWith(report.FullName, Assert.Single(said));
        Assert.Contains("Out of mustard", File.ReadAllText(report.FullName));
        Assert.Equal(Save, File.ReadAllText(SavePath));
    }

    [Fact]
    public void ASaveThatCannotBeReadIsAnUnusableDataFolder()
    {
        File.Delete(SavePath);
        // A folder in the place of the save makes reading it fail, although something exists under
        // that name.
        Directory.CreateDirectory(SavePath);
        List<string> said = [];
        EngineLog.Sink = (_, line) => said.Add(line);
        var options = new LaunchOptions(_folder.FullName, Phone.PhoneConfiguration.DefaultPath);

        var code = Launch.Run(options, _ => Assert.Fail("The game started."));

        Assert.Equal(ExitCode.CannotStart, code);
        Assert.Contains($"Cannot use the data folder {_folder.FullName}", Assert.Single(said));
        // Only the blocking folder and the lock file may be left, so a crash report or a temporary
        // file would fail here.
        Assert.Equal(
            [Preferences.FileName, "running.lock"],
            _folder.GetFileSystemInfos("*", SearchOption.AllDirectories).Select(file => file.Name).Order(StringComparer.Ordinal));
    }

    private string PathOf(string name) => Path.Combine(_folder.FullName, name);

    // The first analytics event shows that frames are running.
    private GameProcess StartPlaying(VirtualDisplay display, params string[] more)
    {
        var game = new GameProcess(display, ["--data-dir", _folder.FullName, .. more]);
        // If the wait fails, the caller never receives the game and can't dispose of it, so it is
        // ended here before the error goes on.
        try
        {
            game.WaitUntil(() => File.Exists(PathOf(Phone.AnalyticsFile.FileName)));
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
