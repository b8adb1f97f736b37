namespace LunchPunch.State;

/// <summary>A short trip of gifts, one for each calendar day (UTC) on which the player comes back.</summary>
public sealed class DailyLoginManager(DailyRewardData data)
{
    public event Action OnClaimedReward = () => { };

    public DailyRewardData Data { get; } = data;

    /// <summary>The last answer of <see cref="IsRewardAvailable"/>.</summary>
    public bool RewardAvailable { get; private set; }

    public int CurrentDay => Data.CurrentDay;

    public bool TripCompleted => Data.Completed;

    public bool IsRewardAvailable() =>
        RewardAvailable = Game.CurrentLevel >= Balance.Config.WeaponUnlockLevel
            && !TripCompleted
            && DayOfYear(Connection.GetCurrentTime()) != DayOfYear(Data.LastTimeStamp);

    /// <summary>Grants the next gift whatever the date: ask <see cref="IsRewardAvailable"/> first.</summary>
    public void TryClaimReward()
    {
        var gifts = GameDatabase.Global.DailyGiftRewards;
        if (CurrentDay >= gifts.Length)
            return;

        gifts[CurrentDay].GrantReward();
        RewardAvailable = false;
        Data.CurrentDay++;
        OnClaimedReward();
        Data.LastTimeStamp = Connection.GetCurrentTime();

        // A completed trip stays completed, also when an update has made it longer.
        if (CurrentDay >= gifts.Length)
            Data.Completed = true;
    }

    public DailyRewardData CollectData() =>
        new() { CurrentDay = Data.CurrentDay, LastTimeStamp = Data.LastTimeStamp, Completed = Data.Completed };

    /// <summary>For developers: moves the last claim to another day.</summary>
    public void SkipTime() => Data.LastTimeStamp += TimeSpan.SecondsPerDay;

    private static int DayOfYear(long unixSeconds) => DateTimeOffset.FromUnixTimeSeconds(unixSeconds).DayOfYear;
}
