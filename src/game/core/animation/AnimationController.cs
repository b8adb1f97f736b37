namespace Q5;

/// <summary>Plays a clip and calls back when it has stopped.</summary>
public sealed class AnimationController : Component
{
    public required ClipPlayer Animation { get; init; }

    public bool StartedPlaying { get; private set; }

    /// <summary>It is kept, and so runs again after a later play that names no callback.</summary>
    public Action? ActionOnComplete { get; set; }

    /// <summary>Without a name it plays the default clip.</summary>
    public void Play(string? clipName = null, Action? onComplete = null)
    {
        StartedPlaying = true;
        ActionOnComplete = onComplete ?? ActionOnComplete;
        Animation.Play(clipName);
    }

    public void Play(Clip? clip, Action? onComplete = null) => Play(clip?.Name, onComplete);

    public void OnComplete(Action? action) => ActionOnComplete = action;

    public void Stop()
    {
        Animation.Stop();
        StartedPlaying = false;
        ActionOnComplete?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (StartedPlaying && !Animation.IsPlaying)
            Stop();
    }
}
