namespace LunchPunch.State;

// The free outfits, which are earned one at a time by winning levels.
public static partial class FighterSystem
{
    private const int NoOutfit = -1;
    private const string EarnedSource = "progress_reward";

    public static int NextOutfitFighterId { get; set; }

    public static int NextOutfitId { get; set; }

    /// <summary>The next outfit is to be one of <see cref="LastUnlockedFighterId"/>.</summary>
    public static bool GeneratedOutfitForLastFighter { get; set; }

    /// <summary>0..1.</summary>
    public static float OutfitUnlockProgress { get; private set; }

    public static void SetOutfitProgress(float progress) => OutfitUnlockProgress = Maths.Clamp01(progress);

    public static void AddOutfitProgress(float amount)
    {
        SetOutfitProgress(OutfitUnlockProgress + amount);

        // The choice stands still while nothing is left to earn, and a new fighter can end such a spell.
        if (IsOutfitUnlocked(NextOutfitFighterId, NextOutfitId) && !UnlockedAllOutfits())
            ChoseNextOutfitToUnlock();
    }

    /// <summary>True when there is no outfit left to earn.</summary>
    public static bool UnlockedAllOutfits() =>
        Fighters.All(fighter => UnlockedAllOutfits(fighter.Id))
        || Fighters.All(fighter => EarnableOutfits(fighter.Id, NoOutfit).Count == 0);

    /// <summary>Free outfits come first in a fighter's list, so the first locked one decides.</summary>
    public static bool UnlockedAllOutfits(int fighterId)
    {
        var fighter = Fighters[fighterId];
        var firstLocked = Array.Find(fighter.Data.FighterVisuals, outfit => !fighter.Skins[outfit.OutfitId].Unlocked);
        return firstLocked is null || !IsFree(firstLocked);
    }

    public static void ChoseNextOutfitToUnlock()
    {
        if (UnlockedAllOutfits())
        {
            EngineLog.Info("All skins are unlocked!");
            return;
        }

        // Some fighter has an outfit to earn, and the one just offered is held back only until another fighter has
        // been tried, so this ends.
        int heldBack = Fighters.Length > 1 ? NextOutfitId : NoOutfit;
        for (int fighterId = FighterToTryFirst(); ; fighterId = Rng.Range(0, Fighters.Length))
        {
            if (fighterId != NextOutfitFighterId)
                heldBack = NoOutfit;

            if (EarnableOutfits(fighterId, heldBack) is { Count: > 0 } outfits)
            {
                (NextOutfitFighterId, NextOutfitId) = (fighterId, outfits.RandomResult().OutfitId);
                return;
            }
        }
    }

    /// <summary>The player takes the outfit that the full bar offered.</summary>
    public static void ClaimEarnedOutfit(int fighterId, int outfitId)
    {
        SetOutfitProgress(0);
        AnalyticsManager.RegisterAcquireNewItem(
            CountUnlockedOutfits(), SourceType.Ads, Fighters[fighterId].Data.FighterName, OutfitReport(EarnedSource));
        UnlockOutfit(fighterId, outfitId, viewSkin: true, refreshPage: false, unlockFighter: false);
        ChooseNextWhileAnyLeft();
    }

    /// <summary>The player turns down the outfit that the full bar offered.</summary>
    public static void LoseEarnedOutfit(int fighterId)
    {
        SetOutfitProgress(0);
        Game.SaveData(true, true);
        ChooseNextWhileAnyLeft();
        AnalyticsManager.RegisterItemLost(
            CountUnlockedOutfits(), SourceType.Ads, Fighters[fighterId].Data.FighterName, OutfitReport(EarnedSource));
    }

    // Once the last free outfit is gone there is no choice to make, and nothing to tell of.
    private static void ChooseNextWhileAnyLeft()
    {
        if (!UnlockedAllOutfits())
            ChoseNextOutfitToUnlock();
    }

    private static int FighterToTryFirst()
    {
        bool followNewFighter = GeneratedOutfitForLastFighter && LastUnlockedFighterId >= 0;
        GeneratedOutfitForLastFighter = false;
        if (followNewFighter)
            return LastUnlockedFighterId;

        bool wantUnlocked = Game.RollChance(Balance.Config.RollUnlockedFighterOutfitChance);
        var fighters = CollectFighters(fighter => fighter.Unlocked == wantUnlocked);
        return fighters.Count > 0 ? fighters.RandomResult().Id : NextOutfitFighterId;
    }

    private static List<FighterSkin> EarnableOutfits(int fighterId, int heldBack) =>
        CollectOutfits(fighterId, outfit =>
            IsFree(outfit)
            && outfit.OutfitId != 0
            && outfit.OutfitId != heldBack
            && !IsOutfitUnlocked(fighterId, outfit.OutfitId));

    private static bool IsFree(FighterSkin outfit) => !outfit.IsHidden && outfit.Price <= 0;
}
