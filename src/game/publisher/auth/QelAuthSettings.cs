/*
 * Loads the sign-in switches from resources at first use and shares that one instance with the
 * logger, the manager and the automatic start.
 */
namespace LunchPunch.Publisher;

/// <summary>The designer's switches of the sign-in, a resource. Without it, Android sign-in is off.</summary>
public sealed class QelAuthSettings
{
    public const string ResourceName = "QelKit/QelAuthConfig";

    private static QelAuthSettings? _instance;

    /// <summary>
    /// These initial values are also the fallback's: AutoLogin on, full logging, both platforms
    /// off.
    /// </summary>
    public bool _autoLogin = true;
    public QelAuthLogLevel _logLevel = QelAuthLogLevel.All;
    public bool _enableiOS;
    public bool _enableAndroid;

    /// <summary>
    /// The fallback is kept as well, so a missing resource is looked up and warned about once, not
    /// on each read.
    /// </summary>
    public static QelAuthSettings Instance => _instance ??= Load();

    public bool AutoLogin => _autoLogin;

    public QelAuthLogLevel LogLevel => _logLevel;

    public bool EnableiOS => _enableiOS;

    public bool EnableAndroid => _enableAndroid;

    private static QelAuthSettings Load()
    {
        if (Resources.Load<QelAuthSettings>(ResourceName) is { } settings)
            return settings;

        EngineLog.Warning("[QelAuth] QelAuthSettings not found in Resources. Using defaults.");
        return new QelAuthSettings();
    }
}
