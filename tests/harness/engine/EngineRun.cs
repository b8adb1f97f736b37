using System.Runtime.CompilerServices;
using Engine;

namespace LunchPunch.Harness;

/// <summary>
/// A fresh engine without a window: one thread, a manual clock and a seed. A test class derives from it, and a
/// logged error fails the test when the run is disposed. Field initialisers run before the reset, so a test builds its
/// scene in its constructor.
/// </summary>
public class EngineRun : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private static readonly StaticState FreshEngine = new(EngineTypes());

    // Without this, the picture could be taken after something has already touched the engine.
    static EngineRun()
    {
    }

    public EngineRun(int seed = 1)
    {
        Seed = seed;
        ResetEngine();
    }

    public int Seed { get; }

    public CapturedLog Logged { get; } = new();

    public ManualClock WallClock { get; } = new();

    /// <summary>Called in each frame's drawing slot, when a run is being watched.</summary>
    public Action? Draw { get; set; }

    /// <summary>What a failure says about the state that the run is in.</summary>
    public virtual string Situation => string.Join('\n', Logged.Errors.Take(3));

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            StepBy(FrameSeconds);
    }

    public virtual void StepBy(float realSeconds)
    {
        WallClock.Now += TimeSpan.FromSeconds(realSeconds);
        FrameLoop.Step(realSeconds, Draw);
    }

    public void Run(float realSeconds) => Step(Maths.CeilToInt(realSeconds / FrameSeconds));

    public void RunUntil(
        Func<bool> condition, float withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
                throw new PlayFailure($"Gave up after {withinSeconds} s on: {what}\n{Situation}");
            Step();
        }
    }

    /// <summary>Presses a place on the screen for one frame.</summary>
    public void Tap(Vector2 position) => Drag(position);

    /// <summary>Presses at the first place, moves on to one further place in each frame, and lets go at the last.</summary>
    public void Drag(params ReadOnlySpan<Vector2> path)
    {
        Hold(path);
        Input.Release(path[^1]);
        Step();
    }

    /// <summary>As <see cref="Drag"/>, without letting go.</summary>
    public void Hold(params ReadOnlySpan<Vector2> path)
    {
        Input.Press(path[0]);
        foreach (var position in path)
        {
            Input.Move(position);
            Step();
        }
    }

    public void PressKey(Key key)
    {
        Input.KeyDown(key);
        Input.KeyUp(key);
        Step();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Logged.FailOnErrors();
    }

    protected void ResetEngine()
    {
        FreshEngine.Restore();
        EngineLog.Sink = Logged.Write;
        Clock.Source = WallClock;
        Rng.Seed(Seed);
    }

    private static IEnumerable<Type> EngineTypes()
    {
        var types = typeof(Node).Assembly.GetTypes();
        var rosters = types
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.ContainsGenericParameters)
            .Select(type => typeof(Roster<>).MakeGenericType(type));
        return types.Concat(rosters);
    }
}
