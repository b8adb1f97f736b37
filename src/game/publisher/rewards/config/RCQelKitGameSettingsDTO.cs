using System.Text.Json.Serialization;

namespace QelKitInternal;

/// <summary>The publisher's game settings: the game's tuning, and the look of the ad pop-up as JSON text.</summary>
public sealed class RCQelKitGameSettingsDTO : QelKitGameConfig
{
    [JsonInclude]
    [JsonPropertyName("rii_config_ui")]
    private string _riiConfigUi = "";

    /// <summary>The pop-up's look, read anew at each request; a text that does not read gives the default look.</summary>
    public RCRiiUiConfigDTO RiiUiConfig
    {
        get
        {
            if (string.IsNullOrEmpty(_riiConfigUi))
                return new RCRiiUiConfigDTO();

            try
            {
                return RecordJson.Read<RCRiiUiConfigDTO>(_riiConfigUi) ?? new RCRiiUiConfigDTO();
            }
            catch (System.Text.Json.JsonException)
            {
                return new RCRiiUiConfigDTO();
            }
        }
    }
}
