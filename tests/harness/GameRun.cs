using LunchPunch.Scenes;

namespace LunchPunch.Harness;

/// <summary>A fresh game with an empty data folder. Its content is known, but nothing has started.</summary>
public partial class GameRun : EngineRun
{
    // Content and theme never change once built and are costly to build, so they are kept from game to game.
    private static readonly string[] KeptNamespaces = ["LunchPunch.Content", "LunchPunch.Theme"];

    private static readonly Lazy<StaticState> FreshGame = new(() => new StaticState(GameTypes()));

    private Action? _startAgain;

    public GameRun(int seed = 1)
        : base(seed) => ResetGame();

    /// <summary>The data folder, which lasts as long as the run.</summary>
    public MemoryFiles Files { get; } = new();

    /// <summary>Starts the phone and the SDK, with texts, ads and analytics but no scene, and waits for them.</summary>
    /// <param name="configuration">The text of a configuration file; none is the default one.</param>
    public void StartSdk(string? configuration = null)
    {
        _startAgain = () => StartSdk(configuration);
        InstallPhone(configuration);
        QelKitApp.Init();
        RunUntil(() => QelKit.isInitialized);
    }

    /// <summary>Starts the whole game as the launcher does, up to its first frame.</summary>
    /// <inheritdoc cref="StartSdk"/>
    public void Boot(string? configuration = null, string firstScene = GameBoot.FirstScene)
    {
        _startAgain = () => Boot(configuration, firstScene);
        InstallPhone(configuration);
        GameBoot.Start(firstScene);
    }

    /// <summary>Ends the process, of which only the data folder and the wall clock remain.</summary>
    /// <param name="killed">Without the pause in which the game saves.</param>
    public void Quit(bool killed = false)
    {
        if (!killed)
        {
            Host.ShutDown();
            _answers.Pump();
        }

        ResetEngine();
        ResetGame();
    }

    /// <summary>Quits, stays away for a time, and starts again in the way of the last start.</summary>
    public void Restart(TimeSpan away = default, bool killed = false)
    {
        Quit(killed);
        WallClock.Now += away;
        _startAgain?.Invoke();
    }

    private static IEnumerable<Type> GameTypes() =>
        new[] { "LunchPunch", "LunchPunch.Phone" }
            .SelectMany(name => System.Reflection.Assembly.Load(name).GetTypes())
            .Where(type => !IsKept(type));

    private static bool IsKept(Type type) =>
        KeptNamespaces.Any(kept => type.FullName!.StartsWith(kept + ".", StringComparison.Ordinal));

    private void ResetGame()
    {
        FreshGame.Value.Restore();
        (_phone, _answers) = (null, new());
        DataFolder.Store = Files;
        GameBoot.RegisterContent();
    }
}
