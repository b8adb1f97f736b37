namespace LunchPunch.State;

/// <summary>The fighters and outfits that the player owns, wears and is working towards.</summary>
public static partial class FighterSystem
{
    private const float StarsPerFighterIndex = 10;

    /// <summary>One record for each fighter of the database, by id.</summary>
    public static FighterInfo[] Fighters { get; set; } = [];

    public static int CurrentFighterId { get; set; }

    public static int CurrentOutfitId { get; set; }

    public static int LastUnlockedFighterId { get; set; } = -1;

    /// <summary>Vault stars towards the next fighter.</summary>
    public static float FighterUnlockProgress { get; private set; }

    /// <summary>The first locked fighter, or -1.</summary>
    public static int GetFighterToUnlock() => Array.FindIndex(Fighters, static fighter => !fighter.Unlocked);

    public static bool UnlockedAllFighters() => GetFighterToUnlock() < 0;

    public static float ProgressRequiredToUnlockNextFighter() =>
        StarsPerFighterIndex * (UnlockedAllFighters() ? 1 : GetFighterToUnlock());

    public static void SetFighterUnlockProgress(float progress) =>
        FighterUnlockProgress = Math.Clamp(progress, 0, ProgressRequiredToUnlockNextFighter());

    /// <summary>True when the next fighter has been earned.</summary>
    public static bool AddFighterUnlockProgress(float stars)
    {
        SetFighterUnlockProgress(FighterUnlockProgress + stars);
        float required = ProgressRequiredToUnlockNextFighter();
        EngineLog.Info(FormattableString.Invariant($"Progress is <b>{FighterUnlockProgress}/{required}</b>"));
        return FighterUnlockProgress >= required;
    }

    /// <summary>For a fighter won in the vault. The caller requests the save.</summary>
    public static void UnlockFighter(int fighterId)
    {
        GrantFighter(fighterId);
        GeneratedOutfitForLastFighter = true;
        LastUnlockedFighterId = fighterId;
        FighterUnlockProgress = 0;
        EngineLog.Info($"<color=#00FF00>Fighter <b>{Fighters[fighterId].Data.FighterName}</b> unlocked!</color>");
    }

    public static List<FighterInfo> CollectFighters(Func<FighterInfo, bool> condition) =>
        [.. Fighters.Where(condition)];

    private static void GrantFighter(int fighterId)
    {
        var fighter = Fighters[fighterId];
        fighter.Unlocked = true;
        fighter.Skins[0].Unlocked = true;
        fighter.Skins[0].Viewed = true;
    }
}
