/*
 * Builds the node tree of the offer and hands its parts to a QelKitRiiPopup. Both views start
 * hidden; the popup's ShowPopupView and ShowIconView switch between them. Most texts and the
 * reward pictures are left empty here, and the Customizable components attached to them hold the
 * targets and text codes with which they are filled once an offer is known. Each view also gets a
 * RiiDynamicLayoutBuilder, through which the popup applies layouts, sets the tap callback and
 * finds the timers.
 */
using static LunchPunch.Theme.Kit;

namespace QelKitInternal;

/// <summary>
/// The reward offer: a gold-framed gift over the dimmed game, with the prize, a button for the ad, a way out and
/// the time left; and the icon it shrinks to, a gift at the screen's edge that still counts down.
/// The publisher's layout finds the rows as "Row[0]" to "Row[5]" and the icon's as "Row[0]".
/// </summary>
public static class RiiPopupLayout
{
    /// <summary>
    /// The row of buttons takes 520 + 20 + 220 = 760 of this width, which leaves 100 for the side
    /// padding; widening a button means widening the box too.
    /// </summary>
    private const float BoxWidth = 860;

    public static QelKitRiiPopup Build()
    {
        // The views come first because the popup's roots and builders are init-only and must be
        // given when it is created.
        var full = FullView(out var fullBuilder);
        var icon = IconView(out var iconBuilder);
        return Canvas.Create("RiiPopup")
            .Holding(full, icon)
            .As(new QelKitRiiPopup
            {
                popupRoot = full,
                iconRoot = icon,
                popupDynamicLayoutBuilder = fullBuilder,
                iconDynamicLayoutBuilder = iconBuilder,
            });
    }

    private static RectNode FullView(out RiiDynamicLayoutBuilder builder)
    {
        // The order of the rows is a contract with the publisher's layouts, which address them by
        // index: the prize is Row[1] and the two buttons share Row[4]. A row inserted in the
        // middle would shift those after it.
        var content = Column(
                Row(Header()).Named("Row"),
                Row(Prize()).Named("Row"),
                Row(Amount()).Named("Row"),
                Row(Message()).Named("Row"),
                Row(ClaimButton(), SkipButton()).Named("Row").Spaced(20),
                Row(Countdown()).Named("Row"))
            .Named("Content").Wide(BoxWidth).Spaced(18).On(Surfaces.Panel);
        content.Require<LayoutGroup>().Padding = new Insets(50, 40, 50, 56);
        content.Add(new RiiBoxResizer());

        // The whole backdrop is a button, and as clickArea it receives OnPopupBackgroundClicked in
        // the popup's Initialize. Its tweens are off so that the full-screen wash does not move
        // like a normal button.
        var dim = Wash(Palette.Dim).Named("Background").AsButton();
        (dim.TweenClick, dim.TweenImpression) = (false, false);
        // Hidden until ShowPopupView activates it, by which time ShowFirstView has applied the
        // layout and the timer texts.
        var view = Box(dim, content.Pinned(Alignment.MiddleCenter, 0, 40)).Stretched().Named("Popup").Hidden();
        builder = view.Add(new RiiDynamicLayoutBuilder
        {
            clickArea = dim,
            contentRoot = content,
            contentBackground = content.Require<Image>(),
        });
        return view;
    }

    private static RectNode Header() =>
        Ribbon(Readout("", TextSize.Title).Out(out var title), Tone.Reward).Named("Title").Sized(720, 150)
            .With(new CustomizableText { targetText = title, localizationCode = "rii_title" }).RectNode;

    /// <summary>
    /// The icon has no sprite yet; the CustomizableRewardIcon built by RewardIcon gives it one for
    /// the kind of reward when RefreshIcon runs.
    /// </summary>
    private static RectNode Prize() =>
        Box(
                Rays(520, Palette.Gold.WithAlpha(0.55f)).Spinning(-14),
                Glow(420, Palette.Gold.WithAlpha(0.8f)),
                Icon(null, 260).Bobbing(0.04f).Out(out var picture))
            .Sized(340, 280).Named("Icon")
            .With(RewardIcon(picture));

    /// <summary>
    /// The text codes are made from the prefix and the lower-case name of the kind, so RemoveBanner
    /// reads "rii_reward_removebanner". A new kind in the enum needs a text under its own code.
    /// </summary>
    private static RectNode Amount() =>
        Readout("", TextSize.Huge, TextStyles.Gold).Named("Amount").Out(out var text)
            .With(new CustomizableRewardText { targetText = text, textPatterns = PatternsByKind("rii_reward_") })
            .RectNode;

    private static RectNode Message() =>
        Readout("", TextSize.Body).Named("Message").Wide(720).Out(out var text)
            .With(new CustomizableText { targetText = text, localizationCode = "rii_message" }).RectNode;

    /// <summary>
    /// Watch with Rewarded leads to OnPremiumClicked. The empty readout is filled by
    /// ApplyRewardText, and as no patterns are given here it uses CustomizableAdButton's default
    /// ones, not those of Amount.
    /// </summary>
    private static RectNode ClaimButton()
    {
        var reward = Readout("", TextSize.Large).Out(out var rewardText);
        var button = AdFace(Label("rii_claim", TextSize.Large), reward).Sized(520, 170).AsButton().Named("Claim")
            .Pulsing(0.03f);
        return button.RectNode.With(new CustomizableAdButton
        {
            button = button,
            rewardText = rewardText,
            adButtonAction = AdButtonAction.Watch,
            adType = AdType.Rewarded,
        });
    }

    /// <summary>
    /// Watch with Interstitial leads to OnRegularClicked. There is no rewardText, so a reward never
    /// replaces these words.
    /// </summary>
    private static RectNode SkipButton()
    {
        // Looked up once, while the view is built, unlike the title and message, which carry a
        // localizationCode.
        var words = Readout(QelKit.getLocalizedString("rii_no_thanks"), TextSize.Body, TextStyles.Quiet).Out(out var text);
        var button = TextButton(words).Named("Skip").Sized(220, 150);
        return button.RectNode.With(new CustomizableAdButton
        {
            button = button,
            titleText = text,
            adButtonAction = AdButtonAction.Watch,
            adType = AdType.Interstitial,
        });
    }

    /// <summary>
    /// The timer must stay below the view's content root, because UpdateTimers searches there for
    /// each CustomizableTimer and passes it the remaining time and the full duration.
    /// </summary>
    private static RectNode Countdown()
    {
        var bar = Bar(560, 40, Tone.Reward);
        var seconds = Readout("", TextSize.Small, TextStyles.Quiet).Named("Seconds");
        return Column(seconds, bar).Spaced(8).Named("Timer").With(new CustomizableTimer
        {
            targetText = seconds,
            targetLine = bar.Fill,
            localizationCode = "rii_offer_ends",
        });
    }

    private static RectNode IconView(out RiiDynamicLayoutBuilder builder)
    {
        // This gold ring is the timer's targetLine, so it shows the time left. The pale ring of
        // the same size beneath it has no timer and stays whole as its track.
        var ring = Picture(Surfaces.Ring).Sized(190).Tinted(Palette.Gold);
        ring.FillMode = FillMode.Clockwise;
        var gift = Box(
                Picture(Surfaces.Disc).Sized(200).Tinted(Palette.Night.WithAlpha(0.94f)),
                Picture(Surfaces.Ring).Sized(190).Tinted(Palette.Cream.WithAlpha(0.18f)),
                ring,
                Icon(null, 130).At(0, 12).Out(out var picture),
                Badge(Label("rii_icon_tag", TextSize.Smallest), Palette.Red).At(Alignment.UpperCenter, 0, 10).Tilted(-6),
                Badge(Readout("", TextSize.Small).Out(out var seconds), Palette.Night).At(Alignment.LowerCenter, 0, 4))
            .Sized(200).Named("Icon").With(RewardIcon(picture)).Pulsing(0.05f);
        // Placed on the gift itself, so the number in the lower badge and the ring are driven by
        // one component.
        var timer = gift.With(new CustomizableTimer { targetText = seconds, targetLine = ring, textPattern = "{1}" });
        var content = Column(Row(timer).Named("Row")).Named("Content").Spaced(0);
        // The content is both the layout's root and the tap area; Initialize ties it to
        // OnIconClicked, which reopens the full view and reports Expand.
        var tap = content.AsButton().Named("Open");
        var view = Box(content.Pinned(Alignment.UpperRight, -24, -350)).Stretched().Named("IconView").Hidden();
        // No contentBackground is given, as this column, unlike the full view's panel, has no
        // surface of its own.
        builder = view.Add(new RiiDynamicLayoutBuilder { clickArea = tap, contentRoot = content });
        return view;
    }

    /// <summary>The game's picture of each kind of reward.</summary>
    internal static CustomizableRewardIcon RewardIcon(Image picture, Sprite? skipIcon = null) => new()
    {
        targetImage = picture,
        softIcon = Icons.CoinPile,
        hardIcon = Icons.GemPile,
        skipIcon = skipIcon ?? Icons.Play,
        removeBannerIcon = Icons.Ad,
        removeAdIcon = Icons.Ad,
        customIcon = Icons.Gift,
        lootboxIcon = Icons.Chest,
        emptyIcon = Icons.Gift,
    };

    /// <summary>How a reward is written for each kind: by the SDK's text of the prefix and the kind.</summary>
    internal static List<RCRiiRewardTextPatternDTO> PatternsByKind(string keyPrefix) =>
    [
        .. Enum.GetValues<QKRiiRewardType>().Select(type => new RCRiiRewardTextPatternDTO
        {
            type = type,
            localization_code = keyPrefix + type.ToString().ToLowerInvariant(),
            text_pattern = "{localization}",
        }),
    ];
}
