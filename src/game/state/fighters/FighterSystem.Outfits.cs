namespace LunchPunch.State;

// Owning and wearing outfits.
public static partial class FighterSystem
{
    public static bool IsOutfitUnlocked(int fighterId, int outfitId) => Fighters[fighterId].Skins[outfitId].Unlocked;

    public static int CountUnlockedOutfits() => Fighters.Sum(fighter => fighter.Skins.Count(skin => skin.Unlocked));

    public static List<FighterSkin> CollectOutfits(int fighterId, Func<FighterSkin, bool> condition) =>
        [.. GameDatabase.Global.Fighters[fighterId].FighterVisuals.Where(condition)];

    /// <summary>Without <paramref name="viewSkin"/> the outfit is marked as new.</summary>
    public static void UnlockOutfit(int fighterId, int outfitId, bool viewSkin, bool refreshPage, bool unlockFighter)
    {
        if (unlockFighter)
            GrantFighter(fighterId);

        var skin = Fighters[fighterId].Skins[outfitId];
        skin.Unlocked = true;
        skin.Viewed = viewSkin;
        Game.SaveData(true, true);
        if (refreshPage && unlockFighter)
            ProgressScreens.ShowFighterPage(fighterId);
    }

    /// <summary>An outfit bought for gems brings its fighter with it.</summary>
    public static void PurchaseOutfit(int fighterId, int outfitId, string question)
    {
        // A second press on the buy button must not charge again.
        if (Fighters[fighterId].Unlocked && IsOutfitUnlocked(fighterId, outfitId))
            return;

        var fighter = GameDatabase.Global.Fighters[fighterId];
        int price = fighter.FighterVisuals[outfitId].Price;
        GemPurchase.Offer(price, question, () =>
        {
            GemPurchase.Charge(price, "purchase_outfit");
            UnlockOutfit(fighterId, outfitId, viewSkin: true, refreshPage: true, unlockFighter: true);
            ProgressScreens.PresentBoughtOutfit(fighterId, outfitId);
            AnalyticsManager.RegisterAcquireNewItem(
                CountUnlockedOutfits(), SourceType.HardCurrency, fighter.FighterName, OutfitReport("dialog_fighters"));
        });
    }

    /// <summary>The caller requests the save.</summary>
    public static void EquipOutfit(int fighterId, int outfitId)
    {
        (CurrentFighterId, CurrentOutfitId) = (fighterId, outfitId);
        if (ProgressScreens.IsFightersScreenOpen)
            ProgressScreens.ShowFighterPage(fighterId);
    }

    /// <summary>Transforms the player's fighter, if the outfit on show is one that does.</summary>
    public static void StartOutfitAction() => Transform(ProgressScreens.IsFightersScreenOpen, on: true);

    /// <param name="instant">Undoes every transformation at once.</param>
    /// <param name="dialogCall">Means the outfit being tried on rather than the equipped one.</param>
    public static void EndOutfitAction(bool instant, bool dialogCall)
    {
        if (instant)
            ProgressScreens.UntransformPlayer();
        else
            Transform(dialogCall, on: false);
    }

    private static void Transform(bool tryingOn, bool on)
    {
        var (fighterId, outfitId) = tryingOn ? ProgressScreens.ChosenOutfit : (CurrentFighterId, CurrentOutfitId);
        ProgressScreens.TransformPlayer(fighterId, outfitId, on);
    }

    private static Dictionary<string, object> OutfitReport(string source) =>
        new() { ["type"] = "skin", ["source"] = source };
}
