namespace LunchPunch.Menus;

// PENDING(layout)
public static class LoadoutLayout
{
    public static DialogLoadout Build() => Kit.Sheet().AsDialog(new DialogLoadout { Weapons = Kit.Box().As(new WeaponCategory()) });
}
