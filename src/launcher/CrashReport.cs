/*
 * Runs the game under a watch and turns an uncaught exception into a written report and the
 * Crashed exit code. Exceptions on the calling thread are caught in Watch, those on other threads
 * arrive through the AppDomain event, and both end in Write. Bad surroundings are let through for
 * Launch.Run to report as CannotStart.
 */
using System.Runtime.InteropServices;
using Engine;
using Engine.Storage;
using LunchPunch.Scenes;

namespace LunchPunch.Launcher;

/// <summary>Reports an exception that nothing caught. The game is not saved: its state is in doubt.</summary>
internal static class CrashReport
{
    public static ExitCode Watch(Action play)
    {
        AppDomain.CurrentDomain.UnhandledException += OnOtherThreadCrashed;
        try
        {
            play();
            return ExitCode.Success;
        }
        catch (Exception exception) when (!Launch.IsBadSurroundings(exception))
        {
            Write(exception);
            return ExitCode.Crashed;
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= OnOtherThreadCrashed;
        }
    }

    private static void OnOtherThreadCrashed(object sender, UnhandledExceptionEventArgs crash)
    {
        Write(crash.ExceptionObject);
        // No catch in Watch can see another thread's exception, so the process has to be ended
        // here to return the right code.
        Environment.Exit((int)ExitCode.Crashed);
    }

    private static void Write(object exception)
    {
        string report = FormattableString.Invariant($"""
            {GameBoot.Title} {Host.Version} crashed at {Clock.UtcNow:u}, in frame {Time.Frame}.
            {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}

            {exception}

            """);
        try
        {
            string name = DataFolder.FreeName(FormattableString.Invariant($"crash-{Clock.UtcNow:yyyyMMdd-HHmmss}.txt"));
            DataFolder.WriteText(name, report);
            EngineLog.Error($"{GameBoot.Title} has crashed. The report is in {DataFolder.PathOf(name)}");
        }
        catch (IOException)
        {
            // When the disk refuses the file, the whole report goes to the log, so the stack trace
            // is not lost.
            EngineLog.Error(report);
        }
    }
}
