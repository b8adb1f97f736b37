using System.Text.Json.Nodes;

namespace LunchPunch.Harness;

/// <summary>An analytics event as the phone received it.</summary>
public sealed record TrackedEvent(string Name, JsonObject Values)
{
    /// <summary>One of the values as text, such as <c>tracked["place"]</c>.</summary>
    public string? this[string key] => Values[key]?.ToString();
}
