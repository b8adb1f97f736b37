/*
 * Starts the publisher's SDK once and tracks its start-up. Initialize sets up the SDK's scene
 * node, the language and the callbacks, then hands over to the native half, which reports each
 * step to OnInitStateChanged. When it reports Done, Complete marks the SDK as started and begins
 * cross-promotion. The ad, text and configuration services hang off the single Instance.
 */
namespace QelKitInternal;

/// <summary>The SDK's core: it starts the native half, follows its progress and holds the services.</summary>
public sealed partial class QKManager
{
    public const int Version = 2026112700;

    private const string EnvironmentResource = "QelKit/qelkit_platform_defines";

    private static QKManager? _instance;

    public static QKManager Instance => _instance ??= new QKManager();

    public QelKitConfig Config { get; private set; } = new();

    public int InitCount { get; private set; }

    public EInitState InitState { get; private set; }

    public float InitializedProgress { get; private set; }

    public bool IsInitialized => InitState == EInitState.Done;

    public RemoteConfigManager RemoteConfigManager { get; } = new();

    public RemoteConfig RemoteConfig => RemoteConfigManager.Current;

    public QKLocalizationService Localization { get; } = new();

    /// <summary>
    /// Asks the native half and parses its answer at every access, so keep the result when reading
    /// several fields.
    /// </summary>
    public QKRuntimeInfo RuntimeInfo => QKRuntimeInfo.Parse(Bridge.GetRuntimeInfo());

    private static QKBridgeManager Bridge => QKBridgeManager.Instance;

    public void Initialize(QelKitConfig config)
    {
        // Refused calls are counted too, because Complete reports the total to the publisher.
        if (++InitCount > 1)
        {
            EngineLog.Error("QelKit Initialize method has already been called.");
            return;
        }

        // DebugService.Start measures its elapsed seconds from this moment.
        DebugService.Instance.StartTime = Time.Real;
        Stage.Persistent.Add(new Node("QelKit").With(new QKMainThreadDispatcher(), new UIManager()));
        Config = config;
        Localization.Load(config.overrideSystemLanguage, Bridge.GetPrioritizedLanguages());
        // Set before the native half starts, so that its first report already finds a receiver.
        Bridge.SetCallback(new QelKitBridgeCallbacks(this));
        Bridge.InitIfNeeded(config.ToInitMessage(), Resources.Load<string>(EnvironmentResource) ?? "");
    }

    public string GetLocalizedString(string key, params ReadOnlySpan<object?> values) =>
        Localization.Get(key, values);

    /// <summary>The native half sets the order; a number that names no state only moves the progress.</summary>
    internal void OnInitStateChanged(int number, float progress)
    {
        // Stored before the number is checked, so that an unknown step still moves the progress.
        InitializedProgress = progress;
        // The native count is one higher than the enum: 2 becomes Platform (1) and 7 becomes Done
        // (6), while 8 becomes 7, which is undefined and leaves the state alone.
        var state = (EInitState)(number - 1);
        if (!Enum.IsDefined(state))
            return;

        if (state == EInitState.Done)
        {
            // Complete sets the state itself, because its error report has to go out before
            // IsInitialized turns true.
            Complete();
            return;
        }

        InitState = state;
        if (state == EInitState.Gdpr)
            TrackVersions();
    }

    private static void TrackVersions()
    {
        Bridge.TrackEvent("vordle_engine", extra1: Host.Version);
        Bridge.TrackEvent("qk_version_vordle", Version, 1);
    }

    // The last steps run before the SDK counts as started, and cross-promotion only once it does.
    private void Complete()
    {
        if (InitCount > 1)
            QKUtils.TrackError($"QelKit.init() method was called {InitCount} times.");
        InitState = EInitState.Done;
        CrossPromo.Init();
    }
}
