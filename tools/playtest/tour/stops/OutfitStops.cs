/*
 * Walks through the fighters tab in one run: the page itself, the offer on a locked outfit, the
 * slide to the next page, and the reason for that page's lock. Each click relies on the screen the
 * previous one left.
 */
using LunchPunch.Harness;
using LunchPunch.State;

namespace LunchPunch.Playtest;

/// <summary>The fighters tab: pages, owned, offered, earned, new and locked outfits, the offer and the lock.</summary>
internal sealed class OutfitStops : TourStops
{
    public void Fighters()
    {
        var save = SaveAt(12, coins: 300, gems: 2000);
        BootToHome(save);
        FighterSystem.UnlockOutfit(0, 1, viewSkin: false, refreshPage: false, unlockFighter: false);
        this.Click(Dialogs.DialogNavigation.NavigationButtons[DialogNavigation.FightersTab].Node.FindBelow<Button>()!);
        Run(1);
        Shot("fighters");

        var screen = Dialogs.DialogFighters;
        var page = screen.GetCurrentFighterPage();
        // Picks the first card that is both locked and showing an icon; First throws if the
        // current page has none.
        this.Click(page.OutfitCards.First(card => card.Lock.IsActive && card.DynamicText.Icon.Node.IsActive).Node.FindBelow<Button>()!);
        Run(1);
        Shot("fighters-offer");

        this.Click(screen.ButtonNextPage);
        // A tenth of a second catches the page in motion, and the second after it lets the page
        // settle.
        Run(0.1f);
        Shot("fighters-sliding");
        Run(1);
        Shot("fighters-locked");
        this.Click(screen.FighterLock.FindBelow<Button>() ?? screen.FighterLock.Require<Button>());
        Run(0.5f);
        Shot("fighters-lock-reason");
    }
}
