namespace LunchPunch.Battle;

/// <summary>The game's page on the web site of the app store.</summary>
public static class RateUsLink
{
    public const string Store = "https://store.example";

    public static string Link => $"{Store}/store/apps/details?id={Host.Identifier}";

    public static void OpenLink() => Device.OpenUrl(Link);
}
