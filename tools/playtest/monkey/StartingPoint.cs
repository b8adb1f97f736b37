namespace LunchPunch.Playtest;

/// <summary>
/// A save that the monkey starts from, in either mode: a new player, one a few levels in, and one well advanced;
/// and the same three with the remote flags that change the menus most: the missions inside the win sequence,
/// a new set of missions for an ad, and the banner shown. Two more stand at the loadout: a collector who can afford
/// nothing, and one who can afford everything.
/// </summary>
internal sealed record StartingPoint(string Name, Func<GameSaveData?> Save, bool SwapMode = false, bool Flags = false)
{
    private const string FlagsOn =
        """{"ads_settings":{"banner_disabled":0},"game_settings":{"EnableMissionUI":1,"RegenerateMissionsForAd":1}}""";

    public static readonly StartingPoint[] All =
    [
        new("a new player", () => null),
        new("a few levels in", () => GameRun.SaveAt(3, coins: 150, gems: 5)),
        new("well advanced", Advanced),
        new("a new player of swaps", () => null, SwapMode: true),
        new("a few levels of swaps in", () => GameRun.SaveAt(4, coins: 90), SwapMode: true),
        new("well advanced in swaps", Advanced, SwapMode: true),
        new("a new player with the flags on", () => null, Flags: true),
        new("a few levels in with the flags on", () => GameRun.SaveAt(3, coins: 150, gems: 5), Flags: true),
        new("well advanced with the flags on", Advanced, Flags: true),
        new("a poor collector", Poor),
        new("a rich collector", Rich),
    ];

    public string? Configuration =>
        Flags ? FlagsOn : SwapMode ? GameRun.ShippedConfiguration("swap-mode.json") : null;

    public override string ToString() => Name;

    /// <summary>Past the trinkets' level with a few cards of everything, and not a coin or a gem to spend.</summary>
    private static GameSaveData Poor() => Collector(GameRun.SaveAt(18), cards: 3);

    /// <summary>Cards for several levels of everything, and the coins and gems for all of it.</summary>
    private static GameSaveData Rich() => Collector(GameRun.SaveAt(34, coins: 5_000_000, gems: 200_000), cards: 400);

    private static GameSaveData Collector(GameSaveData save, int cards)
    {
        save.Weapons = [.. GameDatabase.Global.Weapons.Select(weapon => new SavedWeapon
        {
            WeaponID = weapon.Index, CollectedCards = weapon.Index == 0 ? 0 : cards, IsUnlocked = weapon.Index == 0,
        })];
        save.LoadoutData = new LoadoutData
        {
            Equipables = [.. GameDatabase.Global.Equipables.Select(item => new EquipableData { Id = item.Id, CollectedCards = cards })],
        };
        return save;
    }

    private static GameSaveData Advanced()
    {
        var save = GameRun.SaveAt(27, coins: 6400, gems: 180);
        (save.LevelDamage, save.LevelHealth, save.LevelCritical) = (40, 42, 8);
        return save;
    }
}
