namespace LunchPunch.Core;

public sealed partial class GameDatabase
{
    /// <summary>The gem kinds, by id.</summary>
    public ItemTemplate<CellItem>[] CellItems { get; init; } = [];

    /// <summary>The pictures of each gem kind, by id.</summary>
    public CellVisuals[] CellVisuals { get; init; } = [];

    public ActionCellConfig[] ActionCells { get; init; } = [];

    public ItemTemplate<CellPowerupFinisher>? CellPowerUpFinisher { get; init; }

    public ItemTemplate<CellPowerupFinisher>? CellPowerUpFinisherMatchThree { get; init; }
}
