using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class LoadoutLayout
{
    /// <summary>Over the game, so that the fighter shows what is tried on.</summary>
    public static DialogLoadout Build() =>
        Sheet(WeaponsLayout.Build().Out(out var weapons))
            .AsDialog(new DialogLoadout { Weapons = weapons, AndroidCloseAction = true });
}
