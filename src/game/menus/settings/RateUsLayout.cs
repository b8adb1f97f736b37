namespace LunchPunch.Menus;

// PENDING(layout)
public static class RateUsLayout
{
    public static DialogRateUs Build() => Kit.Sheet().AsDialog(new DialogRateUs());
}
