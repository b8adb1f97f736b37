/*
 * Groups the main scene's dialogs into one object, which MainReferencer takes in its constructor
 * and publishes in Init. Since the members are required, an initializer that leaves one out does
 * not compile. Init publishes this same object, not a copy, so a dialog replaced here later is
 * what readers of MainReferencer.Dialogs get from then on.
 */
namespace LunchPunch.Core;

public sealed partial class MainReferencer
{
    public sealed class DialogHolder
    {
        public required DialogSettings DialogSettings { get; set; }
        public required DialogIntro DialogIntro { get; set; }
        public required Dialog DialogGameLost { get; set; }
        public required DialogGameWon DialogGameWon { get; set; }
        public required DialogRewardClaimed DialogRewardClaimed { get; set; }
        public required DialogOfflineCoins DialogOfflineCoins { get; set; }
        public required DialogVault DialogVault { get; set; }
        public required DialogFighters DialogFighters { get; set; }
        public required DialogNavigation DialogNavigation { get; set; }
        public required DialogFighterUnlocked DialogFighterUnlocked { get; set; }
        public required DialogRateUs DialogRateUs { get; set; }
        public required DialogClaimOutfit DialogClaimOutfit { get; set; }
        public required DialogVaultKey DialogVaultKey { get; set; }
        public required DialogTutorial DialogTutorial { get; set; }
        public required DialogLoadout DialogLoadout { get; set; }
        public required DialogMissions DialogMissions { get; set; }
        public required DialogWeaponUnlocked DialogWeaponUnlocked { get; set; }
        public required DialogEquippedWeapons DialogEquippedWeapons { get; set; }
        public required DialogWeaponSlotUnlocked DialogWeaponSlotUnlocked { get; set; }
        public required DialogLootbox DialogLootbox { get; set; }
        public required DialogDailyLogin DialogDailyLogin { get; set; }

        /// <summary>
        /// Read through the loadout dialog at each access, so it follows a replaced DialogLoadout.
        /// MainReferencer.IsWeaponPageOpen asks it whether the page is running.
        /// </summary>
        public WeaponCategory WeaponCategory => DialogLoadout.Weapons;
    }
}
