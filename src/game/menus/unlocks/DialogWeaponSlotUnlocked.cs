namespace LunchPunch.Menus;

// PENDING(unlock announcements)
public class DialogWeaponSlotUnlocked : Dialog { public void OpenWeaponSlot() { } }
