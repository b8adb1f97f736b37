/*
 * Builds the modal question screens as a ChoiceOverlay: a dimmed canvas holding a panel with an
 * icon, a text, a name and two buttons. Build fills in the sign-in wording, and Ask takes any
 * other. The caller shows the overlay and listens to its events.
 */
using LunchPunch.Theme;
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Phone;

/// <summary>The phone's own screens about the player's accounts: signing in to the platform, and the publisher's account.</summary>
internal static class SignInLayout
{
    public static ChoiceOverlay Build(string playerName) =>
        Ask("signin_title", Icons.Info, "signin_text", playerName, "signin_accept", "signin_cancel");

    /// <summary>
    /// The accept button looks for its ChoiceOverlay only when clicked, so the overlay can be
    /// attached last, once the tree is complete. It must sit on the canvas, above the button, to be
    /// found.
    /// </summary>
    public static ChoiceOverlay Ask(
        string titleKey, Sprite icon, string textKey, string name, string acceptKey, string cancelKey) =>
        Canvas.Create("SignIn", PhoneDisplay.OverlayOrder).Blocking()
            .Holding(
                Wash(Palette.Dim),
                Column(
                        Space(36),
                        Icon(icon, 170),
                        Label(textKey),
                        Column(Readout(name, TextSize.Large, TextStyles.Print)).Padded(60, 30).On(Surfaces.Paper),
                        Row(
                                Button(cancelKey, Tone.Neutral).Closes(),
                                Button(acceptKey).OnClick((ChoiceOverlay overlay) => overlay.Accept()))
                            .Spaced(40))
                    .Wide(920).Spaced(32).Padded(64, 80).On(Surfaces.Panel)
                    .Holding(Ribbon(titleKey, Tone.Neutral).At(Alignment.UpperCenter, 0, -6)))
            .As(new ChoiceOverlay());
}
