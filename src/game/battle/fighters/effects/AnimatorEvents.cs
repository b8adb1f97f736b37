/*
 * Turns an event name or an array index into effects in the scene: the name lookup passes on the
 * index of each match, and the launch then calls methods or switches particles, with an optional
 * camera shake last.
 */
namespace LunchPunch.Battle;

/// <summary>Lets the clips of a prop start particles, call methods and shake the camera.</summary>
public sealed class AnimatorEvents : Component
{
    public required AnimatedEvent[] AnimatedEvents { get; init; }

    /// <summary>Launches every event of that name.</summary>
    public void LaunchEvent(string eventID)
    {
        for (int i = 0; i < AnimatedEvents.Length; i++)
        {
            if (AnimatedEvents[i].EventName == eventID)
                LaunchAnimatedEvent(i);
        }
    }

    public void LaunchAnimatedEvent(int ID)
    {
        var launched = AnimatedEvents[ID];
        if (launched.AnimatedEventType == AnimatedEventType.MessageSend)
            SendMessage(launched.TargetObject, launched.StringValue);
        else
            ToggleParticles(launched);

        // Applies to both event types; the default power of 0 means no shake.
        if (launched.ShakePower > 0)
            Environment.Global?.Shake(launched.ShakePower, false, null, false, launched.ShakeDuration);
    }

    private static void SendMessage(Node target, string method)
    {
        // The copy lets a called method add or remove components mid-loop. Only a public method
        // without parameters is found, and a component lacking one is skipped.
        foreach (var component in target.Components.ToArray())
            component.GetType().GetMethod(method, [])?.Invoke(component, null);
    }

    private static void ToggleParticles(AnimatedEvent launched)
    {
        launched.TargetObject.SetActive(launched.Enable);
        if (launched.Enable)
            launched.MyParticleSystem?.Play();
        else
            launched.MyParticleSystem?.Stop();
    }
}
