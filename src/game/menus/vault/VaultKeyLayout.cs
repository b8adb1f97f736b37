namespace LunchPunch.Menus;

// PENDING(layout)
public static class VaultKeyLayout
{
    public static DialogVaultKey Build() => Kit.Sheet().AsDialog(new DialogVaultKey());
}
