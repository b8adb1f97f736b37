/*
 * Builds the top row and hands its two counters back through the out parameters. Both come from
 * Currency and differ only in their flag and position. The settings button is also given to an
 * ElementsHider whose target is the vault dialog.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

/// <summary>The counters and the settings button, which stay along the top of the screen.</summary>
public static class TopBarLayout
{
    private const float RowY = -66;

    public static RectNode Build(MainReferencer.DialogHolder dialogs, out CurrencyWidget coins, out CurrencyWidget gems) => Box(
            Currency(isGems: false).At(Alignment.UpperLeft, 155, RowY).Out(out coins),
            Currency(isGems: true).At(Alignment.UpperLeft, 420, RowY).Out(out gems),
            IconButton(Icons.Gear, new SettingsButton(), size: 100).At(Alignment.UpperRight, -66, RowY).Named("Settings")
                .Out(out var settings))
        .Stretched().Named("Top bar")
        .With(new ElementsHider { ObjectsToHide = [settings.Node], TargetDialogs = [dialogs.DialogVault] });

    /// <summary>
    /// The icon starts without a sprite because CurrencyWidget picks one in ConstructWidget. Its
    /// rectangle doubles as the target for flying coins or gems.
    /// </summary>
    private static CurrencyWidget Currency(bool isGems) =>
        Counter(Icon(null, 86).Out(out var icon), Readout().Out(out var amount)).Sized(210, 68)
            .As(new CurrencyWidget { TextCoin = amount, Icon = icon, Target = icon.RectNode, IsSecondaryCurrency = isGems });
}
