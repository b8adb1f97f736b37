using System.Text.Json.Serialization;

namespace QelKitInternal;

public sealed class RCRiiBackgroundConfigDTO
{
    /// <summary>A picture's name or address; empty takes the picture away.</summary>
    public string? image;

    [JsonConverter(typeof(RCRiiColorJsonConverter))]
    public Color? color;

    /// <summary>The colour of an outline.</summary>
    [JsonConverter(typeof(RCRiiColorJsonConverter))]
    public Color? border;
}
