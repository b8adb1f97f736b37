namespace LunchPunch.Battle;

/// <summary>
/// Sends clouds across the sky from one x to another at a steady pace, a new one every half crossing. The first of
/// a run starts half way, so that the sky is never bare.
/// </summary>
public sealed partial class Clouds : Component
{
    /// <summary>x: the world x where clouds come in; y: where they leave.</summary>
    public required Vector2 rangeX { get; init; }

    /// <summary>Seconds for a whole crossing.</summary>
    public float speed { get; init; } = 40;

    public required List<Node> clouds { get; init; }

    /// <summary>Other scenery that stirs when the clouds halt.</summary>
    public Animator[] Animators { get; init; } = [];

    /// <summary>Stops for good once an end piece comes in; the next environment starts it again.</summary>
    public bool AreBlockable { get; init; }

    /// <summary>No new cloud comes in while it is set.</summary>
    public bool BlockClouds { get; set; }

    public bool isFirstTime { get; private set; }

    /// <summary>The pool, kept in a random order.</summary>
    public List<CloudObject> actualClouds { get; } = [];

    public Routine? CloudRoutine { get; private set; }

    /// <summary>The game time before which a further halt is ignored.</summary>
    public double NextHaltTime { get; private set; }

    /// <summary>The first hidden cloud, or null when all are crossing.</summary>
    public static CloudObject? ReturnInActive(List<CloudObject> cloudObjects) =>
        cloudObjects.Find(cloud => !cloud.Cloud.ActiveSelf);

    /// <summary>The seconds that a cloud standing here has already spent on its crossing.</summary>
    public float CalculateDistance(Node cloud) =>
        speed * (1 - MathF.Abs(cloud.Position.X - rangeX.Y) / MathF.Abs(rangeX.X - rangeX.Y));

    /// <summary>Sends a cloud back to the pool, hidden at the way in.</summary>
    public void ResetCloud(CloudObject cloud)
    {
        cloud.Cloud.Position = cloud.Cloud.Position with { X = rangeX.X };
        cloud.Cloud.SetActive(false);
        cloud.CloudTween?.Kill();
        cloud.CloudTween = null;
    }

    protected override void OnStart()
    {
        actualClouds.AddRange(clouds.Select(cloud => new CloudObject(cloud)));
        foreach (var cloud in clouds)
            cloud.SetActive(false);
        actualClouds.Shuffle();
    }

    protected override void OnFixedUpdate()
    {
        if (CloudRoutine is null && !BlockClouds && actualClouds.Count > 0)
        {
            isFirstTime = true;
            CloudRoutine = StartRoutine(CloudAnimation());
        }
    }

    protected override void OnDisable()
    {
        CloudRoutine?.Stop();
        CloudRoutine = null;
    }

    /// <summary>
    /// Sends clouds until a block is met. It then lets go of its handle, so that the emitter starts again as soon as
    /// the block is lifted.
    /// </summary>
    private IEnumerator<Wait> CloudAnimation()
    {
        while (!BlockClouds)
        {
            if (ReturnInActive(actualClouds) is not { } cloud)
            {
                yield return Wait.Frame;
                continue;
            }

            float crossing = Send(cloud);
            yield return Wait.Seconds(crossing * 0.5f);
            isFirstTime = false;
            yield return Wait.Frame;
        }

        CloudRoutine = null;
    }

    private float Send(CloudObject cloud)
    {
        var node = cloud.Cloud;
        node.Position = node.Position with { X = isFirstTime ? 0 : rangeX.X };
        node.SetActive(true);
        float crossing = isFirstTime ? speed - CalculateDistance(node) : speed;
        cloud.CloudTween = node.TweenPosition(Axis.X, rangeX.Y, crossing).Eased(Ease.Linear).OnComplete(() =>
        {
            ResetCloud(cloud);
            actualClouds.Shuffle();
        });
        return crossing;
    }
}
