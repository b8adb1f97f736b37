namespace QelKitInternal;

public sealed class RCRuntimeDTO
{
    /// <summary>The server's time in Unix seconds when it made the configuration; 0 when unknown.</summary>
    public int timestamp;

    public string country = "";

    /// <summary>1 or more switches the SDK's log on.</summary>
    public int debug;

    public int segment;
    public string hash = "";
    public int fps_tag_min_rate;
    public int fps_tag_min_spikes;
    public int fps_tag_enabled;
    public int fps_optimisation_enable;
    public int disable_rc_v2;
    public int disable_new_interstitial_ads;
    public int disable_live_request;
    public int qk_performance_service_enabled;
    public int qk_age_verification_enabled;
    public int disable_local_notifications;
    public int qk_ofw_type;
    public int qk_ofw_reward_popup_disable;
    public int qel_auth;
    public int inplay_type;
}
