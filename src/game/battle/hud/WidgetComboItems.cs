namespace LunchPunch.Battle;

/// <summary>One slot of the <see cref="WidgetCombo"/>: a kind of gem, and how many are still to be collected.</summary>
public sealed class WidgetComboItems
{
    /// <summary>The slot's node. Its first child is the plate behind the gem.</summary>
    public required Node WidgeContent { get; init; }

    public required SpriteRenderer Icon { get; init; }
    public required SpriteRenderer Shadow { get; init; }
    public required SpriteRenderer Tick { get; init; }
    public required WorldText CountText { get; init; }

    public int ItemId { get; private set; }
    public bool IsActive { get; set; } = true;

    public int Count
    {
        get;
        set => CountText.Value = $"x{field = value}";
    }

    public void Show(ComboItems goal)
    {
        (ItemId, Count, IsActive) = ((int)goal.Item, goal.Count, true);
        var visuals = GameDatabase.Global.CellVisuals[ItemId];
        (Icon.Sprite, Shadow.Sprite) = (visuals.MainIcon, visuals.Shadow);
        Tick.Node.SetActive(false);
        WidgeContent.SetActive(true);
    }

    public void TickOff()
    {
        IsActive = false;
        CountText.Node.SetActive(false);
        Tick.Node.SetActive(true);
    }
}
