using System.Text.Json;
using System.Text.Json.Nodes;

namespace QelKitInternal;

/// <summary>What the native half says of its best loaded in-play ad. An empty record has nothing to say.</summary>
public sealed class InPlayRevenueData
{
    public double? Revenue;
    public bool Force;
    public JsonObject? AdInfo;

    /// <summary>Null for the text "null".</summary>
    /// <exception cref="JsonException">The text is no JSON object, or a value is of the wrong type.</exception>
    public static InPlayRevenueData? Parse(string json)
    {
        if (JsonNode.Parse(json) is not { } node)
            return null;

        try
        {
            var answer = node.AsObject();
            return new InPlayRevenueData
            {
                Revenue = answer["revenue"]?.GetValue<double>(),
                Force = answer["force"]?.GetValue<bool>() ?? false,
                AdInfo = answer["ad_info"]?.AsObject(),
            };
        }
        catch (Exception wrongType) when (wrongType is InvalidOperationException or FormatException)
        {
            throw new JsonException(wrongType.Message, wrongType);
        }
    }
}
