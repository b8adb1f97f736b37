/*
 * Holds the game's ad placement names and starts the SDK with the game's own settings. Init copies
 * ApplicationKey and CrossPromoServer into a new QelKitConfig, so both must be set before it runs;
 * a later change does not reach the SDK. All other options keep the defaults of QelKitConfig. A
 * second Init is refused by QKManager, which logs an error.
 */
namespace LunchPunch.Core;

/// <summary>What this game tells the publisher's SDK about itself.</summary>
public static class QelKitApp
{
    public const string AD_INTERSTITIAL_NEXT_LEVEL = "ad_interstitial_next_level";
    public const string AD_INTERSTITIAL_RETRY_LEVEL = "ad_interstitial_retry_level";
    public const string AD_INTERSTITIAL_FAIL_LEVEL = "ad_interstitial_fail_level";
    public const string AD_INTERSTITIAL_MID_STAGE_COMPLETE = "ad_interstitial_mid_stage_complete";
    public const string AD_REWARD_LEVEL_COMPLETE = "ad_rewarded_level_complete";
    public const string AD_REWARD_COIN_GENERATOR = "ad_rewarded_coin_generator";
    public const string AD_REWARD_REVIVE = "ad_rewarded_revive";
    public const string AD_REWARD_FREE_UPGRADE = "ad_rewarded_free_upgrade";
    /// <summary>
    /// The constant's name and its text differ here: this one ends in keys_1 and
    /// AD_REWARD_MORE_CHESTS2 in keys_2. Search for both forms when tracing a placement.
    /// </summary>
    public const string AD_REWARD_MORE_CHESTS = "ad_rewarded_chestroom_get_keys_1";
    public const string AD_REWARD_CLAIM_OUTFIT = "ad_rewarded_claim_outfit";
    public const string AD_REWARD_MORE_CHESTS2 = "ad_rewarded_chestroom_get_keys_2";
    public const string AD_REWARD_REGENERATE_MISSIONS = "ad_rewarded_regenerate_missions";
    public const string AD_REWARDED_EXTRA_LOOTBOX_GEMS = "ad_rewarded_extra_lootbox_gems";

    public const bool notificationsEnabled = true;

    /// <summary>A setting of the platform, which supplies it before <see cref="Init"/>.</summary>
    public static string ApplicationKey { get; set; } = "";

    /// <inheritdoc cref="QelKitConfig.crossPromoServer"/>
    public static string CrossPromoServer { get; set; } = "";

    /// <summary>Runs once, before the first scene loads.</summary>
    public static void Init() =>
        QelKit.init(new QelKitConfig { appKey = ApplicationKey, crossPromoServer = CrossPromoServer });
}
