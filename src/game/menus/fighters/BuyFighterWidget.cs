namespace LunchPunch.Menus;

// PENDING(fighters screen)
public class BuyFighterWidget : Widget;
