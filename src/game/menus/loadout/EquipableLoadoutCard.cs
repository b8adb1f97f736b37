namespace LunchPunch.Menus;

/// <summary>The card that flies from the pressed pet or trinket card, or the middle of the screen, into its slot.</summary>
public sealed class EquipableLoadoutCard : Widget
{
    public required Image CardBackground { get; init; }

    public required Image WeaponImage { get; init; }

    public required Node ShiningRays { get; init; }

    public Ease AnimCurvePosition { get; init; } = Ease.InOutCubic;

    /// <summary>How much it swells on the way before it lands at its size.</summary>
    public float FlightSwell { get; init; } = 0.25f;

    public float CardFlyDuration { get; init; } = 0.5f;

    public event Action OnFlyComplete = delegate { };

    private static LoadoutManager Manager => LoadoutManager.Inst!;

    public void SetupCardVisuals(int id)
    {
        if (id < 0)
            return;

        CardBackground.Sprite = Manager.GetRarityById(id).CardInsideEquipped;
        WeaponImage.Sprite = Manager.GetConfigById(id)!.Icon;
        ShiningRays.SetActive(Manager.GetConfigById(id)!.Rarity == Rarity.Legendary);
    }

    /// <summary>Laid exactly over the card that it comes from, unless it is out already.</summary>
    public void SetupCardPositions(int id, RectNode? cardParent)
    {
        if (Node.IsActive)
            return;

        Node.SetActive(true);
        SetupCardVisuals(id);
        if (cardParent is not null)
            Node.Position = cardParent.Position with { Z = 0 };
        Node.LocalScale = Vector3.One;
    }

    public void AnimateToTarget(int id, RectNode? cardParent, int slotIndex, Action? onComplete)
    {
        The.Sounds.weaponFlyToEquip?.Play();
        SetupCardPositions(id, cardParent);
        var slot = LoadoutCategory.ActiveCategory!.LoadoutSlots[slotIndex];
        Node.KillTweens();
        Node.PunchScale(new Vector3(FlightSwell), CardFlyDuration, vibrato: 1);
        Node.TweenPosition(slot.Node.Position with { Z = 0 }, CardFlyDuration).Eased(AnimCurvePosition).OnComplete(() =>
        {
            Hide();
            onComplete?.Invoke();
            OnFlyComplete();
        });
    }

    public void Hide() => Node.SetActive(false);
}
