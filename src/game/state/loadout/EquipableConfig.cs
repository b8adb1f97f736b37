namespace LunchPunch.State;

/// <summary>A pet or trinket as the designer made it.</summary>
public abstract record EquipableConfig
{
    /// <summary>Its place in <see cref="GameDatabase.Equipables"/>.</summary>
    public int Id { get; init; }

    /// <summary>The text key of the name.</summary>
    public string _Name { get; init; } = "";

    /// <summary>Builds the item as it appears beside the fighter.</summary>
    public Func<Node>? Prefab { get; init; }

    /// <summary>Builds the model that the menus show.</summary>
    public Func<Node>? PreviewPrefab { get; init; }

    public Rarity Rarity { get; init; }

    public Sprite? Icon { get; init; }

    public Sprite? LockedIcon { get; init; }

    /// <summary>The price, unless the configuration names one.</summary>
    public int GemCost { get; init; }

    public BuffEffect[] Buffs { get; init; } = [];

    public string Name => QelKit.getLocalizedString(_Name);

    public int Price => Balance.GetGemPriceLoadout(Id) is > 0 and var remote ? remote : GemCost;

    /// <summary>Legendary items show themselves off even while they are locked.</summary>
    public Sprite? EquipableIcon =>
        LoadoutManager.Inst?.GetDataById(Id)?.IsUnlocked == true || Rarity == Rarity.Legendary ? Icon : LockedIcon;
}
