namespace LunchPunch.Menus;

// PENDING(missions screen)
public class DialogMissions : Dialog;
