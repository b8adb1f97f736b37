namespace QelKitInternal;

/// <summary>A picture for each kind of reward, in place of the template's own.</summary>
public sealed class RCRiiRewardIconConfigDTO
{
    public string? soft_icon;
    public string? hard_icon;
    public string? skip_icon;
    public string? remove_banner_icon;
    public string? remove_ad_icon;
    public string? custom_icon;
    public string? lootbox_icon;

    /// <summary>Also for a kind that has no picture of its own.</summary>
    public string? empty_icon;

    public string? PathFor(QKRiiRewardType type) => type switch
    {
        QKRiiRewardType.Soft => soft_icon,
        QKRiiRewardType.Hard => hard_icon,
        QKRiiRewardType.Skip => skip_icon,
        QKRiiRewardType.RemoveBanner => remove_banner_icon,
        QKRiiRewardType.RemoveAd => remove_ad_icon,
        QKRiiRewardType.Custom => custom_icon,
        QKRiiRewardType.Lootbox => lootbox_icon,
        _ => empty_icon,
    };
}
