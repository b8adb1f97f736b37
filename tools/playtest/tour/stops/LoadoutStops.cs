/*
 * Photographs the loadout's weapons: Weapons walks through the pages and a lifted card, and
 * WeaponPanels opens the info panel in its various states. Both first give weapon 1 to the player
 * with 40 cards and a slot, and weapon 2 three cards, and then open the loadout tab. States
 * changed later, while the screen is up, are brought into view by turning the page or calling
 * UpdateUI before the next shot.
 */
using LunchPunch.Harness;
using LunchPunch.State;

namespace LunchPunch.Playtest;

/// <summary>
/// The loadout's weapons: pages, cards in every state, the lifted card's actions, the slots, and the panel in each of
/// its actions, with the upgrade's bar emptying and filling.
/// </summary>
internal sealed class LoadoutStops : TourStops
{
    public void Weapons()
    {
        BootToHome(SaveAt(12, coins: 900, gems: 400));
        // The unlock dialog is kept off, as it would cover the home screen that is clicked next.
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
        // Pages 0 and 1 are photographed above, so five pages would give Range(2, 3), which is
        // pages 2, 3 and 4.
        foreach (int page in Enumerable.Range(2, screen.Pages.Count - 2))
        {
            screen.NavigateToPage(page);
            Run(1);
            Shot($"loadout-page-{page}");
        }

        // A weapon with the cards to open it, and the owned one at its highest level.
        var axe = screen.Pages[1].WeaponCards[0].Id;
        // Adds as many cards as the axe requires but does not unlock it, which gives the
        // unlockable state of the last shot.
        WeaponSystem.IncreaseWeaponCards(axe, WeaponSystem.Weapons[axe].RequiredCardsToUpgrade());
        WeaponSystem.Weapons[1].Level = Balance.Config.MaxWeaponUpgradeLevel;
        // The loop ended on another page, so both changed pages are navigated to again, each with
        // a second to settle.
        screen.NavigateToPage(0);
        Run(1);
        Shot("loadout-blades-at-max");
        screen.NavigateToPage(1);
        Run(1);
        Shot("loadout-axes-unlockable");
    }

    public void WeaponPanels()
    {
        // Far more coins than in Weapons, since an upgrade is bought below.
        BootToHome(SaveAt(12, coins: 90_000, gems: 400));
        WeaponSystem.UnlockWeapon(1, SourceType.Free, "tour", showDialog: false, debug: true);
        WeaponSystem.IncreaseWeaponCards(1, 40);
        WeaponSystem.IncreaseWeaponCards(2, 3);
        WeaponSystem.EquipWeaponToSlot(0, 1);
        this.Click(Dialogs.DialogNavigation.NavigationButtons[DialogNavigation.LoadoutTab].Node.FindBelow<Button>()!);
        Run(1.5f);
        var info = Dialogs.WeaponCategory.WeaponInfo;
        // Picks the first epic weapon listed instead of a fixed number, so it holds if the list is
        // reordered; First throws if there is none.
        int epic = GameDatabase.Global.Weapons.First(weapon => weapon.Rarity == Rarity.Epic).Index;
        foreach (var (weapon, state) in new[] { (2, "for-cards"), (epic, "for-gems") })
        {
            info.OpenWeaponInfo(weapon);
            Run(1);
            Shot($"loadout-weapon-info-{state}");
            info.Close();
        }

        info.OpenWeaponInfo(1);
        Run(1);
        Shot("loadout-weapon-info-upgradable");
        // The first button upgrades weapon 1, which has its 40 cards. The shot after 0.3 seconds
        // catches the bar moving, and the one 2 seconds later shows it settled.
        this.Click(info.Buttons.Buttons[0].Button);
        Run(0.3f);
        Shot("loadout-weapon-info-upgrading");
        Run(2);
        Shot("loadout-weapon-info-upgraded");
        WeaponSystem.MaxAllWeaponLevels();
        // The levels were raised behind the open panel, so it is told to redraw before the last
        // shot.
        info.UpdateUI();
        Run(0.5f);
        Shot("loadout-weapon-info-max-level");
    }
}
