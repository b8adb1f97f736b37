using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LunchPunch.Phone;

/// <summary>Plays the native half of the publisher's SDK, without a network.</summary>
public sealed partial class QelKitStandIn(
    PhoneConfiguration configuration, IAnswerQueue answers, PhoneDisplay display, AnalyticsFile analytics)
    : IQelKitBridge
{
    private const string DeliveredFile = "remote-config.json";
    private const string RewardLayoutFile = "publisher/reward-offer-layout.json";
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

    /// <summary>A phone that cannot store what its server sent plays on with the game's own defaults.</summary>
    private void DeliverConfiguration()
    {
        try
        {
            DataFolder.WriteText(DeliveredFile, WithRewardLayout(configuration.Text));
        }
        catch (IOException failure)
        {
            EngineLog.Error($"Could not deliver the configuration as {DataFolder.PathOf(DeliveredFile)}, so the game "
                + $"plays with its defaults: {failure.Message}");
            return;
        }

        Callback.onRemoteConfigUpdated(DeliveredFile);
    }

    /// <summary>
    /// The publisher's server sends its layout of the reward offer with the game settings: the one shipped with the
    /// game, unless the configuration brings its own. A text that is no plain object goes as it is.
    /// </summary>
    private string WithRewardLayout(string text)
    {
        if (!Settings.rii_layout)
            return text;

        try
        {
            if (JsonNode.Parse(text) is not JsonObject root || root["game_settings"] is not (JsonObject or null))
                return text;

            if (root["game_settings"] is not JsonObject settings)
                root["game_settings"] = settings = [];
            if (settings["rii_config_ui"] is not null)
                return text;

            settings["rii_config_ui"] = Assets.ReadText(RewardLayoutFile);
            return root.ToJsonString();
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            // Not JSON, or a key given twice, which the SDK reads as its last value and the node tree refuses.
            return text;
        }
    }

    private void ReportEveryInitState()
    {
        while (_initState < LastInitState)
            Callback.onInitStateChanged(++_initState, getInitStateProgress());
    }
}
