namespace LunchPunch.Core;

/// <summary>The price of one outfit, weapon, pet or trinket. The ids of the other kinds should be -1.</summary>
public sealed class GemPrice
{
    public int Price;
    public int FighterId;
    public int OutfitId;
    public int WeaponId;
    public int LoadoutId;
}
