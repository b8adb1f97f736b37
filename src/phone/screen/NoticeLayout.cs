/*
 * Builds a pop-up that dims the game and shows a title, a message and an address above one button.
 * PhoneDisplay.ShowNotice puts it up and destroys its node once it is closed.
 */
using LunchPunch.Theme;
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Phone;

internal static class NoticeLayout
{
    /// <summary>
    /// Applies before the dots and escapes are added, so the text shown can be longer: 200
    /// characters become 150 and three dots, and each "&lt;" among them then becomes three
    /// characters.
    /// </summary>
    private const int LongestAddress = 150;

    public static PhoneOverlay Build(string titleKey, string textKey, string address) =>
        Canvas.Create("Notice", PhoneDisplay.OverlayOrder).Blocking()
            .Holding(
                Wash(Palette.Dim),
                Column(
                        Space(36),
                        Icon(Icons.Info, 170),
                        Label(textKey),
                        Column(Readout(Tamed(address), TextSize.Small, TextStyles.Print).Wide(700))
                            .Padded(40, 40).On(Surfaces.Paper),
                        Button("notice_ok").Closes())
                    .Wide(920).Spaced(32).Padded(64, 80).On(Surfaces.Panel)
                    .Holding(Ribbon(titleKey, Tone.Neutral).At(Alignment.UpperCenter, 0, -6)))
            .As(new PhoneOverlay());

    // An address may come from a server: neither its length nor a text tag may push the button off the screen.
    private static string Tamed(string address) =>
        (address.Length <= LongestAddress ? address : $"{address[..LongestAddress]}...").Replace("<", "%3C");
}
