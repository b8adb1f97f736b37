namespace LunchPunch.State;

/// <summary>The player's pets and trinkets: what is owned, what is equipped, and which slots are open.</summary>
public sealed partial class LoadoutManager : Component
{
    public const int PetSlot = 0;
    public const int SecondTrinketSlot = 1;
    public const int FirstTrinketSlot = 2;

    public static LoadoutManager? Inst { get; private set; }

    public LoadoutData Data { get; private set; } = new();

    private static List<EquipableConfig> Configs => GameDatabase.Global.Equipables;

    /// <summary>Takes over the saved loadout, and adds a locked record for each item that it does not know.</summary>
    public void Init(LoadoutData savedData)
    {
        Inst = this;
        Data = savedData;
        if (Character.PlayerCharacter is not null)
            EquipAllVisually();
        else
            Character.OnPlayerCharacterCreated += _ => com.tween.SkipFrame(EquipAllVisually);

        foreach (var config in Configs.Where(config => GetDataById(config.Id) is null))
            Data.Equipables.Add(new EquipableData { Id = config.Id });

        // Only the pet slot is ever announced, so only it has a record.
        if (Data.Slots.Count == 0)
            Data.Slots.Add(new LoadoutSlotData { Id = PetSlot });
    }

    public LoadoutData CollectLoadoutData() => new() { Equipables = [.. Data.Equipables], Slots = [.. Data.Slots] };

    public EquipableData? GetDataById(int id) => Data.Equipables.Find(record => record.Id == id);

    public EquipableConfig? GetConfigById(int id) => Configs.Find(config => config.Id == id);

    public List<T> CollectConfigsOfType<T>()
        where T : EquipableConfig => [.. Configs.OfType<T>()];

    public RaritySprites GetRarityById(int id) => WeaponSystem.GetWeaponRaritySpritesByRarity(Configs[id].Rarity);

    public float GetBuffIncrement(EquipableConfig config, BuffType buffType) =>
        UpgradeWrapper.IncrementIn(GameDatabase.Global.GetUpgradeWrapper(config), config.Rarity, buffType);

    public bool IsLoadoutEquipped(int id) => Record(id).IsEquipped;

    public List<int> GetEquippedLoadout() =>
        [.. Data.Equipables.Where(record => record.IsUnlocked && record.IsEquipped).Select(record => record.Id)];

    /// <summary>The level, as the player counts, at which the slot opens.</summary>
    public int GetLoadoutSlotUnlockLevel(int slotId) => slotId switch
    {
        PetSlot => Balance.Config.PetFirstSlotUnlockLevel,
        SecondTrinketSlot => Balance.Config.TrinketSecondSlotUnlockLevel,
        FirstTrinketSlot => Balance.Config.TrinketFirstSlotUnlockLevel,
        _ => -1,
    };

    public bool IsLoadoutSlotUnlocked(int slotId) => Game.CurrentLevelDisplayed >= GetLoadoutSlotUnlockLevel(slotId);

    /// <summary>The first slot record that waits to be announced.</summary>
    public (bool Unlocked, int Index) NewSlotUnlocked()
    {
        int index = Data.Slots.FindIndex(slot => IsLoadoutSlotUnlocked(slot.Id) && !slot.SlotUnlockShown);
        return (index >= 0, index);
    }

    public void MakeUnlockedWeaponSlotViewed()
    {
        foreach (var slot in Data.Slots)
            slot.SlotUnlockShown |= IsLoadoutSlotUnlocked(slot.Id);
    }

    public bool IsTrinketsUnlocked() => Game.CurrentLevelDisplayed >= Balance.Config.TrinketUnlockLevel;

    /// <summary>Pets open with the last daily gift, which is the first of them.</summary>
    public bool IsPetsUnlocked() => Balance.Config.PetForceUnlock != 0 || Game.DailyLogin.TripCompleted;

    private EquipableData Record(int id) =>
        GetDataById(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "There is no such pet or trinket.");
}
