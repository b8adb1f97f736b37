namespace LunchPunch.Playtest;

/// <summary>A save that the monkey starts from, in either mode: a new player, one a few levels in, and one well advanced.</summary>
internal sealed record StartingPoint(string Name, Func<GameSaveData?> Save, bool SwapMode = false)
{
    public static readonly StartingPoint[] All =
    [
        new("a new player", () => null),
        new("a few levels in", () => GameRun.SaveAt(3, coins: 150, gems: 5)),
        new("well advanced", Advanced),
        new("a new player of swaps", () => null, SwapMode: true),
        new("a few levels of swaps in", () => GameRun.SaveAt(4, coins: 90), SwapMode: true),
        new("well advanced in swaps", Advanced, SwapMode: true),
    ];

    public string? Configuration => SwapMode ? GameRun.ShippedConfiguration("swap-mode.json") : null;

    public override string ToString() => Name;

    private static GameSaveData Advanced()
    {
        var save = GameRun.SaveAt(27, coins: 6400, gems: 180);
        (save.LevelDamage, save.LevelHealth, save.LevelCritical) = (40, 42, 8);
        return save;
    }
}
