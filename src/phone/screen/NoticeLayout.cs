namespace LunchPunch.Phone;

// PENDING(sdk): the themed look.
internal static class NoticeLayout
{
    public static PhoneOverlay Build(string titleKey, string textKey, string address) =>
        Canvas.Create("Notice", PhoneDisplay.OverlayOrder).Add(new PhoneOverlay());
}
