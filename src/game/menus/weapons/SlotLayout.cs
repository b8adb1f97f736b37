using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class SlotLayout
{
    private const float Side = 170;

    /// <summary>A square that shows its weapon on the rarity's colour, or its lock and the level that opens it.</summary>
    public static WeaponSlot Build()
    {
        var slot = Box(
                Rays(260).OutNode(out var rays),
                Panel(Surfaces.Plate).Stretched().Out(out var background),
                Glow(230, Palette.Gold).Out(out var glow),
                Icon(null, 130).Out(out var weapon),
                Readout("", TextSize.Small).At(Alignment.LowerCenter, 0, 22).Out(out var level))
            .Named("Slot").Sized(Side).Rocking(4, 0.5f);
        var wobble = slot.Require<IdleMotion>();
        wobble.IsEnabled = false;
        return slot.AsButton(new WeaponSlot
        {
            Background = background,
            EquipedWeapon = weapon,
            SlotUnlockLevel = level,
            ShiningRays = rays,
            Glow = glow,
            Animator = wobble,
        });
    }
}
