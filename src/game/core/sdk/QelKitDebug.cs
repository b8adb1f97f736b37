/*
 * Prefixes the SDK's messages and sends them to the engine's log sink while IsOn is true, which
 * DebugService.Start sets.
 */
namespace QelKitInternal;

/// <summary>The SDK's log, which is silent until the remote configuration switches it on.</summary>
public static class QelKitDebug
{
    private const string Prefix = "[QelKit Vordle]: ";
    private const string ErrorPrefix = "[QelKit Vordle][Error]: ";

    public static bool IsOn { get; set; }

    public static void Log(string message) => Write(LogLevel.Info, Prefix, message);

    public static void LogWarning(string message) => Write(LogLevel.Warning, Prefix, message);

    public static void LogError(string message) => Write(LogLevel.Error, ErrorPrefix, message);

    private static void Write(LogLevel level, string prefix, string message)
    {
        // Errors are held to the switch as well, and messages written before it is on are lost,
        // not kept for later.
        if (IsOn)
            EngineLog.Sink(level, prefix + message);
    }
}
