/*
 * Turns the publisher's JSON into sign-in switches, falling back to the defaults for null, empty
 * or malformed text and for a JSON null.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LunchPunch.Publisher;

/// <summary>The publisher's switches of the sign-in, read from the game configuration.</summary>
public sealed class QelAuthRemoteConfig
{
    /// <summary>
    /// A new object on each read, so changing one through its setters does not alter later
    /// defaults.
    /// </summary>
    public static QelAuthRemoteConfig Default => new();

    [JsonPropertyName("enabled")]
    public int Enabled { get; set; } = 1;

    [JsonPropertyName("interactive_enabled")]
    public int InteractiveEnabled { get; set; }

    [JsonPropertyName("timeout")]
    public float Timeout { get; set; } = 10;

    /// <summary>
    /// Keys that are absent keep their initial values: {"timeout": 5} gives Enabled 1,
    /// InteractiveEnabled 0 and Timeout 5.
    /// </summary>
    public static QelAuthRemoteConfig FromJson(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return Default;

        try
        {
            return JsonSerializer.Deserialize<QelAuthRemoteConfig>(json) ?? Default;
        }
        catch (JsonException)
        {
            return Default;
        }
    }
}
