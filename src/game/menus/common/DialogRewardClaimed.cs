namespace LunchPunch.Menus;

// PENDING(common dialogs)
public class DialogRewardClaimed : Dialog;
