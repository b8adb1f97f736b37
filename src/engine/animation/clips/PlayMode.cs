namespace Engine.Animation;

/// <summary>What playing a clip does to the clips that wait in the queue. The playing one is always cut.</summary>
public enum PlayMode
{
    StopAll,
    KeepQueued,
}
