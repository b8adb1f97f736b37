namespace QelKitInternal;

/// <summary>One view: its rows in order, and what is shared by all of its blocks.</summary>
public sealed class RCRiiUiCustomizationDTO
{
    /// <summary>A view without rows is only told the reward; its template's look stays.</summary>
    public List<RCRiiRowConfigDTO?>? rows = [];

    /// <summary>Only the vertical spacing is used, between the rows.</summary>
    public RCRiiSpacingConfigDTO spacing = new();

    public RCRiiBackgroundConfigDTO? background;
    public RCRiiTransformConfigDTO? transform;
    public string align = "";
    public bool? layout_enabled;

    /// <summary>Applied to every configured block before the block's own settings.</summary>
    public RCRiiBlockConfigDTO common = new();

    public List<RCRiiRowConfigDTO?> GetRows() => rows ?? [];
}
