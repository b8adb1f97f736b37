using LunchPunch.Harness;
using LunchPunch.State;

namespace LunchPunch.Playtest;

/// <summary>The loadout's weapons: pages, cards in every state, the lifted card's actions, the slots and the panel.</summary>
internal sealed class LoadoutStops : TourStops
{
    public void Weapons()
    {
        BootToHome(SaveAt(12, coins: 900, gems: 400));
        WeaponSystem.UnlockWeapon(1, SourceType.Free, "tour", showDialog: false, debug: true);
        WeaponSystem.IncreaseWeaponCards(1, 40);
        WeaponSystem.IncreaseWeaponCards(2, 3);
        WeaponSystem.EquipWeaponToSlot(0, 1);
        var screen = Dialogs.WeaponCategory;
        this.Click(Dialogs.DialogNavigation.NavigationButtons[DialogNavigation.LoadoutTab].Node.FindBelow<Button>()!);
        Run(1.5f);
        Shot("loadout-weapons");

        this.Click(screen.Pages[0].WeaponCards[0].Node.FindBelow<Button>()!);
        Run(1);
        Shot("loadout-card-options");

        this.Click(screen.CardOptions.Node.FindNamed("Info")!);
        Run(1);
        Shot("loadout-weapon-info");
        screen.WeaponInfo.Close();

        this.Click(screen.NextPageButton);
        Run(1);
        Shot("loadout-axes");
        foreach (int page in new[] { 3, 5, 7 })
        {
            screen.NavigateToPage(page);
            Run(1);
            Shot($"loadout-page-{page}");
        }
    }
}
