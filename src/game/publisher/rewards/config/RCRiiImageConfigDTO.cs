/*
 * Holds a picture's source, tint and aspect setting, each null when not given.
 */
using System.Text.Json.Serialization;

namespace QelKitInternal;

public sealed class RCRiiImageConfigDTO
{
    public string? image_url;

    [JsonConverter(typeof(RCRiiColorJsonConverter))]
    public Color? tint_color;

    public bool? preserve_aspect;
}
