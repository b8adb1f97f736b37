namespace LunchPunch.Menus;

// PENDING(layout)
public static class VaultDialogLayout
{
    public static DialogVault Build() => Kit.Sheet().AsDialog(new DialogVault());
}
