namespace LunchPunch.Menus;

/// <summary>The pets or the trinkets: a page of cards, the slots, and the choice of a slot for the item equipped.</summary>
public sealed class LoadoutCategory : Widget
{
    private const float CenterSeconds = 0.3f;
    private static readonly Vector2 Center = new(0, -266);

    public required LoadoutPage Page { get; init; }

    /// <summary>In the designer's order; a slot index is a place in this list.</summary>
    public required List<LoadoutSlot> LoadoutSlots { get; init; }

    public bool IsUnlocked { get; set; }

    /// <summary>The item being equipped, or -1.</summary>
    public int SelectingCardId { get; private set; } = -1;

    public float TimeBetweenCardsPop { get; init; } = 0.03f;

    /// <summary>The item, the index of its slot, and whether its card flies there.</summary>
    public event Action<int, int, bool> OnEquip = delegate { };

    /// <summary>The pets or the trinkets, whichever was shown last.</summary>
    public static LoadoutCategory? ActiveCategory { get; set; }

    private static DialogLoadout Dialog => MainReferencer.Dialogs.DialogLoadout;

    public override void ConstructWidget()
    {
        base.ConstructWidget();
        foreach (var slot in LoadoutSlots)
        {
            slot.InitializeSlot();
            slot.UpdateView();
            slot.OnSlotClicked += () => ConfirmSelection(SelectingCardId, slot, true);
        }
    }

    public void CreatePages<T>(List<T> configs)
        where T : EquipableConfig => Page.CreateCards(configs);

    public override void UpdateView()
    {
        Page.UpdateCards();
        foreach (var slot in LoadoutSlots)
            slot.UpdateView();
    }

    /// <summary>
    /// With a free slot the item goes in at once; with every slot of a two-slot category full its card waits in the
    /// middle for the player's tap on one.
    /// </summary>
    public void EnableSelection(int id, bool animate)
    {
        SelectingCardId = id;
        StartRoutine(PopUnlockedSlots());
        if (LoadoutSlots.Count < 2 || !LoadoutSlots[1].SlotUnlocked)
        {
            ConfirmSelection(id, LoadoutSlots[0], animate);
            return;
        }

        if (GetEmptyUnlockedSlots() is [var first, ..])
        {
            ConfirmSelection(id, LoadoutSlots[first], animate);
        }
        else if (animate)
        {
            var flying = Dialog.EquipableLoadoutCard;
            flying.SetupCardPositions(id, LoadoutCardOptions.ParentCard?.RectNode);
            flying.RectNode.TweenAnchored(Center, CenterSeconds);
            Page.HidePageView();
        }
        else
        {
            ConfirmSelection(id, LoadoutSlots[0], false);
        }
    }

    /// <summary>Takes the place of whatever the slot held; the slot's own item again changes nothing.</summary>
    public void ConfirmSelection(int equipableId, LoadoutSlot slot, bool animate)
    {
        if (equipableId < 0 || slot.EquippedLoadoutId == equipableId)
            return;

        var manager = LoadoutManager.Inst!;
        if (slot.EquippedLoadoutId >= 0)
            manager.UnequipLoadout(slot.EquippedLoadoutId, modifyData: true, force: true);
        slot.EquippedLoadoutId = equipableId;
        manager.EquipLoadout((equipableId, slot.SlotId));
        OnEquip(equipableId, LoadoutSlots.IndexOf(slot), animate);
        DisableSelection();
    }

    public void DisableSelection()
    {
        SelectingCardId = -1;
        foreach (var slot in LoadoutSlots)
        {
            slot.Node.KillTweens();
            slot.DisableGlow();
        }
    }

    public List<int> GetEmptyUnlockedSlots() =>
        [.. LoadoutSlots.Index().Where(pair => pair.Item.SlotUnlocked && pair.Item.EquippedLoadoutId < 0).Select(pair => pair.Index)];

    /// <summary>Stops with the choice: an item that went in at once leaves no slot glowing.</summary>
    public IEnumerator<Wait> PopUnlockedSlots()
    {
        foreach (var slot in LoadoutSlots)
        {
            if (SelectingCardId < 0)
                yield break;

            slot.EnableGlow();
            yield return Wait.Seconds(TimeBetweenCardsPop);
        }
    }
}
