namespace LunchPunch.Menus;

// PENDING(loadout)
public class DialogLoadout : Dialog
{
    public required WeaponCategory Weapons { get; init; }

    public void NavigateToCategory(int category) { }
}
