namespace LunchPunch.State;

/// <summary>When the player was last here. The fields' names and order are the stored format.</summary>
public sealed class GameSaveTimeData
{
    /// <summary>What older versions wrote, as a date and time. It is converted at load and written empty.</summary>
    public string LastActive = "";

    /// <summary>Unix seconds; 0 when unknown.</summary>
    public long LastActiveTime;

    public static GameSaveTimeData Collect() => new() { LastActiveTime = Game.LastTimeActive };

    public override string ToString() => RecordJson.Write(this);
}
