namespace LunchPunch.Board;

/// <summary>Everything that one swap collects, cascades included.</summary>
public sealed class MatchCollectionChain : CollectionChain
{
    private readonly List<CellItem> _items = [];

    /// <summary>More than the cells, when a cascade passes through a cell twice.</summary>
    public IReadOnlyList<CellItem> Items => _items;

    public void AddItem(CellItem? item)
    {
        if (item is not null && !_items.Contains(item))
            _items.Add(item);
    }

    public override void ResetChain()
    {
        base.ResetChain();
        _items.Clear();
    }

    public void SetupChainId() => ChainItemId = GetChainItemID();

    /// <summary>A move of several kinds counts as the one that matters most to the level's last enemy.</summary>
    public override int GetChainItemID()
    {
        var kinds = _items.Select(item => item.Id).Where(id => id != CellItem.NoKind).Distinct().ToList();
        if (kinds.Count == 0)
            return CellItem.NoKind;

        var enemy = Cells[0].Field.Fight.CurrentLevelData.LastLevelEnemy;
        if (kinds.Contains(enemy.ExtraDamageItemID))
            return enemy.ExtraDamageItemID;
        return kinds.Contains(enemy.ImmuneDamageItemId) ? enemy.ImmuneDamageItemId : kinds.RandomResult();
    }
}
