/*
 * Photographs the vault from the fly-in through chests, prizes and a new fighter to the offer of
 * more keys and the return home. EnterVault reaches it by winning a level instantly from a
 * prepared save, and AwaitVault must come before the first tap on a chest. Odds, flags and
 * progress are shared game state, so they are set before the tap or star they are meant to affect.
 */
namespace LunchPunch.Playtest;

internal sealed class VaultStops : TourStops
{
    public void FlyIn()
    {
        EnterVault();
        // Taken before AwaitVault, which would otherwise run past the flight; 8 frames 0.22
        // seconds apart span under two seconds.
        Strip("vault-fly-in", 8, 0.22f);
        AwaitVault();
        Run(0.5f);
        Shot("vault");
    }

    public void ChestOpening()
    {
        EnterVault();
        AwaitVault();
        TapChest(1);
        Strip("vault-chest-opening", 8, 0.12f);
        Run(1);
        Shot("vault-chest-open");
    }

    /// <summary>Each kind of prize as it comes out of a chest of the front row, from the tap on.</summary>
    public void Prizes()
    {
        foreach (string[] visit in (string[][])[["star", "coins"], ["gems"]])
        {
            EnterVault();
            AwaitVault();
            MissionSystem.OpenedVault = true;
            // With the general shard chance at 0, the pair set for each prize decides the outcome:
            // star gives 100 and 0, gems 0 and 100, coins 0 and 0.
            Balance.Config.ChanceToReceiveShardInChest = 0;
            foreach (var (chest, prize) in visit.Index())
            {
                (Balance.Config.ChanceToReceiveShardInChestFirst, Balance.Config.VaultGemDropChance) =
                    (prize == "star" ? 100 : 0, prize == "gems" ? 100 : 0);
                // Counts down from chest 4, so star opens chest 4 and coins chest 3, and no chest
                // is tapped twice in one visit.
                TapChest(4 - chest);
                Strip($"vault-prize-{prize}", 4, 0.12f);
                Shot($"vault-prize-{prize}-shown");
                Strip($"vault-prize-{prize}-after", 6, 0.2f);
                Run(1.5f);
            }

            Quit();
        }
    }

    public void Reward()
    {
        EnterVault();
        AwaitVault();
        TapChest(4);
        Run(1.2f);
        TapChest(3);
        Run(1.1f);
        Shot("vault-star");

        // The last star of a fighter, as the developers' command gives it.
        Run(2);
        // Leaves progress one short of the requirement, so the single star collected next
        // completes it: 9 if 10 were required.
        FighterSystem.SetFighterUnlockProgress(FighterSystem.ProgressRequiredToUnlockNextFighter() - 1);
        Game.CollectVaultStar();
        RunUntil(() => IsShown(Dialogs.DialogFighterUnlocked));
        Run(0.5f);
        Shot("vault-new-fighter");
    }

    public void AdOffer()
    {
        EnterVault();
        AwaitVault();
        OpenChestsWhileKeysLast();
        Run(2);
        Shot("vault-more-keys");
    }

    public void GemGoal()
    {
        EnterVault(() =>
        {
            foreach (var fighter in FighterSystem.Fighters)
                fighter.Unlocked = true;
            Game.VaultStarsCollected = 32;
        });
        AwaitVault();
        Run(1);
        Shot("vault-gem-goal");
        OpenChestsWhileKeysLast();
        Run(1);
        this.Click(VaultOverlay.ExitButton);
        AwaitHome();
        Run(1);
        Shot("vault-left");
    }

    /// <summary>
    /// The optional callback runs after the save is loaded and before the level starts, so its
    /// changes are in place when the vault opens.
    /// </summary>
    private void EnterVault(Action? ready = null)
    {
        var save = SaveAt(5, coins: 1250, gems: 40);
        save.CollectedVaultKeys = 2;
        BootToHome(save);
        ready?.Invoke();
        StartLevel();
        Flow.WinInstantly();
        ContinueIntoVault();
    }
}
