namespace LunchPunch.Menus;

// PENDING(layout)
public static class ClaimOutfitLayout
{
    public static DialogClaimOutfit Build() => Kit.Sheet().AsDialog(new DialogClaimOutfit());
}
