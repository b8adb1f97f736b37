/*
 * Names the moments of the game that can make a sound and holds the effect assigned to each. Code
 * such as AnimationSound reaches them through The.Sounds, which AudioManager sets from its sfx
 * when it wakes and after a scene loads. An effect carries its own spacing, sequence and limit, so
 * two roles given the same effect share them: with a minDelay of 0.1, playing one holds the other
 * back for a tenth of a second.
 */
namespace LunchPunch.Core;

// A role that is left empty is silent.
public sealed partial class Sounds
{
    // Development
    public SoundEffect? testSound;
    public SoundEffect? debugBeep;

    // Board
    public SoundEffect? chainAddCell;
    public SoundEffect? chainStart;
    public SoundEffect? chainEnd;
    public SoundEffect? chainRemoveCell;
    public SoundEffect? chainSuccess;
    public SoundEffect? cellDown;
    public SoundEffect? itemSpawn;
    public SoundEffect? itemFly;
    public SoundEffect? itemReachPlayer;
    public SoundEffect? itemReachAddon;
    public SoundEffect? breakableBreak;
    public SoundEffect? breakablePreBreak;
    public SoundEffect? finisherPowerUpMerge;
    public SoundEffect? finisherPowerUpCellAdd;

    // Blows
    public SoundEffect? finisherHitAddon;
    /// <summary>
    /// An animation event reaches it through AnimationSound.PunchSfx, whatever weapon is in hand.
    /// </summary>
    public SoundEffect? hitPunch;
    public SoundEffect? hitKick;
    public SoundEffect? hitDefault;
    /// <summary>
    /// Layered over the weapon's own hit by HitSfx, and played alone when there is no weapon or it
    /// has no hit sound.
    /// </summary>
    public SoundEffect? hitAddon;
    public SoundEffect? FootstepSfx;
    public SoundEffect? combatWhooshDefault;
    public SoundEffect? combatWhooshPunch;
    public SoundEffect? combatWhooshKick;
    public SoundEffect? hurtVoiceSfx;
    public SoundEffect? boneCrack;
    public SoundEffect? runToNext;

    // Voices
    public SoundEffect? voiceBossFight;
    public SoundEffect? voDamn;
    public SoundEffect? voWow;
    public SoundEffect? voThatHurt;
    public SoundEffect? voNoWay;
    public SoundEffect? voYeah;
    public SoundEffect? voGetSmacked;
    public SoundEffect? voGetOut;
    public SoundEffect? voBrutal;
    public SoundEffect? voMarked;
    public SoundEffect? voOw;
    public SoundEffect? voNone;

    // Fight feedback
    public SoundEffect? damageLow;
    public SoundEffect? damageMedium;
    public SoundEffect? damageHigh;
    public SoundEffect? textMajorDamage;
    public SoundEffect? textOverkill;
    public SoundEffect? textCritical;
    /// <summary>
    /// BossFightShoutSeq plays it first, then starts muffling music and effects.
    /// </summary>
    public SoundEffect? textBossFight;
    public SoundEffect? finisherChainLow;
    public SoundEffect? finisherChainMed;
    public SoundEffect? finisherChainHigh;
    public SoundEffect? finisherInit;
    public SoundEffect? uiWhoosh;
    public SoundEffect? gameWonUiShow;
    /// <summary>
    /// Opens FinisherBurstSeq, which muffles the music only, so the effects' cutoff stays as it is.
    /// </summary>
    public SoundEffect? comboSfx;
    public SoundEffect? heal;

    // Upgrades and currency
    public SoundEffect? uiUpgrade;
    public SoundEffect? uiUpgradeNotEnough;
    public SoundEffect? upgradeHealth;
    public SoundEffect? upgradeDamage;
    public SoundEffect? upgradeCoins;
    /// <summary>
    /// CoinSfx asks for it once per new coin, all in one update; a minDelay above zero lets the
    /// first through and refuses those that follow within it.
    /// </summary>
    public SoundEffect? coinSpawn;
    /// <summary>
    /// Asked for once per coin gone, also when several go in the same update.
    /// </summary>
    public SoundEffect? coinDespawn;
    public SoundEffect? coinCollect;
    public SoundEffect? coinScrollingAppear;
    public SoundEffect? gemCollect;
    public SoundEffect? currencyCount;

    // Vault
    public SoundEffect? vaultOpenSequence;
    public SoundEffect? vaultOpenChest;
    public SoundEffect? vaultChestShake;
    public SoundEffect? vaultKeyDialogOpen;
    public SoundEffect? vaultKeyDialogSimple;
    public SoundEffect? vaultKeyDialogKeyAppear;

    // Menus, loot and weapons
    public SoundEffect? charSwitch;
    public SoundEffect? charTabSwitch;
    /// <summary>
    /// Both BossThemeIn and BossThemeOut play it, so a change here is heard in either direction.
    /// </summary>
    public SoundEffect? maskMusicTransitionWhoosh;
    public SoundEffect? uiOutfitProgress;
    public SoundEffect? killConfirm;
    public SoundEffect? uiWeaponReady;
    public SoundEffect? uiWeaponEquip;
    public SoundEffect? uiWeapon;
    public SoundEffect? uiWeaponInfoOpen;
    public SoundEffect? uiWeaponInfoClose;
    public SoundEffect? uiLockUnclock;
    public SoundEffect? uiLootboxFallIn;
    public SoundEffect? uiLootboxDestroy;
    public SoundEffect? uiLootboxChangeCard;
    public SoundEffect? uiLootboxPopCard;
    public SoundEffect? uiUpdateMissionCounter;
    public SoundEffect? uiClaimOpen;
    public SoundEffect? uiClickDown;
    public SoundEffect? uiClickUp;
    public SoundEffect? uiIsClaimableNow;
    public SoundEffect? VaultKeyAppear;
    public SoundEffect? GemPouchAppear;
    public SoundEffect? uiWeaponUse;
    public SoundEffect? UiWeaponCardProgressFull;
    public SoundEffect? weaponFlyToEquip;
    public SoundEffect? weaponUpgrade;
    public SoundEffect? weaponUpgradeFullBar;
    public SoundEffect? weaponUpgradeChargeSlider;
    public SoundEffect? weaponUpgradeDischargeSlider;

    // Swap mode
    public SoundEffect? matchThreeError;
}
