/*
 * Plays the game through its Flow and checks the scenery behind the fights: how it pans from enemy
 * to enemy, which pieces and which environment a level shows, and how props, particles and camera
 * move. Tests boot a save at a chosen level, then step frames until a state or time is reached.
 * The ground is a row of chunks that slides left during a pan, after which the first chunk is sent
 * to the far end, so both the order of the list and the positions matter.
 */
using LunchPunch.Content;

namespace LunchPunch.Tests.Battle;

public sealed class BackdropTests : GameRun
{
    /// <summary>
    /// Where the first chunk rests and how far apart the chunks lie: -23.25, 1.75, 26.75, 51.75.
    /// </summary>
    private const float ChunkX = -23.25f, Width = 25;

    private static Environment Backdrop => Flow.Environment;

    [Fact]
    public void EveryPanBringsTheNextEnemyToItsPlaceAndTakesAtLeastHalfASecond()
    {
        var save = SaveAt(3);
        // High enough damage and health for the player to win through to the last enemy.
        save.LevelDamage = save.LevelHealth = 60;
        BootToHome(save);
        Assert.InRange(Backdrop.PanningDuration, 0.5f, 2);
        StartLevel();
        int enemies = Flow.CurrentLevelData.Enemies.Length;
        // Starts at 1 because the first enemy needs no fight to be brought in. Each pass beats one
        // enemy and times the pan to the next, so pass 1 waits for enemy 2.
        for (int enemy = 1; enemy < enemies; enemy++)
        {
            Assert.Equal(Flow.EnemyLocationDefault.Position, Flow.PlayerAI.Character!.Node.Position);
            FightUntil(() => Backdrop.IsPanning);
            double started = Time.Now;
            RunUntil(() => !Backdrop.IsPanning);
            Assert.True(Time.Now - started >= 0.5, $"The pan to enemy {enemy + 1} took {Time.Now - started} s");
            RunUntil(() => IsPlayersTurn);
        }

        Assert.Equal(Flow.EnemyLocationDefault.Position, Flow.PlayerAI.Character!.Node.Position);
        // One more than the pans the loop waits for: with three enemies it sees two, and the count
        // is three.
        Assert.Equal(enemies, Backdrop.PanCount);
    }

    [Fact]
    public void APanSlidesEveryChunkOneWidthAndThenSendsTheFirstToTheFarEnd()
    {
        BootToHome(SaveAt(2));
        Backdrop.SetEnvironment(1, Environment.EnvironmentType.Endless);
        var before = Backdrop.grounds.ToList();
        Assert.Equal([ChunkX, ChunkX + Width, ChunkX + 2 * Width, ChunkX + 3 * Width], ChunkXs());

        (bool arrived, bool second) = (false, false);
        Backdrop.Pan(() => arrived = true, null);
        // Asked for while the first pan still runs, so it must be dropped: its callback never
        // comes and the count stays at 1.
        Backdrop.Pan(() => second = true, null);
        RunUntil(() => arrived);
        Step();
        // The callback comes before the chunks are put in order again, so for a moment the whole
        // row lies one width to the left, from -48.25 on.
        Assert.Equal([ChunkX - Width, ChunkX, ChunkX + Width, ChunkX + 2 * Width], ChunkXs(), Near);

        Step(2);
        // The list itself is rotated and the old first chunk is now last, which brings the
        // positions back to those at the start.
        Assert.Equal([.. before.Skip(1), before[0]], Backdrop.grounds);
        Assert.Equal([ChunkX, ChunkX + Width, ChunkX + 2 * Width, ChunkX + 3 * Width], ChunkXs(), Near);
        Assert.False(second);
        Assert.Equal(1, Backdrop.PanCount);
    }

    /// <summary>
    /// The first of the four entries is the view before any pan, and the others follow one pan
    /// each. A start level loses its start piece with the second pan, and an end level shows its
    /// finale from the second pan on.
    /// </summary>
    [Theory]
    [InlineData(Environment.EnvironmentType.Start, "start none | start end | plain end | plain end")]
    [InlineData(Environment.EnvironmentType.End, "plain end | plain end | plain finale | plain finale")]
    [InlineData(Environment.EnvironmentType.Endless, "plain end | plain end | plain end | plain end")]
    public void ALevelsTypeShowsItsPiecesAsItPans(Environment.EnvironmentType type, string afterEachPan)
    {
        BootToHome(SaveAt(2));
        Backdrop.SetEnvironment(4, type);
        List<string> seen = [Pieces()];
        for (int pan = 1; pan <= 3; pan++)
        {
            Backdrop.Pan(null, null);
            RunUntil(() => Backdrop.PanCount == pan && !Backdrop.IsPanning);
            // Leaves time for the chunk to be sent round after the pan has ended.
            Step(3);
            seen.Add(Pieces());
        }

        Assert.Equal(afterEachPan, string.Join(" | ", seen));
        bool end = type == Environment.EnvironmentType.End;
        Assert.Equal(end, Backdrop.BlockChunkMovement);
        // All is true for an empty list, so the start and endless cases also prove that there are
        // clouds that can be blocked.
        Assert.Equal(end, Backdrop.EnvironmentClouds.Where(clouds => clouds.AreBlockable).All(clouds => clouds.BlockClouds));

        // The end piece stays in view: nothing goes round after the third pan of an end level.
        Assert.Equal(end ? ChunkX - Width : ChunkX, Backdrop.grounds[0].ground!.LocalPosition.X, 0.01f);

        // Going back to an endless level must free the clouds that the end level had blocked.
        Backdrop.SetEnvironment(4, Environment.EnvironmentType.Endless);
        Assert.DoesNotContain(Backdrop.EnvironmentClouds, clouds => clouds.BlockClouds);
    }

    /// <summary>
    /// The environment is the level divided by ten, rounded down: 9 still gives 0, 10 gives 1 and
    /// 59 gives 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(27, 2)]
    [InlineData(34, 3)]
    [InlineData(48, 4)]
    [InlineData(59, 5)]
    public void EachRunOfTenLevelsIsFoughtInItsOwnEnvironment(int level, int environment)
    {
        BootToHome(SaveAt(level));
        Assert.Equal(environment, Backdrop.activeEnvironment);
        var roots = Backdrop.environments.Select(items => items.environment!.ActiveSelf).ToList();
        // Compares all six roots, so exactly one may be active.
        Assert.Equal(Enumerable.Range(0, 6).Select(id => id == environment), roots);
        Assert.Same(Backdrop.environments[environment].Sky, Flow.MainCamera.Background);
        Assert.Equal(Backdrop.environments[environment].FieldBackgroundSprite, Flow.Field.BackgroundRenderer.Sprite);
        var dust = Flow.PlayerHuman.Character!.Node.FindBelow<VFXEnvironmentColor>(true)!.ParticleSystem!;
        // The dust at the player's feet has to take its colour from the same scenery.
        Assert.Equal(Sceneries.All[environment].Dust, dust.StartColor.Evaluate(0));
    }

    [Fact]
    public void AHeavyHitShakesTheCameraBackToRestAndThrowsThePropsOnce()
    {
        BootToHome(SaveAt(12));
        var camera = Flow.MainCamera.Node;
        var rest = camera.LocalPosition;
        var props = Environment.CurrentEnvironment.groundsItems[1].props!;
        var prop = props.propsItems[0].props[0];
        float ground = prop.Position.Y;

        Backdrop.Shake(0.4f, isThrow: true);
        // Halfway through the 0.4 s shake, the camera is off its place and the prop in the air.
        Run(0.2f);
        Assert.NotEqual(rest, camera.LocalPosition);
        Assert.True(prop.Position.Y > ground + 0.1f);
        Assert.True(props.isRunning);

        Run(0.5f);
        // A second throw must leave the props down: after the same 0.2 s the prop is still at
        // ground height.
        Backdrop.Shake(0.4f, isThrow: true);
        Run(0.2f);
        Assert.Equal(ground, prop.Position.Y, 0.01f);
        Run(0.5f);
        // Compared exactly, so repeated shakes cannot make the camera drift.
        Assert.Equal(rest, camera.LocalPosition);
        Assert.False(props.isRunning);
    }

    [Fact]
    public void TheSwayingPropsIdleOutOfStepAndTheJellySquashesOnTheSpot()
    {
        BootToHome(SaveAt(35));
        var candy = Backdrop.environments[3].environment!;
        Run(0.5f);

        var idlers = candy.FindAllBelow<RandomAnimationController>(true).Select(idler => idler.TargetAnimatorController).ToList();
        // Assert.All passes on an empty list, so the test first makes sure that there is something
        // to check, here and below.
        Assert.NotEmpty(idlers);
        // Only motions of equal length can stay in step, so the props are compared within groups
        // of the same length.
        var twins = idlers.GroupBy(animator => animator.CurrentMotion.Length).Where(group => group.Count() > 1).ToList();
        Assert.NotEmpty(twins);
        Assert.All(twins, group => Assert.True(
            group.Select(animator => MathF.Round(animator.Progress % 1, 2)).Distinct().Count() > 1,
            $"The props that sway for {group.Key} s sway in step"));

        var jelly = candy.FindAllBelow<BlendShapeLooper>(true).ToList();
        Assert.NotEmpty(jelly);
        // Both start from 1, the unsquashed scale, and keep the lowest height and greatest width
        // seen over two seconds of frames.
        var (lowest, widest) = (jelly.ToDictionary(looper => looper, _ => 1f), jelly.ToDictionary(looper => looper, _ => 1f));
        for (float time = 0; time < 2; time += 1 / 60f, Step())
        {
            foreach (var looper in jelly)
            {
                lowest[looper] = MathF.Min(lowest[looper], looper.Node.LocalScale.Y);
                widest[looper] = MathF.Max(widest[looper], looper.Node.LocalScale.X);
            }
        }

        // Each squashes to a little over 93% of its height, spreading as it goes, and stays on its spot.
        Assert.All(jelly, looper =>
        {
            Assert.True(lowest[looper] < 0.94f && widest[looper] > 1.04f, $"{lowest[looper]} high, {widest[looper]} wide");
            Assert.Equal(Vector3.Zero, looper.Node.LocalPosition);
        });
    }

    [Fact]
    public void TheTumbleweedShedsChaffThatGoesWhereverItHops()
    {
        BootToHome(SaveAt(45));
        var desert = Backdrop.environments[4].environment!;
        var weed = desert.FindBelow<Tumbleweed>(true)!.Node;
        var chaff = desert.FindBelow<CloneTransform>(true)!;
        Assert.Same(weed, chaff.Target);

        // Looks twice, after 0.5 s and after 2 s in all, so the chaff has to keep following. The
        // distance of 0.25 allows it to lag a little.
        foreach (float seconds in (float[])[0.5f, 1.5f])
        {
            Run(seconds);
            Assert.True(Vector3.Distance(weed.Position, chaff.Node.Position) < 0.25f, $"{chaff.Node.Position} is off {weed.Position}");
            Assert.True(chaff.Node.Get<ParticleSystem>()!.IsPlaying);
        }
    }

    [Fact]
    public void WhileThePlayerRunsInTheGroundOfEveryEnvironmentReachesTheBottomOfTheScreen()
    {
        foreach (int environment in Enumerable.Range(0, Sceneries.All.Count))
        {
            // Levels 5, 15, 25 and so on, the middle of each run of ten, so each environment gets
            // its turn.
            BootToHome(SaveAt(environment * 10 + 5));
            StartLevel();
            var camera = Flow.MainCamera;
            // Until the board has risen, nothing else covers the lower half of the view.
            for (int frame = 0; !IsPlayersTurn; frame++, Step())
            {
                // Looks at the two corners and the middle of the bottom edge in each frame of the
                // run-in.
                foreach (float x in (float[])[0, Screen.Width / 2, Screen.Width])
                {
                    var ray = camera.ScreenRay(new Vector2(x, 0));
                    // Follows the ray down to height 0: from a height of 5 with a slope of -0.5,
                    // that is 10 along it. A ray that does not point down meets no ground ahead,
                    // which is why its direction is checked as well.
                    var below = ray.At(-ray.Origin.Y / ray.Direction.Y);
                    Assert.True(
                        ray.Direction.Y < 0 && GroundUnder(below),
                        $"{Sceneries.All[environment].Name}, frame {frame}: no ground at {below} under the bottom edge");
                }
            }

            // Ends this game before the next environment boots a new one.
            Quit();
        }
    }

    /// <summary>
    /// Positions are sums of many small moves, so they may differ by less than 0.01. Values that
    /// count as equal need equal hashes, and a constant one makes sure of that.
    /// </summary>
    private static readonly IEqualityComparer<float> Near =
        EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) < 0.01f, value => 0);

    /// <summary>
    /// True if the point lies over the ground mesh of some chunk, seen from above; height is
    /// ignored. The "is var" pattern matches whatever it gets and only names the bounds for the
    /// comparisons.
    /// </summary>
    private static bool GroundUnder(Vector3 point) => Backdrop.grounds.Any(chunk =>
        chunk.ground!.FindNamed("Ground")!.Get<MeshRenderer>()!.Bounds is var bounds
        && point.X >= bounds.Min.X && point.X <= bounds.Max.X && point.Z >= bounds.Min.Z && point.Z <= bounds.Max.Z);

    /// <summary>
    /// Keeps the order of the list instead of sorting, so a chunk sent round shows up as a change.
    /// </summary>
    private static float[] ChunkXs() => [.. Backdrop.grounds.Select(chunk => chunk.ground!.LocalPosition.X)];

    // What stands where the level starts, and where it ends.
    private static string Pieces()
    {
        var items = Environment.CurrentEnvironment;
        string start = items.StartChunks![1]!.ActiveSelf ? "start" : items.StartChunks[0]!.ActiveSelf ? "plain" : "none";
        string end = items.EndChunks![1]!.ActiveSelf ? "finale" : items.EndChunks[0]!.ActiveSelf ? "end" : "none";
        return $"{start} {end}";
    }
}
