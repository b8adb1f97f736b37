namespace LunchPunch.Tests.Battle;

/// <summary>One emitter alone, with a short crossing so that its rhythm shows in a few seconds.</summary>
public sealed class CloudsTests : GameRun
{
    private const float Crossing = 4;

    private readonly Node[] _clouds = [.. Enumerable.Range(0, 3).Select(i => new Node($"Cloud {i}"))];
    private readonly Clouds _emitter;

    public CloudsTests()
    {
        _emitter = new Clouds { rangeX = new Vector2(-20, 20), speed = Crossing, clouds = [.. _clouds], AreBlockable = true };
        Stage.Add(new Node("Sky").Holding(_clouds).With(_emitter));
    }

    private IEnumerable<Node> Shown => _clouds.Where(cloud => cloud.ActiveSelf);

    [Fact]
    public void TheFirstCloudStartsHalfWayAndTheNextEnterEveryHalfCrossing()
    {
        Step(2);
        var first = Assert.Single(Shown);
        Assert.InRange(first.Position.X, -1, 1);

        // The first has half a crossing to go, so the second comes in after a quarter.
        Run(Crossing / 4 - 0.1f);
        Assert.Single(Shown);
        Run(0.2f);
        var second = Assert.Single(Shown, cloud => cloud != first);
        Assert.InRange(second.Position.X, -20, -19);

        // From then on one comes in every half crossing, and the first has gone by the third.
        Run(Crossing / 2 - 0.2f);
        Assert.Equal([second], Shown);
        Run(0.2f);
        Assert.Equal(2, Shown.Count());
    }

    [Fact]
    public void AnEmitterThatMetABlockEmitsAgainOnceTheBlockIsLifted()
    {
        Run(0.5f);
        _emitter.BlockClouds = true;
        Run(Crossing * 2);
        Assert.Empty(Shown);

        // The backdrop lifts the block whenever it sets an environment.
        _emitter.BlockClouds = false;
        Run(0.1f);
        Assert.Single(Shown);
    }

    [Fact]
    public void TwoHeavyHitsCloseTogetherHaltTheCloudsOnceForHalfASecond()
    {
        Run(0.5f);
        var cloud = Assert.Single(Shown);
        _emitter.HaltClouds();
        float haltedAt = cloud.Position.X;
        Run(0.3f);
        _emitter.HaltClouds();
        Run(0.15f);
        Assert.Equal(haltedAt, cloud.Position.X);

        Run(0.1f);
        Assert.True(cloud.Position.X > haltedAt);
    }

    [Fact]
    public void ALaneCloudDriftsToTheEndOfItsLaneAndStartsOverAtItsStart()
    {
        var (start, end) = (new Node { LocalPosition = new(-30, 5, 60) }, new Node { LocalPosition = new(30, 5, 60) });
        var cloud = new Node("Lane cloud");
        var holder = new CloudHolder { cloudPos = [start], cloudEndPos = [end], clouds = [cloud] };
        cloud.Add(new CloudAnimation { cloudID = 0, cloudPosHolder = holder });
        Stage.Add(new Node("Lanes").Holding(new Node("Clouds").Holding(cloud), start, end).With(holder));

        Step();
        float x = cloud.LocalPosition.X;
        Assert.InRange(x, -30, 30);
        Run(1);
        Assert.True(cloud.LocalPosition.X > x);

        // A crossing takes 20 to 30 seconds, so by then it has come round at least once.
        float least = 30;
        for (int second = 0; second < 31; second++)
        {
            Run(1);
            least = MathF.Min(least, cloud.LocalPosition.X);
        }

        Assert.InRange(least, -30, -27);
        Assert.Equal((5f, 60f), (cloud.LocalPosition.Y, cloud.LocalPosition.Z));
    }
}
