namespace LunchPunch.Battle;

/// <summary>
/// A single cloud that drifts along one lane of its holder, from the lane's start to its end, and then starts over
/// at another size and pace. Lanes run from -d to +d in x.
/// </summary>
public sealed class CloudAnimation : Component
{
    public bool isFirstTime { get; private set; } = true;

    /// <summary>The lane it drifts along.</summary>
    public int cloudID { get; init; } = 1;

    public required CloudHolder cloudPosHolder { get; init; }
    public bool isTimeRunning { get; private set; } = true;

    /// <summary>Seconds since this crossing began.</summary>
    public float runningTime { get; private set; }

    /// <summary>Seconds that a whole crossing takes.</summary>
    public float time { get; private set; }

    /// <summary>Starts a crossing: the first one somewhere along the lane, the next ones at its start.</summary>
    public void cloudAnim()
    {
        runningTime = 0;
        time = Rng.Range(20f, 30f);
        Node.KillTweens();
        var (from, to) = Lane();
        Node.LocalScale = new Vector3(Rng.Range(0.5f, 1.5f));
        float x = isFirstTime ? Rng.Range(from.X, to.X) : from.X;
        Node.LocalPosition = new Vector3(x, from.Y, from.Z);
        float ahead = (MathF.Abs(from.X) - x) / Vector3.Distance(from, to);
        Node.TweenLocalPosition(to, time * ahead).Eased(Ease.Linear).OnComplete(cloudAnim);
        isFirstTime = false;
    }

    public void pauseCloud()
    {
        isTimeRunning = false;
        Node.KillTweens();
    }

    /// <summary>Carries on to the end of the lane in the time that this crossing has left.</summary>
    public void resetClouds()
    {
        var end = cloudPosHolder.cloudEndPos[cloudID].Position;
        Node.TweenPosition(end, MathF.Max(0, time - runningTime)).Eased(Ease.Linear).OnComplete(cloudAnim);
        isTimeRunning = true;
    }

    protected override void OnStart() => cloudAnim();

    protected override void OnUpdate()
    {
        if (isTimeRunning)
            runningTime += Time.Delta;
    }

    private (Vector3 From, Vector3 To) Lane() =>
        (cloudPosHolder.cloudPos[cloudID].LocalPosition, cloudPosHolder.cloudEndPos[cloudID].LocalPosition);
}
