using System.Runtime.InteropServices;
using Engine;

namespace LunchPunch.Launcher;

/// <summary>Makes Ctrl+C, a kill and a closed terminal end the game as closing its window does: with a save.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal),
    ];

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private static void OnSignal(PosixSignalContext signal)
    {
        // A second Ctrl+C is let through, in case the game hangs.
        signal.Cancel = !(Host.QuitRequested && signal.Signal == PosixSignal.SIGINT);
        Host.Quit();
    }
}
