namespace LunchPunch.Harness;

public partial class GameRun
{
    /// <summary>Gives a save the pet and trinkets, owned and equipped in the slots in this order: pet, first, second.</summary>
    public static GameSaveData WithCompanions(GameSaveData save, params int[] ids)
    {
        int[] slots = [LoadoutManager.PetSlot, LoadoutManager.FirstTrinketSlot, LoadoutManager.SecondTrinketSlot];
        save.LoadoutData = new LoadoutData
        {
            Equipables =
            [
                .. ids.Select((id, i) => new EquipableData
                {
                    Id = id, Level = 1, IsUnlocked = true, IsEquipped = true, EquippedSlot = slots[i],
                }),
            ],
        };
        return save;
    }
}
