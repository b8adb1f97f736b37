/*
 * Passes the sign-in package's messages on to EngineLog if the level in QelAuthSettings allows
 * them.
 */
namespace LunchPunch.Publisher;

/// <summary>The sign-in package's log, held back below the level of its settings.</summary>
public static class QelAuthLogger
{
    /// <summary>
    /// With a threshold of Warning (1), an Error (2) passes and All (0) does not. None is tested
    /// apart, since 3 &gt;= 3 would otherwise let a message of level None through.
    /// </summary>
    public static bool IsLogEnabled(QelAuthLogLevel level) =>
        QelAuthSettings.Instance.LogLevel is var threshold && threshold != QelAuthLogLevel.None && level >= threshold;

    public static void Log(string message)
    {
        if (IsLogEnabled(QelAuthLogLevel.All))
            EngineLog.Info(message);
    }

    public static void LogWarning(string message)
    {
        if (IsLogEnabled(QelAuthLogLevel.Warning))
            EngineLog.Warning(message);
    }

    public static void LogError(string message)
    {
        if (IsLogEnabled(QelAuthLogLevel.Error))
            EngineLog.Error(message);
    }
}
