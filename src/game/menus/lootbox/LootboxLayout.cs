namespace LunchPunch.Menus;

// PENDING(layout)
public static class LootboxLayout
{
    public static DialogLootbox Build() => Kit.Sheet().AsDialog(new DialogLootbox());
}
