/*
 * Keeps the factories of the scrolling texts, which are required and so must be set when a
 * database is created.
 */
namespace LunchPunch.Core;

public sealed partial class GameDatabase
{
    public required Func<ScrollingDamage> ScrollingDamagePrefab { get; init; }
    public required Func<ScrollingCoin> ScrollingCoinPrefab { get; init; }
    public required Func<ScrollingFail> ScrollingFailPrefab { get; init; }
}
