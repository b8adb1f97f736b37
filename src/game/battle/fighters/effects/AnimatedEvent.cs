namespace LunchPunch.Battle;

public enum AnimatedEventType
{
    ParticleToggle,
    MessageSend,
}

/// <summary>Something that an animated prop sets off in the scene.</summary>
public sealed record AnimatedEvent(string EventName, Node TargetObject, AnimatedEventType AnimatedEventType = default)
{
    /// <summary>For a message: the method that runs on every component of the target that has one so named.</summary>
    public string StringValue { get; init; } = "";

    /// <summary>For particles: whether they start or stop.</summary>
    public bool Enable { get; init; } = true;

    public float ShakePower { get; init; }

    public float ShakeDuration { get; init; }

    /// <summary>The target's particles, found on first use.</summary>
    public ParticleSystem? MyParticleSystem => field ??= TargetObject.Get<ParticleSystem>();
}
