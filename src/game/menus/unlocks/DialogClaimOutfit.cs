namespace LunchPunch.Menus;

// PENDING(outfit claim)
public class DialogClaimOutfit : Dialog;
