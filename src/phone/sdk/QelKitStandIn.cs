using System.Globalization;

namespace LunchPunch.Phone;

/// <summary>Plays the native half of the publisher's SDK, without a network.</summary>
public sealed partial class QelKitStandIn(
    PhoneConfiguration configuration, IAnswerQueue answers, PhoneDisplay display, AnalyticsFile analytics)
    : IQelKitBridge
{
    private const string DeliveredFile = "remote-config.json";
    public const string RatePromptKey = "PhoneRatePromptShown";
    private const string ConsentWithdrawnKey = "PhoneConsentWithdrawn";
    private const int LastInitState = 7;

    private IQelKitBridgeCallback? _callback;
    private bool _isStarted;
    private volatile int _initState;

    /// <summary>The game's end of the bridge, for whatever else a phone might tell it.</summary>
    public IQelKitBridgeCallback Callback => _callback ?? throw new InvalidOperationException("No callback is set.");

    /// <summary>How the stand-ins behave, which a test may change as it goes.</summary>
    public PhoneSettings Settings => configuration.Settings;

    public void setCallback(IQelKitBridgeCallback callback) => _callback = callback;

    public void initIfNeeded(string configJson, string environmentParams)
    {
        if (_isStarted)
            return;

        _isStarted = true;
        answers.Post(DeliverConfiguration);
        answers.Post(ReportEveryInitState);
    }

    public bool isInitialized() => _initState == LastInitState;

    public int getInitStateNumber() => _initState;

    public float getInitStateProgress() => (float)_initState / LastInitState;

    public bool showCustomRateAppPopup(int rate)
    {
        Remember(RatePromptKey);
        return true;
    }

    public bool getRateAppStatus() => Preferences.HasKey(RatePromptKey);

    public bool isGdprApplicable() => Settings.gdpr_applies;

    public void revokeGdprConsent() => Remember(ConsentWithdrawnKey);

    public string[] getPrioritizedLanguages() =>
        CultureInfo.CurrentUICulture is { Name: not "", TwoLetterISOLanguageName: var language and not "en" }
            ? [language, "en"]
            : ["en"];

    // A desktop has no advertising id, and the game has no business with any other.
    public string getRuntimeInfo() =>
        RecordJson.Write(new QKRuntimeInfo { language = getPrioritizedLanguages()[0], deviceModel = "Desktop" });

    private static void Remember(string fact)
    {
        Preferences.SetString(fact, "1");
        Preferences.Flush();
    }

    private void DeliverConfiguration()
    {
        DataFolder.WriteText(DeliveredFile, configuration.Text);
        Callback.onRemoteConfigUpdated(DeliveredFile);
    }

    private void ReportEveryInitState()
    {
        while (_initState < LastInitState)
            Callback.onInitStateChanged(++_initState, getInitStateProgress());
    }
}
