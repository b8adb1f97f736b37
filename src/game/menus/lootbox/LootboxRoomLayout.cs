namespace LunchPunch.Menus;

// PENDING(layout)
public static class LootboxRoomLayout
{
    public static LootboxEnvironment Build() => new Node("Loot room").Add(new LootboxEnvironment());
}
