namespace QelKitInternal;

/// <summary>One part of an ad button: an icon or a text.</summary>
public sealed class RCRiiButtonElementConfigDTO
{
    public string? image;
    public RCRiiTextConfigDTO? text;
    public RCRiiTransformConfigDTO? transform;
    public RCRiiBackgroundConfigDTO? background;
    public bool? is_enabled;

    /// <summary>The rewards for which the middle icon shows.</summary>
    public List<QKRiiRewardType>? visibleFor;
}
