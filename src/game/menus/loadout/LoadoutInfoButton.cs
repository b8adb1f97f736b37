namespace LunchPunch.Menus;

/// <summary>The pet or trinket panel's action, by the loadout manager's rules.</summary>
public sealed class LoadoutInfoButton : InfoButtons
{
    public int LoadoutId { get; private set; } = -1;

    /// <summary>Raised after the panel unlocked its item; the loadout announces it.</summary>
    public event Action OnUnlock = delegate { };

    private static LoadoutManager Manager => LoadoutManager.Inst!;

    private EquipableConfig Config => Manager.GetConfigById(LoadoutId)!;

    protected override bool IsUnlocked => Manager.GetDataById(LoadoutId)!.IsUnlocked;

    protected override bool IsMaxLevel => Manager.IsMaxLevel(LoadoutId);

    protected override Rarity Rarity => Config.Rarity;

    protected override bool NextLevelReady => Manager.NextLevelReady(LoadoutId);

    protected override int UpgradePrice => Manager.GetUpgradePrice(LoadoutId);

    protected override bool CanAffordUpgrade => Manager.CanAffordWeaponUpgrade(LoadoutId);

    protected override string GemPriceText => Config.Price.ToFracturedString();

    public void SetupButton(int loadoutId)
    {
        LoadoutId = loadoutId;
        AssignButton(GetButtonType());
    }

    /// <summary>Upgrades request no save; quitting saves them.</summary>
    protected override void Upgrade()
    {
        if (!Manager.TryToUpgradeLoadout(LoadoutId))
            return;

        RaiseButtonPressed();
        MainReferencer.Dialogs.DialogLoadout.LoadoutInfo.Upgrade();
    }

    protected override void Purchase() => Manager.TryToPurchaseLoadout(LoadoutId, bought =>
    {
        if (bought)
            Unlocked();
    });

    protected override void UnlockWithCards()
    {
        Manager.UnlockLoadout(LoadoutId);
        Unlocked();
    }

    protected override void PressedAtMaxLevel() => RaiseButtonPressed();

    /// <summary>The loadout announces the new item once; confirming it equips the item at once.</summary>
    private void Unlocked()
    {
        OnUnlock();
        RaiseButtonPressed();
    }
}
