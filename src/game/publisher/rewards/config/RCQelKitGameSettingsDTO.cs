using System.Text;
using System.Text.Json;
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
                return RecordJson.Read<RCRiiUiConfigDTO>(WithoutNullKeys(_riiConfigUi)) ?? new RCRiiUiConfigDTO();
            }
            catch (Exception unreadable) when (unreadable is JsonException or ArgumentException or InvalidOperationException)
            {
                return new RCRiiUiConfigDTO();
            }
        }
    }

    /// <summary>
    /// The text without its null keys. The publisher's tools write null for a setting left unset, a number or a
    /// choice included, and such a key means the template's own value rather than a broken layout. Everything else,
    /// a repeated key included, is copied as it stands.
    /// </summary>
    private static string WithoutNullKeys(string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        using var copy = new MemoryStream();
        using (var writer = new Utf8JsonWriter(copy))
        {
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.PropertyName)
                {
                    string key = reader.GetString()!;
                    reader.Read();
                    if (reader.TokenType == JsonTokenType.Null)
                        continue;
                    writer.WritePropertyName(key);
                }

                CopyToken(ref reader, writer);
            }
        }

        return Encoding.UTF8.GetString(copy.ToArray());
    }

    private static void CopyToken(ref Utf8JsonReader reader, Utf8JsonWriter writer)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                writer.WriteStartObject();
                break;
            case JsonTokenType.EndObject:
                writer.WriteEndObject();
                break;
            case JsonTokenType.StartArray:
                writer.WriteStartArray();
                break;
            case JsonTokenType.EndArray:
                writer.WriteEndArray();
                break;
            case JsonTokenType.String:
                writer.WriteRawValue([(byte)'"', .. reader.ValueSpan, (byte)'"'], skipInputValidation: true);
                break;
            default:
                writer.WriteRawValue(reader.ValueSpan, skipInputValidation: true);
                break;
        }
    }
}
