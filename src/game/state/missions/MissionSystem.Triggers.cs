namespace LunchPunch.State;

public static partial class MissionSystem
{
    /// <summary>The counters of this period, by the names of <see cref="MissionTriggers"/>.</summary>
    public static Dictionary<string, int> Triggers { get; } = [];

    public static int TriggerCount(string triggerString) => Triggers.GetValueOrDefault(triggerString);

    public static void IncreaseTrigger(string triggerString, int count = 1)
    {
        int total = Triggers[triggerString] = int.CreateSaturating((long)TriggerCount(triggerString) + count);

        // Every hit comes through here, so the text is built only when somebody reads it.
        if (Log.AllowLogging)
        {
            Log.Mission($"Increased trigger <color=yellow><i>{triggerString}</i></color> by "
                + $"<color=yellow>{count}</color> Total: <color=yellow>{total}</color>");
        }
    }

    /// <summary>Sets the counters that are named and keeps the others. Null empties them all.</summary>
    public static void SetMissionTriggers(DictionaryHolder[]? holders)
    {
        if (holders is null)
        {
            Triggers.Clear();
            return;
        }

        Log.Message($"Loading Triggers {holders.Length}");
        foreach (var holder in holders)
        {
            Log.Message($"Loading Trigger {holder.Key}");
            if (Triggers.ContainsKey(holder.Key))
                Log.Message($"Trigger exists {true}");
            Triggers[holder.Key] = holder.Value;
        }
    }

    /// <summary>Takes every tier back to the start: nothing counted, nothing seen, nothing claimed.</summary>
    /// <remarks>
    /// The counts last seen go too: they belong to the old missions, and a new mission's bar would start from them and
    /// run backwards.
    /// </remarks>
    public static void CleanMissionTriggers()
    {
        Triggers.Clear();
        foreach (var tier in Tiers)
            (tier.Claimed, tier.LastSeen) = (false, 0);
    }
}
