/*
 * Carries a weapon card across the screen in one or two legs: AnimateToCenter brings it to the
 * middle, and AnimateToTarget flies it to a slot. An active node counts as a flight under way, so
 * Hide has to end one before the next can start from its own card. The slot's look changes at
 * landing; equipping the weapon is not done here.
 */
namespace LunchPunch.Menus;

/// <summary>The card that flies from the pressed card, or the middle of the screen, into a weapon slot.</summary>
public sealed class EquippableCard : Widget
{
    private const float ToCenterSeconds = 0.3f;
    private static readonly Vector2 Center = new(0, -266);

    public required Image CardBackground { get; init; }

    public required Image WeaponImage { get; init; }

    public required Node ShiningRays { get; init; }

    public Ease AnimCurvePosition { get; init; } = Ease.InOutCubic;

    public float CardFlyDuration { get; init; } = 0.5f;

    public RectNode RectTrans => RectNode;

    public void SetupCardVisuals(int weaponId)
    {
        var weapon = GameDatabase.Global.Weapons[weaponId];
        CardBackground.Sprite = WeaponSystem.GetWeaponRaritySpritesByWeaponId(weaponId).CardInsideEquipped;
        WeaponImage.Sprite = weapon.Sprite;
        ShiningRays.SetActive(weapon.Rarity == Rarity.Legendary);
    }

    /// <summary>Laid exactly over the card that it comes from, unless it is in flight already.</summary>
    public void SetupCardPositions(int weaponId, RectNode rectStart)
    {
        // An active card keeps its place and its picture, whatever weaponId says, so a second leg
        // goes on from where the card is instead of jumping back to rectStart.
        if (Node.IsActive)
            return;

        Node.SetActive(true);
        SetupCardVisuals(weaponId);
        Node.Position = rectStart.Position;
        Node.LocalScale = Vector3.One;
    }

    public void AnimateToCenter(int weaponId, RectNode rectStart)
    {
        SetupCardPositions(weaponId, rectStart);
        RectTrans.TweenAnchored(Center, ToCenterSeconds);
    }

    public void AnimateToTarget(int weaponId, RectNode rectStart, int slotId)
    {
        The.Sounds.weaponFlyToEquip?.Play();
        SetupCardPositions(weaponId, rectStart);
        var screen = MainReferencer.Dialogs.WeaponCategory;
        var slot = screen.WeaponCardSlots.WeaponSlots[slotId];
        Node.TweenPosition(slot.Node.Parent!.Position with { Z = 0 }, CardFlyDuration).Eased(AnimCurvePosition);
        // Waits exactly as long as the flight takes, so that the slot shows the weapon when the
        // card lands and not before.
        com.tween.DelayedAction(CardFlyDuration, () =>
        {
            slot.RefreshVisual(weaponId);
            screen.ResetPageView();
        });
    }

    public void Hide() => Node.SetActive(false);
}
