using System.Text.Json.Serialization;

namespace QelKitInternal;

/// <summary>The promotion server's reply.</summary>
public sealed class CrossPromoResponse
{
    /// <summary>Null when the reply has no "lines"; an entry may be null too.</summary>
    [JsonPropertyName("lines")]
    public CrossPromoResponseLine?[]? Lines;
}
