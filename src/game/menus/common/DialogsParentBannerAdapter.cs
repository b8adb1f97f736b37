namespace LunchPunch.Menus;

// PENDING(banner adapter)
public class DialogsParentBannerAdapter : Component { public static bool IsBannerShown { get; set; } }
