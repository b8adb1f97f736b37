namespace LunchPunch.Menus;

// PENDING(unlock announcements)
public class DialogWeaponUnlocked : Dialog;
