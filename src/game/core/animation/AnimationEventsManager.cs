namespace LunchPunch.Core;

/// <summary>A table of things that a clip's events can set off by number.</summary>
public sealed partial class AnimationEventsManager : Managed
{
    public Event[] Events { get; set; } = [];

    public void InvokeEvent(int eventId)
    {
        if (eventId < 0 || eventId >= Events.Length)
        {
            EngineLog.Warning(
                $"<i>InvokeEvent</i> requested event <b>{eventId}</b>. <i>Events</i> array length is {Events.Length}");
        }
        else if (!Events[eventId].TryRun())
        {
            EngineLog.Warning($"Invalid data supplied for animated event <b>{eventId}</b>");
        }
    }
}
