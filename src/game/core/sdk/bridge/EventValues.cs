/*
 * Carries the arguments of tracking calls as records that serve twice: the bridge passes them to
 * the native half, and ToJson turns them into an object for the game's event listener. Renaming a
 * record's parameter therefore changes the key that the listener receives.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace QelKitInternal;

/// <summary>The arguments of one tracking call, in the native half's order. Their names are the event's keys.</summary>
public record EventValues
{
    /// <summary>
    /// The runtime type is passed because serializing as EventValues would see only the base record
    /// and give {}. A TutorialEvent("intro", "1") becomes
    /// {"name":"intro","step":"1","context":null}.
    /// </summary>
    public JsonObject ToJson() => JsonSerializer.SerializeToNode(this, GetType())!.AsObject();
}

public sealed record GenericEvent(
    long param1, long param2, long param3, long param4, string extra1, string extra2, string tag, string? context)
    : EventValues;

public sealed record OfferEvent(string place, string extra, QKEventLimit eventLimit) : EventValues;

public sealed record LevelEvent(
    int level, int score, int number, string extra1, string extra2, string tag, string? context = null) : EventValues;

public sealed record ChunkEvent(string name, int number, string paramsJson, string tag = "", string? context = null)
    : EventValues;

public sealed record TutorialEvent(string name, string step, string? context = null) : EventValues;

public sealed record ItemEvent(
    string name, int ownedItems, SourceType sourceType, string paramsJson, string? context = null) : EventValues;

public sealed record CurrencyEvent(int amount, int total, string place, string extra = "", string? context = null)
    : EventValues;

public sealed record ScreenEvent(string screen, long param1, string? context) : EventValues;
