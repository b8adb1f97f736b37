/*
 * Builds the settings pop-up: three switches, the publisher's account, the way out of a level, the
 * consent link and the product name and version. Line makes each switch row and hands out its
 * toggle, which DialogSettings listens to and sets. Components attached with With are given the
 * rows that depend on the platform, the account or the consent state.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class SettingsLayout
{
    /// <summary>
    /// Narrower than the row's own contents would be cut close: the icon and label are pinned to
    /// the left edge and the switch to the right, so this width sets the gap between them.
    /// </summary>
    private const float LineWidth = 760;

    /// <summary>
    /// The rows and the toggles are caught separately, because the pop-up reveals the rows while
    /// the dialog works the toggles. The home button's node goes to two owners:
    /// CheckFieldInteraction takes its Image, which must be present, and DialogSettings switches
    /// the node on and off.
    /// </summary>
    public static DialogSettings Build() =>
        Popup("settings_title",
                Line(Icons.Music, "settings_music", out var music).Out(out var first),
                Line(Icons.Sound, "settings_sounds", out var sounds).Out(out var second),
                Line(Icons.Vibration, "settings_vibration", out var haptics).Out(out var third).With(VibratorOnly()),
                Account(),
                Button(Tone.Danger, Icon(Icons.Home, 84), Label("settings_leave", TextSize.Large))
                    .Sized(560, 150).Named("Home").OnClick((DialogSettings dialog) => dialog.HomeButton()).Out(out var home),
                TextButton(Label("settings_consent", TextSize.Small, TextStyles.Quiet)).Named("Consent")
                    .With(new GDPRState()).OnClick((DialogSettings dialog) => dialog.WithdrawConsentButton()),
                Row(Readout("", TextSize.Smallest, TextStyles.Quiet).With(new ProductNameTag()),
                    Readout("", TextSize.Smallest, TextStyles.Quiet).With(new VersionTag())).Named("About"))
            .WithCloseButton()
            .Revealing(first, second, third)
            .With(new CheckFieldInteraction { HomeButtonImage = home.Node.Require<Image>() })
            .AsDialog(new DialogSettings
            {
                ToggleMusic = music,
                ToggleSounds = sounds,
                ToggleHaptics = haptics,
                ButtonHome = home.Node,
                AndroidCloseAction = true,
            });

    /// <summary>
    /// The game vibrates through the Android vibrator, so an iPhone has no use for the switch, and the tablets of the
    /// Amazon store have no vibrator at all.
    /// </summary>
    private static Component[] VibratorOnly() =>
    [
        new PlatformOption { ChosenPlatform = PlatformOption.PlatformChoice.IOS, ChosenType = PlatformOption.ChoiceType.Disable },
        new AmazonPlatformState { state = true },
    ];

    /// <summary>The publisher's account, which shows only where the publisher offers one.</summary>
    private static RectNode Account() =>
        Row(
                Button(Tone.Neutral, Icon(Icons.Crown, 72), Label("account_button_login", TextSize.Large))
                    .Sized(560, 130).Named("AccountLogin").Out(out var login),
                Button(Tone.Neutral, Icon(Icons.Crown, 72), Label("account_button_profile", TextSize.Large))
                    .Sized(560, 130).Named("AccountProfile").Out(out var profile))
            .Named("Account").With(new QelKitAuthButton { loginButton = login, profileButton = profile });

    /// <summary>
    /// The key is both the caption and the node's name. The switch is built as on, but that is only
    /// a start, since DialogSettings sets the real state on each opening.
    /// </summary>
    private static Image Line(Sprite icon, string key, out Toggle toggle) =>
        Panel(Surfaces.Plate,
                Icon(icon, 86).Pinned(Alignment.MiddleLeft, 40, 4),
                Label(key, TextSize.Large).Pinned(Alignment.MiddleLeft, 150, 4),
                Switch(on: true).Pinned(Alignment.MiddleRight, -44, 4).Out(out toggle))
            .Sized(LineWidth, 124).Named(key);
}
