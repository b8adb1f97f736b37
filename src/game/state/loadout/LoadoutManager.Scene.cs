namespace LunchPunch.State;

// The loadout as the scene shows it: the equipped items beside the fighter, and one preview for the loadout screen.
public sealed partial class LoadoutManager
{
    private const string PreviewSuffix = "_PREVIEWED";

    /// <summary>Raised after each equipped item has been spawned.</summary>
    public event Action OnEquipableEquip = delegate { };

    /// <summary>The spawned equipped items, in the order they came.</summary>
    public List<Equipable> CurrentEquipables { get; } = [];

    /// <summary>The item that the loadout screen shows before it is equipped; never more than one.</summary>
    public List<Equipable> PreviewedEquipables { get; } = [];

    public int LastViewedLoadoutId { get; private set; } = -1;

    /// <summary>Spawns what is equipped and not in the scene yet: a new fighter keeps the pet it had.</summary>
    public void EquipAllVisually()
    {
        foreach (int id in GetEquippedLoadout())
        {
            if (!CurrentEquipables.Exists(item => item.Id == id))
                EquipLoadout((id, Record(id).EquippedSlot));
        }
    }

    /// <summary>Takes everything out of the scene and leaves the saved loadout as it is.</summary>
    public void UnequipAllVisually()
    {
        foreach (int id in GetEquippedLoadout())
            UnequipLoadout(id, modifyData: false, force: false);
    }

    public void EquipLoadout((int EquipableId, int SlotId) eInfo)
    {
        var record = Record(eInfo.EquipableId);
        (record.EquippedSlot, record.IsEquipped) = (eInfo.SlotId, true);
        ForceEquip(eInfo.EquipableId);
    }

    public void ForceEquip(int id)
    {
        if (Spawn(id) is { } item)
        {
            CurrentEquipables.Add(item);
            item.OnEquip();
            OnEquipableEquip();
        }

        ExitPreviewMode();
    }

    public void UnequipLoadout(int equipableId, bool modifyData, bool force) =>
        UnequipLoadout(CurrentEquipables, equipableId, modifyData, force);

    /// <summary>A pet runs off before it goes, unless <paramref name="force"/> removes it at once.</summary>
    public void UnequipLoadout(List<Equipable> equipables, int equipableId, bool modifyData, bool force)
    {
        if (equipables.Find(item => item.Id == equipableId) is not { } item)
            return;

        if (modifyData)
            (Record(equipableId).IsEquipped, Record(equipableId).EquippedSlot) = (false, -1);

        if (force)
        {
            item.OnUnequip(static () => { });
            Remove(item);
        }
        else
        {
            item.OnUnequip(() => Remove(item));
        }

        equipables.Remove(item);
    }

    /// <summary>Shows an item in place of the equipped one that it would replace.</summary>
    public void PreviewLoadout(int equipableId)
    {
        if (equipableId == LastViewedLoadoutId || GetConfigById(equipableId) is not { } config)
            return;

        MakeRoomFor(config is PetConfig);
        UnequipLoadout(PreviewedEquipables, LastViewedLoadoutId, modifyData: false, force: true);
        if (Spawn(equipableId) is not { } preview)
            return;

        preview.Node.Name += PreviewSuffix;
        preview.OnEquip();
        preview.Flash();
        PreviewedEquipables.Add(preview);
        LastViewedLoadoutId = equipableId;
    }

    public void ExitPreviewMode()
    {
        foreach (var item in CurrentEquipables)
            item.Node.SetActive(true);
        foreach (var preview in PreviewedEquipables)
        {
            preview.OnUnequip(static () => { });
            Remove(preview);
        }

        PreviewedEquipables.Clear();
        LastViewedLoadoutId = -1;
    }

    /// <summary>A new preview puts off the item of its kind: the pet, or the trinket of the second slot.</summary>
    private void MakeRoomFor(bool pet)
    {
        foreach (var item in CurrentEquipables)
        {
            bool isPet = item is Pet;
            item.Node.SetActive(isPet != pet || (!pet && Record(item.Id).EquippedSlot != SecondTrinketSlot));
            if (pet && isPet)
                return;
        }
    }

    private Equipable? Spawn(int id)
    {
        if (GetConfigById(id)?.Prefab?.Invoke() is not { } node || node.Get<Equipable>() is not { } item)
            return null;

        PutInFightScene(node);
        item.Id = id;
        return item;
    }

    /// <summary>
    /// At the top of the fight's scene: the first items come while the start-up scene is still the active one, and
    /// would go when it is unloaded.
    /// </summary>
    private static void PutInFightScene(Node node)
    {
        if (MainManager.Inst.IsAlive())
            MainManager.Inst.Node.AddChild(node).SetParent(null);
        else
            Stage.Add(node);
    }

    private static void Remove(Equipable item)
    {
        if (!item.IsAlive())
            return;

        item.Node.SetActive(false);
        item.Node.Destroy();
    }
}
