namespace LunchPunch.Core;

public sealed partial class GameDatabase
{
    public Func<ScrollingDamage>? ScrollingDamagePrefab { get; init; }
    public Func<ScrollingCoin>? ScrollingCoinPrefab { get; init; }
    public Func<ScrollingFail>? ScrollingFailPrefab { get; init; }
}
