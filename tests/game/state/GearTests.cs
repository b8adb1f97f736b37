/*
 * Checks how weapons, pets, outfits and equipment slots are gained and paid for. The tests set
 * cards, coins, gems or the level directly, call the systems as the game would, and compare what
 * is left over. Purchases are also checked in the stored save, so a change that reaches memory but
 * not the save fails.
 */
namespace LunchPunch.Tests.State;

public sealed class GearTests : ProgressRun
{
    [Fact]
    public void AWeaponGoesFromCardsToItsHighestLevelAndIsChargedOnlyForLevelsGained()
    {
        Balance.Config.MaxWeaponUpgradeLevel = 2;
        var starter = WeaponSystem.Weapons[1];
        (int, int, int) State() => (starter.Level, starter.CollectedCards, CurrencySystem.Coins);

        // Unlocking takes 10 of these 12 cards. The 40 added later make 42, and the upgrade to
        // level 2 takes 15 cards and 3350 coins, which leaves 27 and 10000.
        WeaponSystem.IncreaseWeaponCards(1, 12);
        Assert.False(WeaponSystem.TryUpgradeWeapon(1));
        WeaponSystem.UnlockWeapon(1, SourceType.Free, "test");
        CurrencySystem.SetCoins(3349);
        // Two cards and 3349 coins are both too few. Once there are 42 cards, the one missing coin
        // is enough to refuse the upgrade.
        Assert.False(WeaponSystem.TryUpgradeWeapon(1));
        WeaponSystem.IncreaseWeaponCards(1, 40);
        Assert.False(WeaponSystem.TryUpgradeWeapon(1));
        Assert.Equal((1, 42, 3349), State());

        CurrencySystem.SetCoins(13350);
        // The tuple is evaluated from left to right: the first call reaches the maximum level of
        // 2, and the second must fail without charging.
        Assert.Equal((true, false), (WeaponSystem.TryUpgradeWeapon(1), WeaponSystem.TryUpgradeWeapon(1)));
        Assert.Equal((2, 27, 10000), State());
    }

    [Fact]
    public void APetKeepsCardsThatDoNotCoverItsUnlockAndUpgradesLikeAWeapon()
    {
        var pet = Loadout.GetDataById(0)!;
        pet.CollectedCards = 3;
        // Three cards do not pay for the unlock, yet the pet is unlocked at level 1 and they are
        // not taken.
        Loadout.UnlockLoadout(0);
        Assert.Equal((1, 3), (pet.Level, pet.CollectedCards));

        pet.CollectedCards = 15;
        Assert.False(Loadout.TryToUpgradeLoadout(0));
        CurrencySystem.SetCoins(3350);
        Assert.True(Loadout.TryToUpgradeLoadout(0));
        Assert.Equal((2, 0, 0), (pet.Level, pet.CollectedCards, CurrencySystem.Coins));
    }

    [Fact]
    public void GemPurchasesNeedTheGemsAndChargeOnce()
    {
        var weapon = Database.Weapons.First(weapon => weapon.Rarity == Rarity.Epic);
        var outfit = Database.Fighters[2].FighterVisuals.Last(outfit => outfit is { IsHidden: false, Price: > 0 });
        void BuyAll()
        {
            WeaponSystem.TryToPurchaseWeapon(weapon.Index);
            Loadout.TryToPurchaseLoadout(1);
            FighterSystem.PurchaseOutfit(2, outfit.OutfitId, "");
        }

        // Buying the outfit has to unlock its fighter as well, hence the fourth entry.
        bool[] Owned() =>
        [
            Stored.Weapons[weapon.Index].IsUnlocked, Stored.LoadoutData.Equipables[1].IsUnlocked,
            Stored.Fighters[2].Skins[outfit.OutfitId].Unlocked, Stored.Fighters[2].Unlocked,
        ];

        WeaponSystem.IncreaseWeaponCards(weapon.Index, 7);
        Assert.Equal(999999, WeaponSystem.Weapons[weapon.Index].RequiredCardsToUpgrade());
        CurrencySystem.SetGems(1);
        BuyAll();
        Game.SaveDataImmediate(saveTime: false);
        Assert.DoesNotContain(true, Owned());

        CurrencySystem.SetGems(10000);
        BuyAll();
        // The second round finds everything owned. Each price is subtracted once in the sum below,
        // so a repeated charge would show there.
        BuyAll();
        Game.WriteRequestedSaves();
        Assert.DoesNotContain(false, Owned());
        Assert.Equal(0, Stored.Weapons[weapon.Index].CollectedCards);
        Assert.Equal(10000 - weapon.Price - outfit.Price - Database.Equipables[1].Price, Stored.Gems);
    }

    [Fact]
    public void ASlotOpensAtItsLevelAsThePlayerCountsAndIsAnnouncedOnce()
    {
        WeaponSystem.EquipWeaponToSlot(0, -1);
        WeaponSystem.EquipWeaponToSlot(1, 3);
        Game.CurrentLevel = 13;
        // Slot 1 holds weapon 3 but is still locked at level 13, so the weapon does not count as
        // equipped. Levels count from 0, which makes 14 the player's fifteenth.
        Assert.Equal((false, false), (WeaponSystem.AnyWeaponEquipped(), WeaponSystem.NewSlotUnlocked()));

        Game.CurrentLevel = 14;
        Assert.Equal((3, true), (WeaponSystem.GetSlotWeapon(1), WeaponSystem.NewSlotUnlocked()));
        Assert.Equal([0], WeaponSystem.GetEmptyUnlockedSlots());

        Game.CurrentLevel = 29;
        Assert.Equal((true, 0), Loadout.NewSlotUnlocked());
        WeaponSystem.MakeUnlockedWeaponSlotViewed();
        Loadout.MakeUnlockedWeaponSlotViewed();
        Assert.Equal((false, (false, -1)), (WeaponSystem.NewSlotUnlocked(), Loadout.NewSlotUnlocked()));
    }
}
