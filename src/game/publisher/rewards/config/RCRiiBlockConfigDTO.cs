namespace QelKitInternal;

/// <summary>The settings of one block of a row. Each kind of block reads the part that concerns it.</summary>
public sealed class RCRiiBlockConfigDTO
{
    public string? id;

    /// <summary>Only describes the block.</summary>
    public string type = "";

    /// <summary>The order in which blocks are applied, and the block's place among its siblings.</summary>
    public int? position;

    public bool? is_enabled;
    public RCRiiTransformConfigDTO? transform;
    public RCRiiBackgroundConfigDTO? background;
    public RCRiiTextConfigDTO? text;
    public RCRiiImageConfigDTO? image;
    public RCRiiButtonConfigDTO? button;
    public RCRiiTimerConfigDTO? timer;
    public RCRiiRewardIconConfigDTO? reward_icon;
}
