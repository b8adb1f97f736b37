namespace LunchPunch.Phone;

// PENDING(sdk): the themed look.
internal static class BannerLayout
{
    public const float Height = 150;

    public static Node Build() => Canvas.Create("Banner", PhoneDisplay.BannerOrder);
}
