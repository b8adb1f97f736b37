using System.Text.Json.Serialization;

namespace QelKitInternal;

/// <summary>A text's content and style. A reward text also takes its patterns from here.</summary>
public sealed class RCRiiTextConfigDTO
{
    /// <summary>Shown as it stands when no key is given.</summary>
    public string text = "";

    public string localization_code = "";
    public string text_pattern = "";
    public List<RCRiiRewardTextPatternDTO?>? patterns;
    public int? font_size;

    [JsonConverter(typeof(RCRiiColorJsonConverter))]
    public Color? font_color;

    public string align = "";

    /// <summary>The name of one of the game's letterings.</summary>
    public string font = "";

    [JsonConverter(typeof(RCRiiColorJsonConverter))]
    public Color? border;

    public float? border_size;

    /// <summary>When given at all, the text wraps and is cut below; the number itself is not used.</summary>
    public int? max_lines;
}
