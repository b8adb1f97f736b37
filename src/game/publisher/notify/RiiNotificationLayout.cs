using static LunchPunch.Theme.Kit;

namespace QelKitInternal;

/// <summary>
/// The notices of the reward offer: a toast under the top bars that shows the prize, and one that says the ad was
/// skipped. Neither takes the pointer. The publisher's layout finds their rows as "Row[0]".
/// </summary>
public static class RiiNotificationLayout
{
    public static QelKitRiiNotification BuildReward() =>
        Build("RiiNotification", Palette.Gold, "rii_notif_title", TextStyles.Gold, "{localization}",
            RiiPopupLayout.PatternsByKind("rii_notif_"));

    /// <summary>Says the same for every reward: the skip is all there is to it.</summary>
    public static QelKitRiiNotification BuildSkip() =>
        Build("RiiSkipNotification", Palette.Green, "rii_skip_title", TextStyles.Green, "{$rii_skip_text}", []);

    private static QelKitRiiNotification Build(
        string name, Color accent, string titleKey, TextStyle titleStyle, string pattern,
        List<RCRiiRewardTextPatternDTO> patterns)
    {
        var icon = Box(
                Glow(220, accent.WithAlpha(0.7f)),
                Icon(null, 130).Out(out var picture))
            .Sized(150).Named("Icon").With(RiiPopupLayout.RewardIcon(picture, skipIcon: Icons.Tick));
        var title = Readout("", TextSize.Large, titleStyle).Named("Title").Out(out var titleText)
            .With(new CustomizableText { targetText = titleText, localizationCode = titleKey });
        var words = Readout("", TextSize.Body).Named("Reward").Out(out var wordsText).With(new CustomizableRewardText
        {
            targetText = wordsText,
            textPattern = pattern,
            textPatterns = patterns,
        });
        var texts = Column(title, words).Spaced(2).Aligned(Alignment.MiddleLeft);

        var content = Column(Row(icon, texts).Named("Row").Spaced(20))
            .Named("Content").Padded(40, 22).On(Surfaces.Panel);
        var root = Box(content).Sized(820, 220).Named("Root").Pinned(Alignment.UpperCenter, 0, -330)
            .Pulsing(0.015f, 1.6f).Hidden();

        var builder = new RiiDynamicLayoutBuilder { contentRoot = content, contentBackground = content.Require<Image>() };
        return Canvas.Create(name).Holding(root).With(builder).As(new QelKitRiiNotification
        {
            root = root,
            dynamicLayoutBuilder = builder,
        });
    }
}
