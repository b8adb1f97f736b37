namespace LunchPunch.State;

/// <summary>How far the player has come on the trip of daily gifts. Saved.</summary>
public sealed class DailyRewardData
{
    /// <summary>The next gift to claim, counted from 0.</summary>
    public int CurrentDay;

    /// <summary>The last claim, in Unix seconds.</summary>
    public long LastTimeStamp;

    public bool Completed;
}
