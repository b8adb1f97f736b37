/*
 * Holds the ad settings of the remote configuration, under field names that must match the JSON
 * keys.
 */
namespace QelKitInternal;

public sealed class RCAdsSettingsDTO
{
    public int maxsdk_enabled;
    public int banner_disabled;
    public int banner_bg_padding;
    public string maxsdk_interstitial_id = "";
    public string maxsdk_rewarded_id = "";
    /// <summary>
    /// Null when the configuration has no such section, and then no interstitial is replaced by a
    /// reward offer.
    /// </summary>
    public RCRovuConfigDTO? rovu_config;
    /// <summary>
    /// Any value but 0 turns the countdown pop-up on, so a missing key leaves it off.
    /// </summary>
    public int qk_interstitial_popup_enabled;
    public int qk_interstitial_popup_delay;

    /// <summary>In-play ads are off while this is empty.</summary>
    public string inplay_id = "";

    public int inplay_ads_count;
    public int inplay_refresh_timeout;
    public int cross_refresh_timeout;
    public float inplay_coef;
}
