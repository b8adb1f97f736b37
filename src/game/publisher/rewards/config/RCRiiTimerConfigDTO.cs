using System.Text.Json.Serialization;

namespace QelKitInternal;

/// <summary>A countdown's look. Its text is the pattern with {0} the label and {1} the seconds left.</summary>
public sealed class RCRiiTimerConfigDTO
{
    /// <summary>Not read: the native half sets the length.</summary>
    public int? duration_sec;

    /// <summary>Not read.</summary>
    public string format = "";

    public string localization_code = "";
    public string text_pattern = "";

    [JsonConverter(typeof(RCRiiColorJsonConverter))]
    public Color? text_color;

    [JsonConverter(typeof(RCRiiColorJsonConverter))]
    public Color? background_color;

    [JsonConverter(typeof(RCRiiColorJsonConverter))]
    public Color? line_color;

    [JsonConverter(typeof(RCRiiColorJsonConverter))]
    public Color? border_color;

    public RCRiiButtonElementConfigDTO? textElement;
    public RCRiiButtonElementConfigDTO? backgroundElement;
    public RCRiiButtonElementConfigDTO? lineElement;
    public RCRiiButtonElementConfigDTO? borderElement;
}
