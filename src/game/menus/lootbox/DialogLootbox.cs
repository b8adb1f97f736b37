namespace LunchPunch.Menus;

// PENDING(loot box dialog)
public class DialogLootbox : Dialog;
