/*
 * Covers the limits of coin and gem balances and the coins earned while the player is away.
 * Balances stay between 0 and int.MaxValue, and a change event is raised when the value really
 * changes.
 */
namespace LunchPunch.Tests.State;

public sealed class CurrencyTests : ProgressRun
{
    [Fact]
    public void ABalanceNeverGoesBelowZeroNorWrapsRound()
    {
        List<(int, int)> changes = [];
        CurrencySystem.OnCoinChange += (value, old) => changes.Add((value, old));

        CurrencySystem.AddCoins(10);
        CurrencySystem.AddCoins(0);
        // FindAll returns the amounts that were really spent: with 10 coins, 0, -3 and 11 are
        // refused, and 4 leaves 6.
        Assert.Equal([4], Array.FindAll([0, -3, 11, 4], CurrencySystem.TrySpendCoins));
        CurrencySystem.AddCoins(int.MaxValue);
        CurrencySystem.SetCoins(-5);
        CurrencySystem.SetGems(-5);
        Assert.Equal([0], Array.FindAll([0, -2, 1], CurrencySystem.TrySpendGems));

        Assert.Equal([(10, 0), (6, 10), (int.MaxValue, 6), (0, int.MaxValue)], changes);
        Assert.Equal(
            ["Negative amount of coins set. Reverting to default value",
                "Negative amount of gems set. Reverting to default value"],
            Logged.Warnings);
        Logged.TakeError("Can't add negative amount of coins");
        Logged.TakeError("Can't spend negative amount of gems");
    }

    /// <summary>
    /// The rate is 25 coins an hour: 1801 seconds give 12.5 and 5400 give 37.5, paid as 13 and 38.
    /// Eight hours reach the limit of 200.
    /// </summary>
    [Theory]
    [InlineData(-60, 0)]
    [InlineData(1800, 0)]
    [InlineData(1801, 13)]
    [InlineData(5400, 38)]
    [InlineData(100000, 200)]
    public void AnAbsenceOfMoreThanHalfAnHourEarnsUpToEightHoursOfCoins(int seconds, int coins)
    {
        Game.SetLastTimeActive(Connection.GetCurrentTime() - seconds);

        CurrencySystem.HandleCoinsOnWakeup();
        Assert.Equal(coins, CurrencySystem.TimeoutCoins);

        // Banking ends the absence, which is never banked twice.
        CurrencySystem.HandleCoinsOnWakeup();
        Assert.Equal(coins, CurrencySystem.TimeoutCoins);

        Game.SetLastTimeActive(Connection.GetCurrentTime() - seconds);
        CurrencySystem.HandleCoinsOnWakeup();
        // A second absence adds to coins not yet collected, under the same limit: 38 becomes 76,
        // but 200 stays 200.
        Assert.Equal(Math.Min(200, 2 * coins), CurrencySystem.TimeoutCoins);
    }
}
