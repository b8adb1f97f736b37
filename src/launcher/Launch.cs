/*
 * Reads the configuration, claims the data folder, plays under CrashReport.Watch and then cleans
 * up. StartException and WindowException become one logged line and CannotStart; other exceptions
 * from the play are reported as crashes. PlayInWindow is the usual play: it sets up the window and
 * the phone, starts the first scene and runs frames until someone asks to quit.
 */
using Engine;
using Engine.Storage;
using Engine.Window;
using LunchPunch.Phone;
using LunchPunch.Scenes;

namespace LunchPunch.Launcher;

/// <summary>One run of the program, from checking its surroundings to the exit code.</summary>
public static class Launch
{
    public static ExitCode Run(LaunchOptions options, Action<PhoneConfiguration> play)
    {
        try
        {
            var configuration = ReadConfiguration(options.ConfigurationFile);
            // Stays claimed until Watch has returned, so a crash report can still be written into
            // it. It is released before the finally block below deletes a throw-away folder.
            using var folder = OpenDataFolder(options.DataFolder);
            return CrashReport.Watch(() => play(configuration));
        }
        catch (Exception exception) when (IsBadSurroundings(exception))
        {
            EngineLog.Error(exception.Message);
            return ExitCode.CannotStart;
        }
        finally
        {
            if (options.HasThrowAwayFolder)
                ThrowAway(options.DataFolder);
        }
    }

    public static void PlayInWindow(PhoneConfiguration configuration, string firstScene)
    {
        // These are disposed in reverse order: the answer thread finishes its posted work first,
        // then the window closes, and the signal handlers go last.
        using var signals = new QuitSignals();
        using var window = GameWindow.Open(GameBoot.Title);
        using var answers = new AnswerThread();
        DesktopPhone.MeasureMachine();
        DesktopPhone.Install(configuration, answers, SystemBrowser.Open);
        GameBoot.Start(firstScene);

        while (!window.CloseRequested && !Host.QuitRequested)
            window.RunFrame();
        // Reached only when the loop ends normally; an exception from a frame skips it and goes to
        // the crash report.
        Host.ShutDown();
    }

    // What a test scene leaves behind is of no use; a folder that cannot go is left to the system's clean-up.
    private static void ThrowAway(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    internal static bool IsBadSurroundings(Exception exception) => exception is StartException or WindowException;

    private static PhoneConfiguration ReadConfiguration(string path)
    {
        try
        {
            // Malformed JSON does not throw here, as Parse falls back to the defaults; only an
            // unreadable file or path stops the start.
            return PhoneConfiguration.Parse(File.ReadAllText(path), path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"Cannot read the configuration file {path}: {exception.Message}");
        }
    }

    private static DiskFiles OpenDataFolder(string path)
    {
        DiskFiles? files = null;
        try
        {
            DataFolder.Store = files = DiskFiles.Claim(path);
            Preferences.Load();
            return files;
        }
        catch (IOException exception)
        {
            // If the claim succeeds but loading the preferences fails, the folder must be released
            // here, since the caller never receives it.
            files?.Dispose();
            throw new StartException(exception is FolderInUseException
                ? $"{GameBoot.Title} is already running on the data folder {path}. Close it, or use --data-dir."
                : $"Cannot use the data folder {path}: {exception.Message}");
        }
    }
}
