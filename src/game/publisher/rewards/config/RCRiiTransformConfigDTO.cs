using System.Text.Json.Serialization;

namespace QelKitInternal;

/// <summary>A rectangle's settings, applied in the order of the fields.</summary>
public sealed class RCRiiTransformConfigDTO
{
    [JsonConverter(typeof(RCRiiVector2JsonConverter))]
    public Vector2? anchor_min;

    [JsonConverter(typeof(RCRiiVector2JsonConverter))]
    public Vector2? anchor_max;

    [JsonConverter(typeof(RCRiiVector2JsonConverter))]
    public Vector2? pivot;

    /// <summary>The size beyond the stretch between the anchors.</summary>
    [JsonConverter(typeof(RCRiiVector2JsonConverter))]
    public Vector2? size;

    /// <summary>The anchored position.</summary>
    [JsonConverter(typeof(RCRiiVector2JsonConverter))]
    public Vector2? position;
}
