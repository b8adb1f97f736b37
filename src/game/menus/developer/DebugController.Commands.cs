/*
 * Acts on the fight, the vault, missions, unlocks and saved progress for the developer commands
 * that need no value. ListCommands pairs each method with its name; Run looks the name up there
 * and calls the method in the next frame. The methods marked InFight do not check for a fight
 * themselves, so a direct call bypasses the check that Run makes. The stat and currency commands
 * share AddCoins, AddGems and ChangeLevel with the commands that take a value.
 */
namespace LunchPunch.Menus;

// The commands without a value: the fight, the vault, missions and unlocks.
public sealed partial class DebugController
{
    private const int TutorialEndLevel = 8;
    private const int TutorialEndCoins = 100;
    /// <summary>
    /// Added to Connection.GetCurrentTime(), which counts in seconds. The log text in
    /// MissionsTimerLower spells out 0:30 by hand, so change both together.
    /// </summary>
    private const int MissionsTimerSeconds = 30;

    public void WinInstantly()
    {
        Flow.WinInstantly();
        Log("Level won");
    }

    public void LoseInstantly()
    {
        Flow.LoseInstantly();
        Log("Level lost");
    }

    /// <summary>
    /// Level, coins and the passed flag are set and saved before FirstStart, so the flow starts
    /// again from the finished state. The home dialog is refreshed after that, to show the new
    /// level.
    /// </summary>
    public void CompleteTutorial()
    {
        Game.CurrentLevel = TutorialEndLevel;
        CurrencySystem.AddCoins(TutorialEndCoins);
        Game.SetTutorialPassed(true);
        Game.SaveDataImmediate(saveTime: true);
        Flow.FirstStart();
        Dialogs.DialogIntro.Refresh(true);
        Dialogs.DialogMissions.Close(0);
        Log($"Tutorial completed... Loading level {TutorialEndLevel}");
    }

    /// <summary>
    /// The assignment inside the text flips the switch and yields its new value, so the log tells
    /// the state after the press: false becomes true and reads ENABLED. InstantKill and
    /// OnlyFinishers work the same way.
    /// </summary>
    public void GodMode() => Log($"God mode {Switched(IngameDebug.Godmode = !IngameDebug.Godmode)}");

    public void InstantKill() => Log($"Instant kill {Switched(IngameDebug.InstaKill = !IngameDebug.InstaKill)}");

    public void OnlyFinishers() => Log($"Only finishers {Switched(IngameDebug.Finisher = !IngameDebug.Finisher)}");

    public void HealPlayer() => Heal(Flow.PlayerHuman, "Player");

    public void HealPlayerAI() => Heal(Flow.PlayerAI, "PlayerAI");

    public void ShuffleField()
    {
        Flow.Field.ShuffleItems();
        Log("Shuffling field...");
    }

    /// <summary>
    /// Without an enemy character this does nothing, and neither outcome is logged; SpawnGemPouch
    /// behaves alike.
    /// </summary>
    public void SpawnKey() => Flow.PlayerAI.Character?.EnableVaultKey();

    public void SpawnGemPouch() => Flow.PlayerAI.Character?.EnableGemsPouch();

    public void FillWeaponGauge() => Flow.WeaponProgressBar.FillUpBar();

    /// <summary>Opens the vault from the home screen, and comes back to it when the vault is left.</summary>
    public void EnterVault()
    {
        Dialogs.DialogIntro.Close(0);
        // The method is passed on, not called here: it is what the vault flow gets as its way
        // back.
        Flow.EnterVault(Flow.UncoverWaitingHomeScreen);
        Log("Entering vault...");
    }

    public void GetVaultStar() => Game.CollectVaultStar();

    public void GetVaultKey()
    {
        Game.CollectVaultKey();
        Log($"Got a vault key {Game.CollectedVaultKeys}/{Balance.Config.GrantedVaultKeys}");
    }

    public void RegenerateMissions()
    {
        MissionSystem.RefreshMissions();
        Dialogs.DialogMissions.SetMissionsDialogVisuals();
        Log("Missions successfully refreshed");
    }

    public void DeleteMissionsProgress()
    {
        // The first entry is skipped and keeps its state, as in the weapon table for the
        // clipboard.
        foreach (var weapon in WeaponSystem.Weapons.Skip(1))
            (weapon.IsUnlocked, weapon.IsViewed, weapon.CollectedCards, weapon.Level) = (false, false, 0, 0);
        MissionSystem.CleanMissionTriggers();
        Log("Mission progress successfully deleted");
    }

    public void MissionsTimerLower()
    {
        // The timestamp is the moment of the next refresh, not a duration: at time 1000 it becomes
        // 1030.
        MissionSystem.MissionRefreshTimestamp = Connection.GetCurrentTime() + MissionsTimerSeconds;
        Game.SaveData(true, true);
        Log("Missions timer set to 0:30 Seconds");
    }

    public void UnlockAllWeapons()
    {
        // Counted before the loop, which would leave nothing locked to count. Unlike the mission
        // reset, this covers the first entry too, and a weapon that was already unlocked also ends
        // at level 1.
        int unlocked = WeaponSystem.Weapons.Count(weapon => !weapon.IsUnlocked);
        foreach (var weapon in WeaponSystem.Weapons)
            (weapon.IsUnlocked, weapon.Level) = (true, 1);
        Game.SaveDataImmediate(saveTime: true);
        Log(unlocked > 0 ? $"Unlocked <b>{unlocked}</b> weapons" : "<b>All weapons are already unlocked!<b/>");
    }

    public void UnlockAllOutfits()
    {
        // Sums the locked skins over the fighters, before the loops unlock them. Fighters
        // themselves are not counted, so the message speaks of outfits only.
        int unlocked = FighterSystem.Fighters.Sum(fighter => fighter.Skins.Count(skin => !skin.Unlocked));
        foreach (var fighter in FighterSystem.Fighters)
        {
            fighter.Unlocked = true;
            foreach (var skin in fighter.Skins)
                skin.Unlocked = true;
        }

        Game.SaveDataImmediate(saveTime: true);
        Log(unlocked > 0 ? $"Unlocked <b>{unlocked}</b> outfits" : "<b>All outfits are already unlocked!</b>");
    }

    /// <summary>Pretends a day away; coming back banks its coins, as after a real absence.</summary>
    public void GenerateOfflineCoins()
    {
        // Moves the last activity back by 86,400 seconds. This has to come before
        // RaiseFocusGained, which plays the return to the game and would otherwise find no
        // absence.
        Game.SetLastTimeActive(Connection.GetCurrentTime() - TimeSpan.SecondsPerDay);
        Game.DailyLogin.SkipTime();
        Game.SaveDataImmediate(saveTime: true);
        Log("BEING OFFLINE FOR 24 hours");
        Flow.RaiseFocusGained();
    }

    public void ShowRateUs()
    {
        Dialogs.DialogRateUs.OpenRateUsDialog();
        Log("Showing Rate Us!");
    }

    public void ShowNoAds() => Game.ShowAds = !Game.ShowAds;

    public void SkipRewardAds() => Game.SkipRewardsAds = !Game.SkipRewardsAds;

    public void AddPersistentCoinAmount() => AddCoins(500);

    public void AddPersistentGemsAmount() => AddGems(500);

    /// <summary>
    /// Passes the setter and the present level apart, since ChangeLevel cannot read the level
    /// itself; this raises it by one.
    /// </summary>
    public void AddPersistentHealthStat() => ChangeLevel(Game.SetLevelHealth, Game.LevelHealth, 1);

    public void AddPersistentDamageStat() => ChangeLevel(Game.SetLevelDamage, Game.LevelDamage, 1);

    public void AddPersistentOfflineGeneratorStat() => ChangeLevel(Game.SetLevelCritical, Game.LevelCritical, 1);

    private static string Switched(bool on) => on ? "<b>ENABLED</b>" : "<b>DISABLED</b>";

    /// <summary>
    /// Asks for the full capacity whatever is missing, so one call is enough at any health.
    /// </summary>
    private static void Heal(Player side, string who)
    {
        side.Heal(side.HealthCapacity);
        Log($"Restored <b>{side.HealthCapacity}</b> Health points to {who}");
    }

    /// <summary>
    /// Order matters: the panel shows the commands in it, and a binding's id is an index into it,
    /// so a new entry in the middle shifts the ids after it. The names matter as well, as
    /// BindableDebug.Default and the panel's buttons find commands by them; renaming a method
    /// changes its nameof here but not the strings there.
    /// </summary>
    private List<DebugCommand> ListCommands() =>
    [
        new(nameof(WinInstantly), WinInstantly, InFight: true),
        new(nameof(LoseInstantly), LoseInstantly, InFight: true),
        new(nameof(HealPlayer), HealPlayer, InFight: true),
        new(nameof(HealPlayerAI), HealPlayerAI, InFight: true),
        new(nameof(ShuffleField), ShuffleField, InFight: true),
        new(nameof(SpawnKey), SpawnKey, InFight: true),
        new(nameof(SpawnGemPouch), SpawnGemPouch, InFight: true),
        new(nameof(FillWeaponGauge), FillWeaponGauge, InFight: true),
        new(nameof(GodMode), GodMode),
        new(nameof(InstantKill), InstantKill),
        new(nameof(OnlyFinishers), OnlyFinishers),
        new(nameof(CompleteTutorial), CompleteTutorial),
        new(nameof(EnterVault), EnterVault),
        new(nameof(GetVaultStar), GetVaultStar),
        new(nameof(GetVaultKey), GetVaultKey),
        new(nameof(RegenerateMissions), RegenerateMissions),
        new(nameof(DeleteMissionsProgress), DeleteMissionsProgress),
        new(nameof(MissionsTimerLower), MissionsTimerLower),
        new(nameof(UnlockAllWeapons), UnlockAllWeapons),
        new(nameof(UnlockAllOutfits), UnlockAllOutfits),
        new(nameof(GenerateOfflineCoins), GenerateOfflineCoins),
        new(nameof(ShowRateUs), ShowRateUs),
        new(nameof(CopyWeaponInfoToClipboard), CopyWeaponInfoToClipboard),
        new(nameof(ShowNoAds), ShowNoAds),
        new(nameof(SkipRewardAds), SkipRewardAds),
        new(nameof(AddPersistentCoinAmount), AddPersistentCoinAmount),
        new(nameof(AddPersistentGemsAmount), AddPersistentGemsAmount),
        new(nameof(AddPersistentHealthStat), AddPersistentHealthStat),
        new(nameof(AddPersistentDamageStat), AddPersistentDamageStat),
        new(nameof(AddPersistentOfflineGeneratorStat), AddPersistentOfflineGeneratorStat),
    ];
}
