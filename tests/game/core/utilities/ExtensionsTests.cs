/*
 * Checks the small helpers for number texts, limits and random picks. The random ones are judged
 * by counting many draws against the share that an even choice would give.
 */
using System.Globalization;

namespace LunchPunch.Tests.Core;

public sealed class ExtensionsTests : GameRun
{
    /// <summary>
    /// The unit is chosen before rounding, so 999999 reads 1000K and not 1M. Negative numbers come
    /// back plain.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999")]
    [InlineData(1000, "1K", "1 000")]
    [InlineData(1500, "1.5K", "1 500")]
    [InlineData(12345, "12.35K", "12 345")]
    [InlineData(99999, "100K", "99 999")]
    [InlineData(123456, "123.5K", "123 456")]
    [InlineData(999999, "1000K", "999 999")]
    [InlineData(1234567, "1.23M", "1 234 567")]
    [InlineData(12345678, "12.3M", "12 345 678")]
    [InlineData(2_100_000_000, "2.1B", "2 100 000 000")]
    [InlineData(-1234567, "-1234567", "-1234567")]
    public void NumbersReadTheSameUnderADecimalComma(int number, string designated, string fractured)
    {
        var before = CultureInfo.CurrentCulture;
        // InvariantCulture is read-only, so its separators can only be changed on a clone.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        try
        {
            Assert.Equal((designated, fractured), (number.ToDesignatedString(), number.ToFracturedString()));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void MinRaisesAndMaxLowersAndBothLeaveAFloatFinite()
    {
        var (low, high, up, down) = (-3, 9, float.PositiveInfinity, float.NegativeInfinity);
        // Both change the variable itself: Min sets a floor, lifting -3 to 1, and Max a ceiling,
        // cutting 9 to 4. Infinities end at the largest finite values.
        low.Min(1);
        high.Max(4);
        up.Min(0);
        down.Max(0);

        Assert.Equal((1, 4, float.MaxValue, float.MinValue), (low, high, up, down));
    }

    [Fact]
    public void AShuffleReachesEveryOrderEvenly()
    {
        var orders = Enumerable.Range(0, 6000).CountBy(_ =>
        {
            List<int> items = [1, 2, 3];
            items.Shuffle();
            return string.Concat(items);
        }).ToList();

        Assert.Equal(6, orders.Count);
        // Three items have six orders, so 6000 shuffles give about 1000 each.
        Assert.All(orders, order => Assert.InRange(order.Value, 910, 1090));
    }

    [Fact]
    public void APickApartLeavesOutOnlyTheFirstMatch()
    {
        int[] items = [3, 3, 5];

        // With one 3 left out, 3 and 5 remain and 3 comes up about 500 times. Leaving out both
        // would give 0, leaving out none about 667.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => items.RandomResultApart(3) == 3), 440, 560);
    }
}
