/*
 * Follows the daily gifts over several days of play, with a save and a restart between them, up to
 * the opening of the pets.
 */
namespace LunchPunch.Tests.State;

public sealed class DailyGiftTests : ProgressRun
{
    [Fact]
    public void TheTripGivesOneGiftForEachCalendarDayAndEndsByOpeningThePets()
    {
        Game.CurrentLevel = 1;
        Assert.False(Game.DailyLogin.IsRewardAvailable());

        Game.CurrentLevel = 2;
        // Starting at 23:59, two minutes away already reach the next calendar day, so a gift is
        // due without 24 hours passing. The 100 hours later on skip whole days, which must not
        // break the trip.
        WallClock.Now = new DateTimeOffset(2030, 3, 4, 23, 59, 0, TimeSpan.Zero);
        foreach (int minutesAway in new[] { 2, 24 * 60, 100 * 60, 24 * 60 })
        {
            Assert.True(Game.DailyLogin.IsRewardAvailable() && !Loadout.IsPetsUnlocked());
            Game.DailyLogin.TryClaimReward();
            Assert.False(Game.DailyLogin.IsRewardAvailable());

            // Saved before the restart, so each day's progress has to come back from the stored
            // data.
            Game.WriteRequestedSaves();
            Restart(TimeSpan.FromMinutes(minutesAway), killed: true);
            Load();
        }

        Assert.True(Loadout.IsPetsUnlocked() && !Game.DailyLogin.IsRewardAvailable());
        Assert.Equal((225, 25), (CurrencySystem.Coins, CurrencySystem.Gems));
        Assert.Equal((2, 2), (WeaponSystem.CountOwnedItems(), FighterSystem.CountUnlockedOutfits()));
        Assert.True(Loadout.GetDataById(0)!.IsUnlocked);
    }

    [Fact]
    public void NothingTakesBackACompletedTrip()
    {
        // The day is low although the trip is completed, so claiming again must not restart it
        // from that day.
        Game.DailyLogin = new(new DailyRewardData { CurrentDay = 1, Completed = true });

        Game.DailyLogin.TryClaimReward();

        Assert.True(Game.DailyLogin.TripCompleted && Loadout.IsPetsUnlocked());
    }

    [Fact]
    public void AGiftOfGemsAndCoinsCreditsBoth()
    {
        new Reward { Gems = 7, Coins = 1 }.GrantReward();

        Assert.Equal((225, 7, true), (CurrencySystem.Coins, CurrencySystem.Gems, Game.DataSaveRequested));
    }
}
