/*
 * Boots to the home screen, opens a loot box straight through the loot controller, and photographs
 * it while clicking the chest button until that button's node goes inactive. Both stops end on the
 * bonus or coins that follow.
 */
namespace LunchPunch.Playtest;

internal sealed class LootStops : TourStops
{
    public void LootBox()
    {
        BootToHome(SaveAt(6, coins: 300, gems: 20));
        Game.LootController.OpenSimpleLootbox();
        Strip("lootbox-drop", 8, 0.15f);
        Run(1.2f);
        Shot("lootbox-first-card");
        this.Click(Dialogs.DialogLootbox.ChestButton);
        Strip("lootbox-second-card", 6, 0.06f);

        var dialog = Dialogs.DialogLootbox;
        // The number of clicks is not fixed: the button going inactive ends the loop, and the half
        // second after each click gives the dialog time to react.
        while (dialog.ChestButton.Node.IsActive)
        {
            this.Click(dialog.ChestButton);
            Run(0.5f);
        }

        Strip("lootbox-burst", 6, 0.12f);
        Run(2);
        Shot("lootbox-bonus");
    }

    public void GrandCoinBox()
    {
        BootToHome(SaveAt(12, coins: 300));
        Game.LootController.OpenPremiumLootbox(grandChest: true, chestMultiplier: 1);
        Run(2.5f);
        Shot("lootbox-grand");
        var dialog = Dialogs.DialogLootbox;
        while (dialog.ChestButton.Node.IsActive)
        {
            this.Click(dialog.ChestButton);
            Run(0.5f);
        }

        Run(2);
        Shot("lootbox-grand-coins");
    }
}
