/*
 * Photographs a level from the loading screen through hits, a kill, a loss with its revival, and a
 * boss met with weapons. Apart from Loading, the stops boot a prepared save, start a level and
 * wait on conditions of the game, since the length of a fight is not fixed. A short Run after the
 * condition then picks the frame.
 */
namespace LunchPunch.Playtest;

internal sealed class FightStops : TourStops
{
    /// <summary>
    /// Counted up from the bottom, this spans heights 900 to 1920 at a width of 1080.
    /// </summary>
    private static readonly Rect FightArea = new(0, 900, 1080, 1020);

    public void Loading()
    {
        Boot();
        Run(1.4f);
        Shot("loading");
    }

    public void Fight()
    {
        BootToHome(SaveAt(2, coins: 340, gems: 15));
        StartLevel();
        RunUntil(() => IsPlayersTurn);
        Shot("fight");
        FightUntil(() => Flow.PlayerAI.GetNormalHealth() < 0.6f);
        Run(0.1f);
        Shot("fight-hit");
        FightUntil(() => !Flow.PlayerAI.Alive);
        Run(0.5f);
        Shot("fight-kill");
        // The transition is started by hand, and 0.38 seconds catches it part of the way.
        Flow.ScreenTransition.Show();
        Run(0.38f);
        Shot("wipe");
    }

    public void LostAndRevived()
    {
        BootToHome(SaveAt(2, coins: 340, gems: 15));
        StartLevel();
        RunUntil(() => IsPlayersTurn);
        // With 1 health the player falls to the next hit, and the enemy's million keeps the
        // player's own moves from ending the fight first.
        Flow.PlayerHuman.Health = 1;
        Flow.PlayerAI.Health = Flow.PlayerAI.HealthCapacity = 1_000_000;
        FightUntil(() => !Flow.PlayerHuman.Alive);
        Strip("fight-player-falls", frames: 12, secondsApart: 0.12f, FightArea);
        AwaitShown(Dialogs.DialogGameLost);
        Shot("fight-lost");

        this.Click(Dialogs.DialogGameLost.Node.FindNamed("Revive")!);
        FinishAd();
        RunUntil(() => Flow.GameInProgress);
        Run(1);
        Shot("fight-revived");
    }

    public void BossAndWeapon()
    {
        var save = SaveAt(34, coins: 12500, gems: 220);
        // High upgrade levels carry the fighter through the enemies that come before the boss.
        save.LevelDamage = save.LevelHealth = 80;
        BootToHome(save);
        WeaponSystem.EquipWeaponToSlot(0, WeaponSystem.StarterWeaponId);
        WeaponSystem.EquipWeaponToSlot(1, 18);
        WeaponSystem.EquipWeaponToSlot(2, 24);
        StartLevel();
        FightUntil(Flow.IsBossLevel);
        Run(1);
        Shot("boss-shout");
        RunUntil(() => IsPlayersTurn);
        // Fills the bar without playing for it, so the activator can be clicked below.
        Flow.WeaponProgressBar.FillUpBar();
        Run(1);
        Shot("boss-weapon-ready");
        this.Click(MainReferencer.Widgets.WidgetWeaponActivator.Node.FindBelow<Button>()!);
        Run(1);
        Shot("weapon-choice");
        this.Click(Dialogs.DialogEquippedWeapons.WeaponsSlots[0]);
        Run(1.5f);
        Shot("weapon-in-hand");
        // The strip starts right after this move and covers 16 * 0.15 = 2.4 seconds of it.
        Hand.Play(Flow.CurrentEnemyStats);
        Strip("weapon-move", 16, 0.15f);
    }
}
