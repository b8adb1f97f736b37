/*
 * Chooses a sprite by the stored kind of reward and puts it on targetImage. SetRewardType stores
 * the kind without redrawing, so callers follow it with RefreshIcon, while ApplyInternal stores
 * the layout's paths and refreshes by itself. RefreshIcon sets the template's sprite first and
 * then looks for a path of the layout for the same kind.
 */
namespace QelKitInternal;

/// <summary>The picture of the reward on offer: the template's own for each kind, or the layout's.</summary>
public sealed class CustomizableRewardIcon : CustomizableComponent
{
    /// <summary>
    /// Until SetRewardType is called, a refresh shows emptyIcon.
    /// </summary>
    private QKRiiRewardType _rewardType = QKRiiRewardType.Empty;
    private RCRiiRewardIconConfigDTO? _config;

    public Image? targetImage { get; init; }

    /// <summary>
    /// A kind whose sprite is left null shows no picture, unless the layout supplies one.
    /// </summary>
    public Sprite? softIcon { get; init; }
    public Sprite? hardIcon { get; init; }
    public Sprite? skipIcon { get; init; }
    public Sprite? removeBannerIcon { get; init; }
    public Sprite? removeAdIcon { get; init; }
    public Sprite? customIcon { get; init; }
    public Sprite? lootboxIcon { get; init; }
    public Sprite? emptyIcon { get; init; }

    public void SetRewardType(QKRiiRewardType type) => _rewardType = type;

    public QKRiiRewardType GetCurrentRewardType() => _rewardType;

    /// <summary>The default picture at once, then the layout's one when it has one and it arrives.</summary>
    public void RefreshIcon()
    {
        if (targetImage is null)
            return;

        // Set before loading, so that a picture shows meanwhile and remains if the load yields
        // nothing.
        SetSprite(GetDefaultSprite());
        // The path has three cases: null keeps the default picture, an empty one asks for no
        // picture and hides the image, and other paths are loaded.
        if (GetOverrideIconPath() is not { } path)
            return;

        if (path == "")
            SetSprite(null);
        else
            RIIPopupUtils.LoadSprite(path, picture =>
            {
                if (picture is not null)
                    SetSprite(picture);
            });
    }

    /// <summary>
    /// Empty, and a kind not listed here, fall through to emptyIcon; a new kind needs its own arm
    /// and sprite.
    /// </summary>
    public Sprite? GetDefaultSprite() => _rewardType switch
    {
        QKRiiRewardType.Soft => softIcon,
        QKRiiRewardType.Hard => hardIcon,
        QKRiiRewardType.Skip => skipIcon,
        QKRiiRewardType.RemoveBanner => removeBannerIcon,
        QKRiiRewardType.RemoveAd => removeAdIcon,
        QKRiiRewardType.Custom => customIcon,
        QKRiiRewardType.Lootbox => lootboxIcon,
        _ => emptyIcon,
    };

    public string? GetOverrideIconPath() => _config?.PathFor(_rewardType);

    /// <summary>An icon without a picture is hidden, rather than drawn as a plain square.</summary>
    public void SetSprite(Sprite? picture)
    {
        if (targetImage is null)
            return;

        // Sprite and IsEnabled change together, so a later picture makes a hidden image visible
        // again.
        targetImage.Sprite = picture;
        targetImage.IsEnabled = picture is not null;
    }

    /// <summary>
    /// Exports the template's sprites, not the paths a layout has set in _config.
    /// </summary>
    public RCRiiRewardIconConfigDTO ExportConfig() => new()
    {
        soft_icon = Path(softIcon),
        hard_icon = Path(hardIcon),
        skip_icon = Path(skipIcon),
        remove_banner_icon = Path(removeBannerIcon),
        remove_ad_icon = Path(removeAdIcon),
        custom_icon = Path(customIcon),
        lootbox_icon = Path(lootboxIcon),
        empty_icon = Path(emptyIcon),
    };

    private static string? Path(Sprite? picture) => RiiEditorAssetPathUtils.ExportResourcesPath(picture);

    protected internal override void ApplyInternal(RCRiiBlockConfigDTO config)
    {
        // Stored even when null, so a block without icon paths drops the earlier ones and the
        // refresh returns to the template's picture.
        _config = config.reward_icon;
        RefreshIcon();
    }
}
