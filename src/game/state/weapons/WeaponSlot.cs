/*
 * Ties one slot of the weapons screen to its saved entry in WeaponSystem.WeaponSlots, which SlotId
 * indexes, so SlotId must be set before a refresh or a tap. RefreshSlotState copies the saved
 * weapon id into the slot and dresses it to match. A tap goes through WeaponSlotClicked, which
 * either puts the weapon being chosen into the slot or opens the info of the one it holds.
 */
namespace LunchPunch.State;

/// <summary>One of the four weapon slots of the weapons screen: equipped, empty or locked, and a choice to tap.</summary>
public sealed class WeaponSlot : Button
{
    public int SlotId { get; set; }

    /// <summary>
    /// A copy of the saved id. Taps read this copy, so RefreshSlotState has to run after the saved
    /// slot changes elsewhere.
    /// </summary>
    public int EquipedWeaponId { get; set; }

    public required Image Background { get; init; }

    public required Image EquipedWeapon { get; init; }

    public required Text SlotUnlockLevel { get; init; }

    public required Node ShiningRays { get; init; }

    public required Image Glow { get; init; }

    /// <summary>The slot's wobble, on only while it glows.</summary>
    public required Component Animator { get; init; }

    private static WeaponCategory Screen => MainReferencer.Dialogs.WeaponCategory;

    private bool IsUnlocked => WeaponSystem.IsSlotUnlocked(SlotId);

    public override void ConstructWidget()
    {
        base.ConstructWidget();
        ClickEvent.AddListener(_ => WeaponSlotClicked());
    }

    /// <summary>
    /// Writes the copy and the saved slot together so that they agree; the pictures stay as they
    /// are until RefreshVisual.
    /// </summary>
    public void EquipWeapon(int weaponId)
    {
        EquipedWeaponId = weaponId;
        WeaponSystem.EquipWeaponToSlot(SlotId, weaponId);
    }

    public void RefreshVisual(int weaponId)
    {
        var weapon = GameDatabase.Global.Weapons[weaponId];
        Background.Sprite = WeaponSystem.GetWeaponRaritySpritesByWeaponId(weaponId).CardInsideEquipped;
        EquipedWeapon.Node.SetActive(true);
        EquipedWeapon.Sprite = weapon.Sprite;
        ShiningRays.SetActive(weapon.Rarity == Rarity.Legendary);
    }

    /// <summary>
    /// A locked slot shows its lock whatever it stores. Only an equipped slot shows a picture: an emptied one would
    /// otherwise go on showing the weapon that it held.
    /// </summary>
    public void RefreshSlotState()
    {
        // The saved slot is the source here; whatever the widget held before is overwritten.
        EquipedWeaponId = WeaponSystem.WeaponSlots[SlotId].EquipedWeaponId;
        bool unlocked = IsUnlocked;
        if (EquipedWeaponId > 0 && unlocked)
        {
            EquipWeapon(EquipedWeaponId);
            RefreshVisual(EquipedWeaponId);
        }
        else if (unlocked)
        {
            Background.Sprite = Screen.WeaponSlotEmpty;
            EquipedWeapon.Node.SetActive(false);
            ShiningRays.SetActive(false);
        }
        else
        {
            Background.Sprite = Screen.WeaponSlotLocked;
            EquipedWeapon.Node.SetActive(false);
            ShiningRays.SetActive(false);
        }

        SlotUnlockLevel.Node.SetActive(!unlocked);
        if (!unlocked)
            SlotUnlockLevel.Value = $"{QelKit.getLocalizedString("lvl")} {WeaponSystem.GetWeaponSlotUnlockLevel(SlotId)}";
    }

    /// <summary>A weapon that is in a slot already stays where it is.</summary>
    public void ConfirmedWeaponEquip()
    {
        // The id is read before the selection is closed, so the later steps do not depend on what
        // closing does to it.
        var choice = Screen.WeaponCardSlots;
        int weaponId = choice.SelectingWeaponId;
        if (WeaponSystem.IsWeaponEquipped(weaponId))
            return;

        choice.DisableCardSelection();
        EquipWeapon(weaponId);
        Screen.CardOptions.RefreshCard();
        The.Sounds.uiWeaponEquip?.Play();
        Screen.EquippableCard.AnimateToTarget(weaponId, Screen.CardOptions.ParentWeaponCard!.RectNode, SlotId);
    }

    /// <summary>
    /// While a weapon is being chosen, a tap equips it; otherwise it opens the info of the weapon
    /// held. A locked slot ignores both, and an empty one has no info to open.
    /// </summary>
    public void WeaponSlotClicked()
    {
        bool choosing = Screen.WeaponCardSlots.SelectingWeapon;
        if (choosing && IsUnlocked)
        {
            ConfirmedWeaponEquip();
        }
        else if (!choosing && IsUnlocked && EquipedWeaponId > 0)
        {
            ShowWeaponInfo();
            Screen.Pages[Screen.PageId].SetPageHeight(0);
        }
    }

    public void ShowWeaponInfo()
    {
        Screen.ScrollViewHolder.SetActive(false);
        Screen.WeaponInfo.OpenWeaponInfo(EquipedWeaponId);
    }

    public void EnableGlow()
    {
        // The old tween is ended first, so that repeated calls do not leave two endless tweens
        // working on the same alpha.
        Glow.KillTweens();
        Glow.Color = Color.White.WithAlpha(0);
        if (!IsUnlocked)
            return;

        // Fades from 0 to 1 and back without end; only killing the tween stops it, as DisableGlow
        // does.
        Glow.TweenAlpha(1, Screen.WeaponCardSlots.GlowAnimationDuration).Eased(Screen.WeaponCardSlots.AnimCurveGlow)
            .Looped(Tween.Forever, LoopType.Yoyo);
        Animator.IsEnabled = true;
    }

    public void DisableGlow()
    {
        Glow.KillTweens();
        Glow.Color = Color.White.WithAlpha(0);
        // The wobble can stop at any angle, so the slot is set upright again.
        Node.LocalEuler = Vector3.Zero;
        Animator.IsEnabled = false;
    }
}
