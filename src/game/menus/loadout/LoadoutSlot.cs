namespace LunchPunch.Menus;

/// <summary>A pet or trinket slot: the equipped item on its rarity's colour, empty, or locked with its level.</summary>
public sealed class LoadoutSlot : Button
{
    private const float GlowSeconds = 1;

    /// <summary>The designer opens every slot: a pet from the daily gifts comes long before the pet slot's level.</summary>
    public bool SlotUnlocked { get; set; } = true;

    /// <summary>The loadout manager's slot id, by which saved records name their slot.</summary>
    public required int SlotId { get; init; }

    /// <summary>The item shown, or -1.</summary>
    public int EquippedLoadoutId { get; set; } = -1;

    public required Image Background { get; init; }

    public required Image EquipedLoadout { get; init; }

    public required Image Glow { get; init; }

    public required Text SlotUnlockLevel { get; init; }

    public required Node ShiningRays { get; init; }

    public required Sprite SlotEmptySprite { get; init; }

    public required Sprite SlotLockedSprite { get; init; }

    public event Action OnSlotClicked = delegate { };

    private static LoadoutManager Manager => LoadoutManager.Inst!;

    public override void ConstructWidget()
    {
        base.ConstructWidget();
        ClickEvent.AddListener(_ => OnSlotClicked());
    }

    /// <summary>The last equipped item that names this slot wins.</summary>
    public void InitializeSlot()
    {
        EquippedLoadoutId = -1;
        foreach (int id in Manager.GetEquippedLoadout().Where(id => Manager.GetDataById(id)!.EquippedSlot == SlotId))
            EquippedLoadoutId = id;
    }

    public void RefreshSlotState()
    {
        Interactive = SlotUnlocked;
        Background.Sprite = SlotUnlocked ? SlotEmptySprite : SlotLockedSprite;
        SlotUnlockLevel.Node.SetActive(!SlotUnlocked);
        if (!SlotUnlocked)
            SlotUnlockLevel.Value = $"{QelKit.getLocalizedString("lvl")} {Manager.GetLoadoutSlotUnlockLevel(SlotId)}";
    }

    public override void UpdateView()
    {
        base.UpdateView();
        RefreshSlotState();
        EquipedLoadout.Node.SetActive(EquippedLoadoutId >= 0);
        if (EquippedLoadoutId < 0)
            return;

        var config = Manager.GetConfigById(EquippedLoadoutId)!;
        Background.Sprite = Manager.GetRarityById(EquippedLoadoutId).CardInsideEquipped;
        EquipedLoadout.Sprite = config.Icon;
        ShiningRays.SetActive(config.Rarity == Rarity.Legendary);
    }

    /// <summary>Pulses while the player is to choose a slot.</summary>
    public void EnableGlow()
    {
        Glow.KillTweens();
        Glow.Color = Color.White.WithAlpha(0);
        if (SlotUnlocked)
            Glow.TweenAlpha(1, GlowSeconds).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopType.Yoyo);
    }

    public void DisableGlow()
    {
        Glow.KillTweens();
        Glow.Color = Color.White.WithAlpha(0);
        Node.LocalEuler = Vector3.Zero;
    }
}
