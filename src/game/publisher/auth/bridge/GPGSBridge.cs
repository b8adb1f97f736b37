/*
 * Reaches the sign-in plug-in through AndroidJava and turns failures into error codes or default
 * values. Authenticate finds the activity and the class, logs diagnostics and passes the plug-in
 * an AuthCallback, whose answers arrive later through the main thread's queue. The queries go
 * through Ask, which returns its result directly. Both paths share _pluginClass.
 */
namespace LunchPunch.Publisher;

/// <summary>The way to the platform sign-in plug-in. It logs generously, since sign-in fails in many ways.</summary>
public static partial class GPGSBridge
{
    public const string LogPrefix = "[GPGS_DIAG]";
    public const string PluginClassName = "com.bramblefoxes.gpgs.GPGSPlugin";
    public const string CallbackInterfaceName = "com.bramblefoxes.gpgs.GPGSPlugin$AuthCallback";
    public const int NoActivityCode = -110;
    public const int CallFailedCode = -100;

    /// <summary>
    /// Authenticate looks the class up anew on each request, while Ask does so only when this is
    /// still null.
    /// </summary>
    private static IGPGSPlugin? _pluginClass;

    public static void Authenticate(
        Action<string?, string?, int>? onSuccess, Action<int, string?>? onFailed, Action? onUIRequired,
        bool allowInteractive)
    {
        try
        {
            Log($"[GPGSBridge] Authenticate requested (allowInteractive: {allowInteractive}). {GetDeviceInfo()}");
            if (AndroidJava.CurrentActivity is not { } activity)
            {
                const string message = "[GPGSBridge] The engine's current activity is null.";
                LogError(message);
                // This answer does not go through the dispatcher: onFailed runs before
                // Authenticate returns, so the caller must have its state ready.
                onFailed?.Invoke(NoActivityCode, message);
                return;
            }

            // The two checks only log, since they catch their own exceptions. A missing plug-in
            // class is logged here, then makes FindClass throw below and ends as CallFailedCode.
            TryLogJavaClassPresence(PluginClassName);
            TryLogJavaClassPresence(CallbackInterfaceName);
            // Must come before TryLogJavaPluginDebugInfo, which does nothing while this field is
            // null.
            _pluginClass = AndroidJava.FindClass<IGPGSPlugin>(PluginClassName);
            TryLogJavaPluginDebugInfo(activity);
            _pluginClass.authenticate(activity, allowInteractive, new AuthCallback(onSuccess, onFailed, onUIRequired));
        }
        catch (Exception exception)
        {
            // Covers the class lookup and the authenticate call itself; a failure that the plug-in
            // finds later comes through AuthCallback.onFailed instead.
            LogError("[GPGSBridge] Error calling authenticate: " + FormatException(exception));
            onFailed?.Invoke(CallFailedCode, FormatException(exception));
        }
    }

    /// <summary>
    /// False can also mean that the query failed, since Ask returns the default of bool when the
    /// call throws.
    /// </summary>
    public static bool IsAuthenticated() =>
        Ask(plugin => plugin.isAuthenticated(), "[GPGSBridge] Error calling isAuthenticated: ");

    public static string? GetPlayerId() => Ask(plugin => plugin.getPlayerId(), "[GPGSBridge] Error calling getPlayerId: ");

    public static string? GetDisplayName() =>
        Ask(plugin => plugin.getDisplayName(), "[GPGSBridge] Error calling getDisplayName: ");

    /// <summary>
    /// Returns an empty string on an exception, so that a log detail cannot stop the sign-in.
    /// </summary>
    public static string GetDeviceInfo()
    {
        try
        {
            return $"appId={Host.Identifier}, appVersion={Host.Version}, engineVersion={typeof(Stage).Assembly.GetName().Version}"
                + $", device=Desktop, os={System.Runtime.InteropServices.RuntimeInformation.OSDescription}";
        }
        catch (Exception)
        {
            return "";
        }
    }

    public static void TryLogJavaClassPresence(string javaClassName)
    {
        try
        {
            // Asks for object, so that a class registered under the name is found whatever its
            // type; the callback interface is not an IGPGSPlugin.
            AndroidJava.FindClass<object>(javaClassName);
            Log("[GPGSBridge] Class.forName OK: " + javaClassName);
        }
        catch (Exception exception)
        {
            LogError($"[GPGSBridge] Class.forName FAILED: {javaClassName}. {FormatException(exception)}");
        }
    }

    public static void TryLogJavaPluginDebugInfo(object? activity)
    {
        if (_pluginClass is null || activity is null)
            return;

        try
        {
            // The pattern rejects null as well as an empty string.
            if (_pluginClass.getDebugInfo(activity) is { Length: > 0 } info)
                Log("[GPGSBridge] Java debug info: " + info);
        }
        catch (Exception exception)
        {
            // Logged as information and not passed on, so the sign-in continues without the debug
            // details.
            Log("[GPGSBridge] Java debug info unavailable: " + FormatException(exception));
        }
    }

    public static string FormatException(Exception? exception)
    {
        if (exception is null)
            return "<null>";

        try
        {
            // ToString can be overridden and may throw, in which case the message of that second
            // exception is returned.
            return exception.ToString();
        }
        catch (Exception inner)
        {
            return inner.Message;
        }
    }

    /// <summary>
    /// Writes straight to EngineLog, so the level in QelAuthSettings does not hold these messages
    /// back.
    /// </summary>
    public static void Log(string message) => EngineLog.Info($"{LogPrefix} {message}");

    public static void LogError(string message) => EngineLog.Error($"{LogPrefix} {message}");

    /// <returns>The default of the type when the call throws, which is logged after <paramref name="errorPrefix"/>.</returns>
    private static T? Ask<T>(Func<IGPGSPlugin, T> call, string errorPrefix)
    {
        try
        {
            // A failed lookup leaves the field null, so the next query tries again instead of
            // keeping the failure.
            _pluginClass ??= AndroidJava.FindClass<IGPGSPlugin>(PluginClassName);
            return call(_pluginClass);
        }
        catch (Exception exception)
        {
            LogError(errorPrefix + FormatException(exception));
            return default;
        }
    }
}
