namespace LunchPunch.Menus;

/// <summary>Announces a new weapon, pet or trinket, and offers to put it to use.</summary>
public sealed class DialogWeaponUnlocked : Dialog
{
    /// <summary>The first weapon and the first pet are not to be turned down.</summary>
    private const int FirstOfTheirKind = 1;

    private const float NotNowDelay = 1.5f;

    public required Image Weapon { get; init; }
    public required Image WeaponBackground { get; init; }

    /// <summary>The way to turn the item down. Its text fades in after a while.</summary>
    public required Node NotNowButton { get; init; }

    /// <summary>The confirmation, which runs the action of the latest announcement.</summary>
    public required Button Button { get; init; }

    public required Text Header { get; init; }

    /// <summary>The weapon's index or the pet's or trinket's id.</summary>
    public int NextToUnlockWeaponId { get; private set; }

    public void OpenSpecificWeapon(int index, Action? action)
    {
        Header.Value = QelKit.getLocalizedString("new_weapon_unlocked");
        Announce(index, action, WeaponSystem.GetWeaponRaritySpritesByWeaponId(index), GameDatabase.Global.Weapons[index].Sprite);
    }

    public void OpenSpecificLoadout(int index, Action? action)
    {
        var loadout = LoadoutManager.Inst!;
        Header.Value = loadout.GetConfigById(index) switch
        {
            PetConfig => QelKit.getLocalizedString("new_pet_unlocked"),
            TrinketConfig => "NEW TRINKET UNLOCKED!",
            _ => "",
        };
        Announce(index, action, loadout.GetRarityById(index), GameDatabase.Global.Equipables[index].Icon);
    }

    /// <summary>Puts the announced weapon in the first empty open slot, or in place of the first slot's weapon.</summary>
    public void EquipWeapon(bool preview)
    {
        var empty = WeaponSystem.GetEmptyUnlockedSlots();
        int slot = empty.Count > 0 ? empty[0] : 0;
        var weapons = MainReferencer.Dialogs.WeaponCategory;
        weapons.WeaponCardSlots.WeaponSlots[slot].EquipWeapon(NextToUnlockWeaponId);
        weapons.WeaponCardSlots.WeaponSlots[slot].RefreshVisual(NextToUnlockWeaponId);
        if (preview)
            weapons.PreviewCurrentlyEquipedWeapon();
        weapons.RefreshPageVisuals();
        weapons.WeaponInfo.UpdateUI();

        // The refresh shows the options of an owned weapon; closing this hides them again.
        weapons.CardOptions.RefreshCard();
        Game.SaveData(true, true);
        Close();
    }

    protected override void OnClose()
    {
        var weapons = MainReferencer.Dialogs.WeaponCategory;
        weapons.WeaponInfo.UpdateUI();
        weapons.RefreshPageVisuals();
        weapons.CardOptions.RefreshCard();
        weapons.CardOptions.Close();
        weapons.WeaponCardSlots.WeaponSlots[0].RefreshSlotState();
        MainReferencer.Dialogs.DialogLoadout.UpdateView();
    }

    private void Announce(int index, Action? action, RaritySprites rarity, Sprite? icon)
    {
        Button.ClickEvent.RemoveAllListeners();
        Button.ClickEvent.AddListener(() =>
        {
            action?.Invoke();
            Game.SaveData(true, true);

            // The action may have closed it already.
            if (ActiveDialogs.Contains(this))
                Close();
        });

        NextToUnlockWeaponId = index;
        WeaponBackground.Sprite = rarity.CardInsideEquipped;
        Weapon.Sprite = icon;
        Open();
        NotNowButton.SetActive(index != FirstOfTheirKind);
        NotNowButton.FindBelow<Text>()?.FadeInAfter(NotNowDelay);
    }
}
