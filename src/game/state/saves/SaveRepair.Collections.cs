/*
 * Rebuilds the saved lists against the database, so that code which indexes them by id finds an
 * entry for each configured item. Fighters and equipables are matched by their Id, weapons and
 * weapon slots by their place. A match keeps its progress within limits, and a gap gets a fresh
 * record. Choices that point into the lists, such as the current fighter or an equipped weapon,
 * are then checked against the sizes.
 */
namespace LunchPunch.State;

// In these lists the place is the id, so a null is replaced where it stands rather than closed up.
internal static partial class SaveRepair
{
    private static void RepairFighters(GameSaveData save)
    {
        // The result takes its length and order from the database: with fighters 0, 1 and 2
        // configured and only 2 and 0 saved, 1 is made new and 2 moves to its place.
        var kept = save.Fighters.Where(IsSound).ToList();
        save.Fighters = [.. Database.Fighters.Select(fighter => UpdateFighterInfo(fighter, kept))];
        // NaN and infinity restart at 0; a finite value passes unchanged.
        save.OutfitProgress = float.IsFinite(save.OutfitProgress) ? save.OutfitProgress : 0;
        save.FighterUnlockProgress = float.IsFinite(save.FighterUnlockProgress) ? save.FighterUnlockProgress : 0;
        save.LastUnlockedFighterId = IndexOr(-1, save.LastUnlockedFighterId, save.Fighters.Length);
        RepairOutfitChoice(ref save.CurrentFighter, ref save.CurrentOutfitId, Defaults.CurrentOutfitId);
        RepairOutfitChoice(
            ref save.NextToUnlockOutfitFighterId, ref save.NextToUnlockOutfitId, Defaults.NextToUnlockOutfitId);
    }

    private static bool IsSound(FighterInfo? record)
    {
        // An entry that lost its content reads as fighter 0 without outfits.
        if (record is { Id: 0, Skins: [] })
            EngineLog.Error("Corrupted Fighter save detected... Fixed!");
        return record is not (null or { Id: 0, Skins: [] });
    }

    /// <summary>
    /// The array can grow but never shrink: 3 saved outfits against 5 configured gives 5, and 5
    /// against 3 stays 5.
    /// </summary>
    private static FighterInfo UpdateFighterInfo(Fighter fighter, List<FighterInfo> kept)
    {
        // A saved fighter and its saved outfits stay as the player left them: only outfits added since are filled in.
        var record = kept.Find(saved => saved.Id == fighter.FighterId) ?? (FighterInfo)fighter;

        // Outfits that this version does not know were saved by a newer one, and are kept for it.
        Array.Resize(ref record.Skins, Math.Max(record.Skins.Length, fighter.FighterVisuals.Length));
        // Fills only the nulls, both those from the resize and those already in the save. Past the
        // configured outfits the lookup gives null, and NewSkin then makes a locked outfit
        // numbered by its place.
        for (int id = 0; id < record.Skins.Length; id++)
            record.Skins[id] ??= NewSkin(fighter.FighterVisuals.ElementAtOrDefault(id), id);

        return record;
    }

    private static FighterInfo.Skin NewSkin(FighterSkin? outfit, int id) => new()
    {
        Id = outfit?.OutfitId ?? id,
        Unlocked = outfit is { IsUnlocked: true },
        Viewed = outfit is { IsViewed: true },
    };

    /// <summary>
    /// The fighter is settled first, because the outfit's limit is that fighter's own number of
    /// outfits. With 5 fighters, a saved 7 becomes fighter 0 with the default outfit.
    /// </summary>
    private static void RepairOutfitChoice(ref int fighterId, ref int outfitId, int defaultOutfit)
    {
        // The outfit's number means nothing without its fighter.
        if (IndexOr(-1, fighterId, Database.Fighters.Length) < 0)
            (fighterId, outfitId) = (0, defaultOutfit);
        outfitId = IndexOr(defaultOutfit, outfitId, Database.Fighters[fighterId].FighterVisuals.Length);
    }

    private static void RepairWeapons(GameSaveData save)
    {
        save.Weapons = [.. Database.Weapons.Select((_, id) => LoadWeaponInfo(id, save.Weapons.ElementAtOrDefault(id)))];
        save.WeaponSlots =
        [
            .. Enumerable.Range(0, WeaponSystem.SlotCount)
                .Select(id => LoadWeaponSlotsInfo(save.WeaponSlots.ElementAtOrDefault(id))),
        ];
    }

    private static SavedWeapon LoadWeaponInfo(int id, SavedWeapon? saved)
    {
        // The first weapon is rebuilt as unlocked whatever the save says, so there is always one
        // to fall back on.
        if (id == 0)
            return new SavedWeapon { IsUnlocked = true, IsViewed = true };

        saved ??= new SavedWeapon();
        // The place wins over a differing saved id.
        saved.WeaponID = id;
        RepairProgress(ref saved.Level, ref saved.CollectedCards, saved.IsUnlocked);
        return saved;
    }

    private static SavedWeaponSlot LoadWeaponSlotsInfo(SavedWeaponSlot? saved)
    {
        saved ??= new SavedWeaponSlot();
        // -1 is a legal value here but no index, so the check would wrongly turn it into weapon 0.
        if (saved.EquipedWeaponId != -1)
            saved.EquipedWeaponId = IndexOr(0, saved.EquipedWeaponId, Database.Weapons.Length);
        return saved;
    }

    private static void RepairLoadout(LoadoutData loadout)
    {
        // Matched by Id, so reordering the configuration moves no progress to another item.
        var saved = loadout.Equipables;
        loadout.Equipables =
        [
            .. Database.Equipables.Select(config =>
                LoadEquipableInfo(config, saved.Find(record => record?.Id == config.Id))),
        ];
        loadout.Slots.RemoveAll(slot =>
            slot is not { Id: >= LoadoutManager.PetSlot and <= LoadoutManager.FirstTrinketSlot });
    }

    private static EquipableData LoadEquipableInfo(EquipableConfig config, EquipableData? saved)
    {
        saved ??= new EquipableData { Id = config.Id };
        RepairProgress(ref saved.Level, ref saved.CollectedCards, saved.IsUnlocked);
        bool fitsSlot = config is PetConfig
            ? saved.EquippedSlot is LoadoutManager.PetSlot
            : saved.EquippedSlot is LoadoutManager.FirstTrinketSlot or LoadoutManager.SecondTrinketSlot;
        // Both are reset together, so nothing counts as equipped without a slot. The item keeps
        // its level and cards.
        if (!fitsSlot)
            (saved.IsEquipped, saved.EquippedSlot) = (false, EquipableData.NoSlot);
        return saved;
    }

    /// <summary>
    /// An unlocked item has at least level 1, so a saved 0 becomes 1, while a locked one may stay
    /// at 0.
    /// </summary>
    private static void RepairProgress(ref int level, ref int cards, bool isUnlocked)
    {
        level.MinMax(isUnlocked ? 1 : 0, HighestLevel);
        cards.MinMax(0, HighestCount);
    }
}
