namespace LunchPunch.Menus;

/// <summary>How a rectangle makes room for the banner.</summary>
public enum AdjustmentType
{
    /// <summary>Its bottom edge rises.</summary>
    Bottom,

    /// <summary>Its top edge comes down.</summary>
    Top,

    /// <summary>It moves up as a whole.</summary>
    AnchoredPosition,
}
