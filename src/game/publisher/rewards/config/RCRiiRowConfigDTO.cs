namespace QelKitInternal;

/// <summary>A row of a view, found by its path below the view's content, as in "Row[0]".</summary>
public sealed class RCRiiRowConfigDTO
{
    public string? id;

    /// <summary>The row's place among its siblings, set after everything else.</summary>
    public int? position;

    public bool? is_enabled;
    public float? height;
    public RCRiiTransformConfigDTO? transform;

    /// <summary>Only the horizontal spacing is used, between the blocks.</summary>
    public RCRiiSpacingConfigDTO spacing = new();

    public RCRiiPaddingConfigDTO? padding;
    public string align = "";
    public bool? layout_enabled;
    public bool? child_control_width;
    public bool? child_control_height;
    public List<RCRiiBlockConfigDTO?>? blocks = [];
}
