/*
 * Offers the weapons in the unlocked, filled slots and passes the chosen one to the weapon gauge.
 * ConstructWidget wires the buttons and fits the panel to the board, OnOpen refills the cards, and
 * StartCardAnimation pops them in one by one. An index into WeaponsSlots is also the slot number
 * in WeaponSystem, so the two orders must agree.
 */
namespace Tulmerak;

/// <summary>Lies over the board and lets the player pick one of the equipped weapons for the coming move.</summary>
public sealed class DialogEquippedWeapons : Dialog
{
    private const float RefitDelay = 0.5f;
    private const float SwapModeScale = 1.19f;
    private const float SwapModeY = 31;

    private float _authoredY;

    /// <summary>What is scaled with the board: all but the blocker.</summary>
    public required RectNode Fitted { get; init; }

    public required EquippedWeaponsCard[] WeaponsSlots { get; init; }

    /// <summary>The empty places behind the cards.</summary>
    public required Button[] ScrollingButtons { get; init; }

    public required Curve AnimCurveScale { get; init; }
    public float ScaleOffset { get; init; } = 1.04f;
    public float DelayBeforeCardsPop { get; init; } = 0.1f;
    public float AnimationDuration { get; init; } = 0.5f;
    public float TimeBetweenCardsPop { get; init; } = 0.03f;

    public override void ConstructWidget()
    {
        // Each refit starts from this height, so repeated refits do not add up: -440 at a ratio of
        // 0.9 gives -396 every time.
        _authoredY = Fitted.AnchoredPosition.Y;
        MainManager.Inst.FieldCamera.OnAspectAdjusted += AdjustAspect;
        // The event tells only of later changes, so the present ratio is applied here.
        AdjustAspect(MainManager.Inst.FieldCamera.AdjustedRatio);
        foreach (var (slot, card) in WeaponsSlots.Index())
            card.Button.ClickEvent.AddListener(() => UseWeapon(slot));
        foreach (var button in ScrollingButtons)
            button.ClickEvent.AddListener(() => ScrollingFail.ShowFail(QelKit.getLocalizedString("equip_more_weapons")));
    }

    /// <summary>
    /// An empty slot is logged and activates nothing, yet the dialog still closes, so the player is
    /// not left stuck in it.
    /// </summary>
    public void UseWeapon(int weaponSlot)
    {
        if (WeaponSystem.GetSlotWeapon(weaponSlot) is > 0 and var weaponId)
            MainManager.Inst.WeaponProgressBar.ActivateWeapon(weaponId);
        else
            EngineLog.Error($"Weapon slot {weaponSlot} is empty");
        The.Sounds.uiWeaponUse?.Play();
        Close();
    }

    public void BackToGameplay()
    {
        MainReferencer.Widgets.WidgetWeaponActivator.PlayerHuman_OnPlayerTurn();
        Close();
    }

    public void StartCardAnimation() => StartRoutine(AnimateCardsPop());

    /// <summary>
    /// This scale holds until the next refit, which sets its own outright.
    /// </summary>
    public void ModifyGameModeSize(bool isMatch3) => Fitted.LocalScale = new Vector3(isMatch3 ? 1.04f : 1);

    protected override void OnOpen() => UpdateWeaponCardVisuals();

    private void UpdateWeaponCardVisuals()
    {
        foreach (var (slot, card) in WeaponsSlots.Index())
        {
            // A locked slot counts as empty: its card is hidden and the place behind it shows.
            int weaponId = WeaponSystem.IsSlotUnlocked(slot) ? WeaponSystem.GetSlotWeapon(slot) : 0;
            card.Node.SetActive(weaponId > 0);
            if (weaponId > 0)
                card.Setup(weaponId);
        }
    }

    private IEnumerator<Wait> AnimateCardsPop()
    {
        // Shrunk before the first wait, or the cards would stand at full size until their turn.
        foreach (var card in WeaponsSlots)
            card.Node.LocalScale = Vector3.Zero;

        yield return Wait.Seconds(DelayBeforeCardsPop);
        foreach (var (slot, card) in WeaponsSlots.Index())
        {
            if (WeaponSystem.IsSlotUnlocked(slot))
                card.Node.TweenScale(ScaleOffset, AnimationDuration).Eased(AnimCurveScale);
            // Locked slots wait too, so a card's start depends only on its place: slot 2 begins
            // after about 0.1 + 2 × 0.03 = 0.16 seconds.
            yield return Wait.Seconds(TimeBetweenCardsPop);
        }
    }

    /// <summary>
    /// The game mode is read when the delay ends, not when the refit is asked for. In match three
    /// the height is fixed and only the scale follows the ratio.
    /// </summary>
    private void AdjustAspect(float aspect) => com.tween.DelayedAction(RefitDelay, () =>
    {
        Fitted.LocalScale = new Vector3(aspect * (Game.IsMatchThree ? SwapModeScale : 1));
        Fitted.AnchoredPosition = Fitted.AnchoredPosition with { Y = Game.IsMatchThree ? SwapModeY : _authoredY * aspect };
    });
}
