namespace LunchPunch.Playtest;

// Between levels the player looks after the weapons: it unlocks what has its cards, upgrades what it can pay for and
// fills an empty slot, as the badge on the weapons tab asks it to.
internal sealed partial class GoodPlayer
{
    // Presses in the weapons between two levels, past which something that does not answer is given up on.
    private const int MostWeaponPresses = 12;

    private int _weaponPresses;

    private void StartLevel()
    {
        _weaponPresses = 0;
        PlayPressed?.Invoke();
    }

    /// <summary>The weapons tab, while one of the weapons wants a press and the tab is there.</summary>
    private (string, Action)? VisitTheWeapons()
    {
        if (WeaponWanted() < 0 || _weaponPresses >= MostWeaponPresses)
            return null;

        var tab = Dialogs.DialogNavigation.NavigationButtons[DialogNavigation.LoadoutTab].Node.FindBelow<Button>();
        return tab is null ? null : Press(tab.Node, "the weapons tab");
    }

    private (string, Action)? TendWeapons(WeaponCategory weapons)
    {
        int wanted = WeaponWanted();
        if (wanted < 0 || ++_weaponPresses > MostWeaponPresses)
            return null;

        if (weapons.WeaponInfo.Node.IsActive)
            return Press(weapons.WeaponInfo.Node.FindBelow<Button>()!.Node, "close the weapon's information");

        var options = weapons.CardOptions;
        if (options.Node.IsActive && options.Id == wanted)
        {
            return Press(options.ButtonUnlockBtn.Node, $"unlock weapon {wanted}")
                ?? Press(options.ButtonUpgrade.Node, $"upgrade weapon {wanted}")
                ?? Press(options.ButtonEquip.Node, $"equip weapon {wanted}");
        }

        int page = weapons.Pages.FindIndex(page => page.WeaponCards.Exists(card => card.Id == wanted));
        if (page != weapons.PageId)
            return Press(weapons.NextPageButton.Node, "the next page of weapons");

        var card = weapons.Pages[page].WeaponCards.Find(card => card.Id == wanted)!;
        return Press(card.Node.FindBelow<Button>()!.Node, $"weapon {wanted}'s card");
    }

    /// <summary>The first weapon that can be unlocked for its cards, upgraded for coins at hand, or put in an empty slot.</summary>
    private static int WeaponWanted()
    {
        var weapons = WeaponSystem.Weapons;
        for (int id = 1; id < weapons.Length; id++)
        {
            var weapon = weapons[id];
            bool ready = weapon.NextLevelReady() && !WeaponSystem.IsMaxLevel(id);
            bool wanted = weapon.IsUnlocked
                ? (ready && WeaponSystem.CanAffordWeaponUpgrade(id))
                    || (!WeaponSystem.IsWeaponEquipped(id) && WeaponSystem.GetEmptyUnlockedSlots().Count > 0)
                : ready && GameDatabase.Global.Weapons[id].Rarity is not (Rarity.Epic or Rarity.Legendary);
            if (wanted)
                return id;
        }

        return -1;
    }
}
