namespace LunchPunch.Menus;

// PENDING(unlock announcements)
public class DialogFighterUnlocked : Dialog;
