/*
 * Moves weapons through their levels by changing the SavedWeapon entries in the shared Weapons
 * array. IncreaseWeaponCards adds cards and announces a weapon that has enough. UnlockWeapon takes
 * a weapon from level 0 to 1, directly or through a gem purchase, while TryUpgradeWeapon checks,
 * charges and then raises one already unlocked. Both spend cards through SavedWeapon.LevelUp, but
 * only UnlockWeapon saves by itself.
 */
namespace LunchPunch.State;

public static partial class WeaponSystem
{
    /// <summary>Raised for every addition that leaves a weapon with the cards for its next level.</summary>
    public static event Action<SavedWeapon> OnWeaponCanLevelUp = _ => { };

    /// <summary>Whether upgrades cost coins as well as cards. It holds for pets and trinkets too.</summary>
    public static bool PaidUpgradeEnabled() => Balance.Config.WeaponUpgradeBaseCost > 0;

    /// <summary>
    /// The price of the step up from the present level, so it has to be read before LevelUp.
    /// </summary>
    public static int GetUpgradePrice(int weaponId) =>
        Balance.GetUpgradePrice(Weapons[weaponId].Level, Definition(weaponId).Rarity);

    /// <summary>
    /// When upgrades cost no coins, this is true without a look at the balance.
    /// </summary>
    public static bool CanAffordWeaponUpgrade(int weaponId) =>
        !PaidUpgradeEnabled() || CurrencySystem.CanAffordCoins(GetUpgradePrice(weaponId));

    /// <summary>
    /// A locked weapon can have enough cards too, but those go towards unlocking it, hence the
    /// first test.
    /// </summary>
    public static bool IsUpgradeAvailable(int weaponId) =>
        Weapons[weaponId].IsUnlocked && Weapons[weaponId].NextLevelReady();

    public static bool IsMaxLevel(int weaponId) => Weapons[weaponId].Level >= Balance.Config.MaxWeaponUpgradeLevel;

    /// <summary>
    /// With a maximum of 10, it is true from level 9 on, and so also at the maximum itself.
    /// </summary>
    public static bool IsAboutToReachMaxLevel(int weaponId) =>
        Weapons[weaponId].Level + 1 >= Balance.Config.MaxWeaponUpgradeLevel;

    public static bool AnyUpgradeAvailable() => GetFirstUpgradableOrUnlockableWeaponId() >= 0;

    /// <summary>
    /// Takes the first match in array order and compares cards only, so locked weapons count as
    /// well. It gives -1 when none is ready, since 0 is a valid id.
    /// </summary>
    public static int GetFirstUpgradableOrUnlockableWeaponId() =>
        Array.Find(Weapons, static weapon => weapon.NextLevelReady())?.WeaponID ?? -1;

    public static void IncreaseWeaponCards(int weaponIndex, int cardCount)
    {
        var weapon = Weapons[weaponIndex];
        weapon.CollectedCards += cardCount;
        Log.Weapon($"Weapon {Definition(weaponIndex).Name} + <i>{cardCount}</i> "
            + $"Total cards are now <color=yellow>{weapon.CollectedCards}</color>");
        // With no flat threshold set, a locked Common weapon needs 10 cards: going from 8 to 11
        // raises the event, and going on to 12 raises it again.
        if (weapon.NextLevelReady())
            OnWeaponCanLevelUp(weapon);
    }

    /// <summary>A purchase or a gift unlocks it without enough cards, and takes all that there are.</summary>
    public static void UnlockWeapon(
        int index, SourceType sourceType, string sourceEnvironment, bool showDialog = true, bool debug = false)
    {
        if (index < 0 || index >= Weapons.Length)
        {
            Log.Weapon($"Weapon with index <color=yellow>[{index}]</color> does not exist!!");
            return;
        }

        var weapon = Weapons[index];
        if (weapon.IsUnlocked)
            return;

        // The cost is that of level 0. With no flat threshold, a Rare weapon with 30 cards keeps 5
        // of them, and one with 7 keeps none; both end at level 1.
        weapon.LevelUp();
        weapon.IsUnlocked = true;
        string name = Definition(index).Name;
        Log.Weapon($"Weapon <color=yellow>{name}</color> Unlocked");
        if (showDialog)
            ProgressScreens.AnnounceUnlockedWeapon(index);
        // Saves even when debug is set; that flag only holds back the analytics below.
        Game.SaveData(true, true);
        if (!debug)
        {
            AnalyticsManager.RegisterAcquireNewItem(
                CountOwnedItems(), sourceType, name, new() { ["type"] = "weapon", ["source"] = sourceEnvironment });
        }
    }

    /// <summary>True when the weapon gained a level; the caller then requests the save.</summary>
    public static bool TryUpgradeWeapon(int weaponId)
    {
        // The order matters: coins are spent only after every other check has passed, so a refused
        // upgrade costs nothing.
        if (!CheckUpgradable(weaponId) || !TryPayForUpgrade(weaponId))
            return false;

        var weapon = Weapons[weaponId];
        weapon.LevelUp();
        // Reported after LevelUp, so these are the new level and the cards left over.
        AnalyticsManager.RegisterWeaponUpgrade(
            Definition(weaponId).Name,
            Game.CollectPlayerStats(),
            new() { ["level"] = weapon.Level, ["currentWeaponCards"] = weapon.CollectedCards });
        return true;
    }

    /// <summary>Calls back only when the weapon was bought.</summary>
    public static void TryToPurchaseWeapon(int weaponId, Action<bool>? successCallback = null)
    {
        var weapon = Definition(weaponId);
        GemPurchase.Offer(weapon.Price, QelKit.getLocalizedString("buy_weapon", weapon.Name), () =>
        {
            PurchaseWeaponForCurrency(weaponId);
            successCallback?.Invoke(true);
        });
    }

    public static void PurchaseWeaponForCurrency(int weaponId)
    {
        // A second press on the buy button must not charge again.
        if (Weapons[weaponId].IsUnlocked)
            return;

        // The charge comes before the unlock, so the save inside UnlockWeapon runs after both.
        GemPurchase.Charge(Definition(weaponId).Price, "purchase_weapon");
        UnlockWeapon(weaponId, SourceType.HardCurrency, "dialog_weapons");
    }

    /// <summary>
    /// Each refusal is logged, but only a lack of cards is shown to the player.
    /// </summary>
    private static bool CheckUpgradable(int weaponId)
    {
        if (!Weapons[weaponId].IsUnlocked)
        {
            EngineLog.Warning($"Trying to upgrade locked weapon! Id : {weaponId}");
            return false;
        }

        // At the highest level no cards would do, so the player is not told to collect more.
        if (IsMaxLevel(weaponId))
        {
            EngineLog.Info($"Trying to upgrade maxed out weapon! Id : {weaponId}");
            return false;
        }

        if (!Weapons[weaponId].NextLevelReady())
        {
            EngineLog.Info($"Not enough cards to upgrade weapon! Id : {weaponId}");
            ProgressScreens.ShowNotEnoughCards();
            return false;
        }

        return true;
    }

    private static bool TryPayForUpgrade(int weaponId)
    {
        if (!PaidUpgradeEnabled())
            return true;

        int price = GetUpgradePrice(weaponId);
        // Read before the coins are spent, so analytics gets the balance from before the payment.
        int balance = CurrencySystem.Coins;
        if (!CurrencySystem.TrySpendCoins(price))
        {
            ProgressScreens.ShowNotEnoughCoins();
            return false;
        }

        AnalyticsManager.RegisterSoftOutcome(price, balance, "weapon_upgrade");
        return true;
    }
}
