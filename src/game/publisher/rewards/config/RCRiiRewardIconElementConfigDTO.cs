/*
 * Joins a reward icon's pictures with its placement, background and visibility, null when not
 * given.
 */
namespace QelKitInternal;

public sealed class RCRiiRewardIconElementConfigDTO
{
    public RCRiiRewardIconConfigDTO? rewardIcon;
    public RCRiiTransformConfigDTO? transform;
    public RCRiiBackgroundConfigDTO? background;
    public bool? is_enabled;
}
