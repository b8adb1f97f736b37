namespace LunchPunch.Menus;

// PENDING(loot box scene)
public class LootboxEnvironment : Component { public void Init() { } }
