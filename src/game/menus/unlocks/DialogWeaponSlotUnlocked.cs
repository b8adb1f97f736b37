namespace LunchPunch.Menus;

/// <summary>Announces a slot that has opened, and leads to the loadout to fill it.</summary>
public sealed class DialogWeaponSlotUnlocked : Dialog
{
    private const int WeaponsCategory = 0;
    private const int PetsCategory = 1;

    public required Text Header { get; init; }
    public required Image CardImage { get; init; }
    public required Sprite WeaponCardSprite { get; init; }
    public required Sprite PetCardSprite { get; init; }

    private static MainReferencer.DialogHolder Dialogs => MainReferencer.Dialogs;

    public void OpenWeaponSlot() => Announce(WeaponCardSprite, "NEW WEAPON SLOT UNLOCKED!", WeaponsCategory);

    /// <summary>The pet slot's announcement. No flow makes it yet: the home screen stays quiet about pet slots.</summary>
    public void OpenLoadoutSlot(int slotId) => Announce(PetCardSprite, "NEW PET SLOT UNLOCKED!", PetsCategory);

    protected override void OnClose() => Game.SaveData(true, true);

    private void Announce(Sprite card, string header, int category)
    {
        CardImage.Sprite = card;
        Header.Value = header;
        Open(onClose: _ =>
        {
            // Both kinds count as announced, so that the home screen does not bring either up again.
            WeaponSystem.MakeUnlockedWeaponSlotViewed();
            LoadoutManager.Inst?.MakeUnlockedWeaponSlotViewed();
            Dialogs.DialogNavigation.NavigateTo(Dialogs.DialogLoadout);
            Dialogs.DialogLoadout.NavigateToCategory(category);
        });
    }
}
