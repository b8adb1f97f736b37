using LunchPunch.Theme;

namespace LunchPunch.Phone;

internal static class OverlayButtons
{
    /// <summary>Closes the overlay that the button is in.</summary>
    public static Button Closes(this Button button) => button.OnClick((PhoneOverlay overlay) => overlay.Close());
}
