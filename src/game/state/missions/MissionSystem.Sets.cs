namespace LunchPunch.State;

// When a new set of missions comes, and what is in it.
public static partial class MissionSystem
{
    private const int DefaultSetCount = 2;
    private const int MaxDrawAttempts = 200;

    private static bool _warnedAboutNegativeRefreshTime;

    public static event Action OnNewMissionsGenerated = () => { };

    public static int MissionsGeneratedCount { get; set; }

    /// <summary>When the period ends, in Unix seconds.</summary>
    public static long MissionRefreshTimestamp { get; set; }

    /// <summary>A new set has not been announced yet.</summary>
    public static bool NewMissionsGenerated { get; set; }

    /// <summary>Sets got for rewarded ads since the timer last ran out.</summary>
    public static int RegeneratedMissionsAmount { get; set; }

    public static bool CanMissionBeRegenerated()
    {
        int limit = Balance.Config.RegenerateMissionsThreshold;
        return Balance.Config.RegenerateMissionsForAd == 1 && (limit == -1 || RegeneratedMissionsAmount < limit);
    }

    /// <summary>The length of a period in seconds.</summary>
    public static int MissionRefreshTimeInteger() => Balance.Config.MissionRefreshTime;

    public static long SecondsLeftUntilMissionRefresh()
    {
        long left = MissionRefreshTimestamp - Connection.GetCurrentTime();
        if (left < 0 && !_warnedAboutNegativeRefreshTime)
            EngineLog.Warning($"Seconds left until missions refresh was negative {left}... Setting it to ZERO");
        _warnedAboutNegativeRefreshTime = left < 0;
        return Math.Max(0, left);
    }

    /// <summary>The time left as "01:02:05".</summary>
    public static string MissionRefreshTime()
    {
        long left = SecondsLeftUntilMissionRefresh();
        return $"{left / 3600:D2}:{left % 3600 / 60:D2}:{left % 60:D2}";
    }

    /// <summary>Makes a new set. The first two are fixed, to teach the game; later ones are drawn.</summary>
    public static void RefreshMissions()
    {
        EngineLog.Info($"Mission sets made before this one: {MissionsGeneratedCount}");
        if (MissionsGeneratedCount < DefaultSetCount)
            SetDefaultMissions();
        else
            BeginSet(_ => DrawMission());

        NewMissionsGenerated = true;
        OnNewMissionsGenerated();
    }

    public static void SetDefaultMissions() => BeginSet(tier => DefaultMissions(tier, MissionsGeneratedCount));

    /// <summary>The mission of a tier in the fixed set number <paramref name="index"/>, counted from 1.</summary>
    public static int DefaultMissions(int position, int index) => (position, index) switch
    {
        ( < 0 or >= TierCount, _) => 1,
        (_, 1) => position,
        (0, _) => 4,
        (1, _) => 6,
        _ => 7,
    };

    public static void SetLowTierMission(int index) => SetMission(Low, index);

    public static void SetMidTierMission(int index) => SetMission(Mid, index);

    public static void SetMaxTierMission(int index) => SetMission(Max, index);

    public static bool MissionIndexAlreadyChosen(int index) =>
        index == NoMission || Tiers.Any(tier => tier.Mission == index);

    private static void SetMission(Tier tier, int index) => tier.Mission = index == NoMission ? DrawMission() : index;

    private static void BeginSet(Func<int, int> missionOfTier)
    {
        MissionsGeneratedCount++;
        CleanMissionTriggers();
        OpenedFinalChest = false;
        for (int tier = 0; tier < TierCount; tier++)
            Tiers[tier].Mission = missionOfTier(tier);
        MissionRefreshTimestamp = Connection.GetCurrentTime() + MissionRefreshTimeInteger();
        Game.SaveData(true, true);
    }

    private static int DrawMission()
    {
        var missions = GameDatabase.Global.Missions;
        for (int attempt = 0; attempt < MaxDrawAttempts; attempt++)
        {
            int index = Rng.Range(0, missions.Length);
            if (!IsWithinReach(missions[index]))
                continue;

            if (IsRetired(index))
                index = Rng.Range(1, Math.Min(6, missions.Length));
            if (!MissionIndexAlreadyChosen(index) && missions[index].MissionRequirement() != 0)
                return index;
        }

        // There is nothing new to offer. A mission again is better than one that cannot be done.
        return Math.Max(0, Array.FindIndex(missions, IsWithinReach));
    }

    private static bool IsWithinReach(Mission mission) =>
        mission.LevelRequirement <= Game.CurrentLevel
        && (mission.TriggerRequirement.Length == 0 || TriggerCount(mission.TriggerRequirement) >= 1);

    // The two vault missions are there to lead the player to new fighters.
    private static bool IsRetired(int index) => index is 0 or 7 && FighterSystem.UnlockedAllFighters();
}
