namespace LunchPunch.Menus;

/// <summary>The row of four weapon slots, and the choice of one of them for a weapon being equipped.</summary>
public sealed class WeaponCardsSlots : Widget
{
    public bool SelectingWeapon { get; private set; }

    public int SelectingWeaponId { get; private set; } = -1;

    public required WeaponSlot[] WeaponSlots { get; init; }

    public float TimeBetweenCardsPop { get; init; } = 0.03f;

    public Ease AnimCurveGlow { get; init; } = Ease.InOutSine;

    public float GlowAnimationDuration { get; init; } = 1;

    public override void ConstructWidget() => InitializeWeaponSlots();

    public void InitializeWeaponSlots()
    {
        foreach (var (i, saved) in WeaponSystem.WeaponSlots.Index().Take(WeaponSlots.Length))
        {
            WeaponSlots[i].SlotId = i;
            WeaponSlots[i].EquipedWeaponId = saved.EquipedWeaponId;
            WeaponSlots[i].RefreshSlotState();
        }
    }

    /// <summary>With a slot free the weapon goes in at once; with every unlocked slot full a tap on one decides.</summary>
    public void EnableCardSelection(int weaponId)
    {
        (SelectingWeapon, SelectingWeaponId) = (true, weaponId);
        CoroutineManager.Inst?.Begin(PopUnlockedSlots());
        if (!WeaponSystem.IsSlotUnlocked(1))
        {
            WeaponSlots[0].ConfirmedWeaponEquip();
            return;
        }

        if (WeaponSystem.GetEmptyUnlockedSlots() is [var first, ..])
            WeaponSlots[first].ConfirmedWeaponEquip();
    }

    public void DisableCardSelection()
    {
        (SelectingWeapon, SelectingWeaponId) = (false, -1);
        foreach (var slot in WeaponSlots)
        {
            slot.Node.KillTweens();
            slot.DisableGlow();
        }
    }

    /// <summary>Stops with the choice: an equip that went in at once leaves no slot glowing.</summary>
    public IEnumerator<Wait> PopUnlockedSlots()
    {
        foreach (var slot in WeaponSlots)
        {
            if (!SelectingWeapon)
                yield break;

            slot.EnableGlow();
            yield return Wait.Seconds(TimeBetweenCardsPop);
        }
    }
}
