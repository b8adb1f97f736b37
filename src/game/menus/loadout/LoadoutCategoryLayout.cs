using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

/// <summary>
/// A category of pets or trinkets, laid out as the weapons are: its title at the top, its slots under it, the fighter
/// in the middle and the cards in a well at the foot.
/// </summary>
public static class LoadoutCategoryLayout
{
    private const float ListHeight = 2 * WeaponPage.RowPitch;
    private const float ListY = 245;

    /// <param name="slotIds">The loadout manager's ids of the category's slots, in the order they stand.</param>
    public static LoadoutCategory Build(string name, string titleKey, Sprite icon, params int[] slotIds)
    {
        var holder = Box().Named("Cards").Sized(WeaponPage.Width, ListHeight);
        var list = ScrollList(WeaponPage.Width + 60, ListHeight, holder);
        var page = new RectNode("Page") { SizeDelta = new Vector2(WeaponPage.Width, WeaponPage.RowPitch) }
            .With(new GridLayout(WeaponPage.Columns, WeaponCardLayout.Size) { Spacing = new Vector2(24) })
            .Aligned(Alignment.UpperCenter).Pinned(Alignment.UpperCenter);
        holder.AddChild(page);
        var slots = slotIds.Select(Slot).ToList();
        return Box(
                Row(Icon(icon, 90), Label(titleKey, TextSize.Title), Icon(icon, 90))
                    .Spaced(20).At(Alignment.UpperCenter, 0, -250).OutNode(out var title),
                Row([.. slots.Select(slot => Box(slot).Sized(170))]).Spaced(26).At(Alignment.UpperCenter, 0, -430),
                Box(Panel(Surfaces.Panel, list).Sized(WeaponPage.Width + 110, ListHeight + 60).At(0, 0))
                    .Sized(WeaponPage.Width + 110, ListHeight + 60).At(Alignment.LowerCenter, 0, ListY + ListHeight / 2)
                    .OutNode(out var well))
            .Stretched().Named(name)
            .As(new LoadoutCategory
            {
                Page = page.As(new LoadoutPage
                {
                    CardTemplate = LoadoutCardLayout.Build,
                    PageIndicator = title,
                    ScrollView = well,
                    CardSelection = holder,
                    TimeTillNextCardAnim = WeaponsLayout.CardRipple,
                }),
                LoadoutSlots = slots,
            });
    }

    /// <summary>A square that shows its item on the rarity's colour, or its lock and the level that opens it.</summary>
    private static LoadoutSlot Slot(int slotId) =>
        SlotLayout.Face(out var background, out var glow, out var item, out var level, out var rays)
            .AsButton(new LoadoutSlot
            {
                SlotId = slotId,
                Background = background,
                EquipedLoadout = item,
                Glow = glow,
                SlotUnlockLevel = level,
                ShiningRays = rays,
                SlotEmptySprite = Surfaces.Plate,
                SlotLockedSprite = Surfaces.Well,
            });
}
