/*
 * Puts companions into chosen states, then walks through the loadout's pets and trinkets. Visit
 * photographs a card lifted by Press and then its info panel. The order matters: Press searches
 * the active category, so that category's button must be clicked first, and the trinket upgrade
 * continues from the panel that Visit leaves open for HoneyPot.
 */
using LunchPunch.Harness;
using LunchPunch.State;
using static LunchPunch.Content.Companions;

namespace LunchPunch.Playtest;

/// <summary>The loadout's pets and trinkets: cards in every state, the lifted card, the panel and the slot choice.</summary>
internal sealed class CompanionCardStops : TourStops
{
    private static DialogLoadout Loadout => Dialogs.DialogLoadout;

    public void PetsAndTrinkets()
    {
        BootToHome(WithCompanions(SaveAt(20, coins: 90_000, gems: 400), WienerDog, FortuneCookie, HoneyPot));
        var manager = LoadoutManager.Inst!;
        // The states are set before the loadout is opened, and match the names given to Visit
        // below: WienerDog has a few cards, SushiCat exactly as many as it requires, and
        // FortuneCookie the highest level.
        manager.GetDataById(WienerDog)!.CollectedCards = 4;
        manager.GetDataById(SushiCat)!.CollectedCards = manager.RequiredCardsToUpgrade(SushiCat);
        manager.GetDataById(FortuneCookie)!.Level = Balance.Config.MaxWeaponUpgradeLevel;
        (manager.GetDataById(HoneyPot)!.Level, manager.GetDataById(HoneyPot)!.CollectedCards) = (2, 25);
        (manager.GetDataById(GoldenEgg)!.Level, manager.GetDataById(GoldenEgg)!.IsUnlocked) = (1, true);
        this.Click(Dialogs.DialogNavigation.NavigationButtons[DialogNavigation.LoadoutTab].Node.FindBelow<Button>()!);
        Run(1);

        this.Click(Loadout.NavigationButtons[DialogLoadout.PetsCategory]);
        Run(1.5f);
        Shot("loadout-pets");
        Visit(WienerDog, "owned-collecting");
        Visit(SushiCat, "unlockable");
        Visit(DonutPiglet, "locked");
        Visit(ChilliDragon, "legendary");

        this.Click(Loadout.NavigationButtons[DialogLoadout.TrinketsCategory]);
        Run(1.5f);
        Shot("loadout-trinkets");
        Visit(FortuneCookie, "max-level");
        Visit(HoneyPot, "upgradable");
        // HoneyPot's panel is still open here. The shot after 0.3 seconds catches the upgrade
        // under way, the one 2 seconds later its result.
        this.Click(Loadout.LoadoutInfoButton.Buttons[0].Button);
        Run(0.3f);
        Shot("loadout-info-upgrading");
        Run(2);
        Shot("loadout-info-upgraded");
        Loadout.LoadoutInfo.Close();
        Run(0.5f);

        Press(GoldenEgg);
        this.Click(Loadout.LoadoutCardOptions.EquipButton);
        Run(0.6f);
        Shot("loadout-choose-slot");
        // Index 1 is the second slot; the click answers the choice that the equip button opened.
        this.Click(Loadout.Trinkets.LoadoutSlots[1]);
        Run(1);
        Shot("loadout-trinket-equipped");
    }

    private void Visit(int id, string state)
    {
        Press(id);
        Shot($"loadout-card-{state}");
        this.Click(Loadout.LoadoutCardOptions.InfoButton);
        Run(0.8f);
        Shot($"loadout-info-{state}");
        // The upgradable panel is left to the caller, which upgrades from it and then closes it.
        if (state != "upgradable")
        {
            Loadout.LoadoutInfo.Close();
            Run(0.5f);
        }
    }

    private void Press(int id)
    {
        // The options of the card lifted before may still be up, and are clicked away first.
        if (Loadout.LoadoutCardOptions.Node.IsActive)
            this.Click(Loadout.LoadoutCardOptions);
        // Single throws unless exactly one card has this id, so a visit under the wrong category
        // stops here.
        var card = LoadoutCategory.ActiveCategory!.Page.Cards.Single(card => card.Id == id);
        this.Click(card.Node.FindBelow<Button>()!);
        Run(0.6f);
    }
}
