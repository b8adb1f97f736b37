namespace LunchPunch.Harness;

/// <summary>A fresh engine and a fresh game, with nothing started yet.</summary>
public class GameRun : EngineRun
{
    // Content and theme never change once built and are costly to build, so they are kept from game to game.
    private static readonly string[] KeptNamespaces = ["LunchPunch.Content", "LunchPunch.Theme"];

    private static readonly Lazy<StaticState> FreshGame = new(() => new StaticState(GameTypes()));

    public GameRun(int seed = 1)
        : base(seed) => FreshGame.Value.Restore();

    private static IEnumerable<Type> GameTypes() =>
        new[] { "LunchPunch", "LunchPunch.Phone" }
            .SelectMany(name => System.Reflection.Assembly.Load(name).GetTypes())
            .Where(type => !KeptNamespaces.Any(kept => type.FullName!.StartsWith(kept + ".", StringComparison.Ordinal)));
}
