using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class SlotLayout
{
    private const float Side = 170;

    /// <summary>A square that shows its weapon on the rarity's colour, or its lock and the level that opens it.</summary>
    public static WeaponSlot Build()
    {
        var slot = Face(out var background, out var glow, out var weapon, out var level, out var rays).Rocking(4, 0.5f);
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

    /// <summary>The square that weapon, pet and trinket slots share.</summary>
    public static RectNode Face(out Image background, out Image glow, out Image item, out Text level, out Node rays)
    {
        var face = Box(
                Rays(260).OutNode(out var shining),
                Panel(Surfaces.Plate).Stretched().Out(out background),
                Glow(230, Palette.Gold).Out(out glow),
                Icon(null, 130).Out(out item),
                Readout("", TextSize.Small).At(Alignment.LowerCenter, 0, 22).Out(out level))
            .Named("Slot").Sized(Side);
        rays = shining;
        return face;
    }
}
