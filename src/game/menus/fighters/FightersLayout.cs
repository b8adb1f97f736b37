/*
 * Assembles the node tree of the outfit screen and hands the parts that change later to
 * DialogFighters. Build works from the inside out, first the page holder, then the scroll list
 * around it, then the sheet, because each wraps the one before. Page is passed on as a function,
 * so each call yields a fresh page with its own grid. FighterPage later overwrites the heights of
 * holder and content, once it knows how many cards show.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

/// <summary>
/// The fighter stands in the middle of the screen between the arrows, under the name; the cards lie in a well
/// below, over the tab bar.
/// </summary>
public static class FightersLayout
{
    /// <summary>
    /// Two rows of cards, 2 * 300 = 600; a page of three rows is 900 high and gets the scroll bar.
    /// </summary>
    private const float ListHeight = 2 * FighterPage.RowPitch;
    // Low enough, with a thin rim, that the fighter's shoes stand clear of the well.
    private const float ListY = 222;
    private const float Rim = 30;
    private const float ArrowsY = 1130;

    public static DialogFighters Build()
    {
        var holder = Box(Panel(Surfaces.Well).Tinted(Palette.Night.WithAlpha(0.35f)).OutNode(out var content)
                .Pinned(Alignment.UpperCenter))
            .Named("Pages").Sized(FighterPage.Width, ListHeight);
        var list = ScrollList(FighterPage.Width + 40, ListHeight, holder);
        var frame = Sheet(
            Ribbon(Readout("", TextSize.Title).Out(out var name), Tone.Premium).Sized(660, 170).At(Alignment.UpperCenter, 0, -250),
            CloseButton().OnClick((DialogFighters screen) => screen.CloseFightersTab()).At(Alignment.UpperRight, -84, -200),
            IconButton(Icons.ArrowLeft).Named("Previous").At(Alignment.LowerCenter, -430, ArrowsY).Out(out var previous)
                .OnClick((DialogFighters screen) => screen.PreviousPagePressed()),
            IconButton(Icons.ArrowRight).Named("Next").At(Alignment.LowerCenter, 430, ArrowsY).Out(out var next)
                .OnClick((DialogFighters screen) => screen.NextPagePressed()),
            FighterLock().At(Alignment.LowerCenter, 0, 1240).Out(out var fighterLock),
            Row().Spaced(14).At(Alignment.UpperCenter, 0, -370).Out(out var dots),
            BuyFighterLayout.Build().At(Alignment.LowerCenter, 0, ListY + ListHeight + 110).Out(out var buy),
            Panel(Surfaces.Panel, list).Sized(FighterPage.Width + 90, ListHeight + Rim).At(Alignment.LowerCenter, 0, ListY + ListHeight / 2));
        // Starts closed; OutfitCard.CardClicked opens it for an outfit that has a price and is not
        // owned yet.
        buy.Node.SetActive(false);
        return frame.AsDialog(new DialogFighters
        {
            ButtonPreviousPage = previous,
            ButtonNextPage = next,
            PageHolder = holder,
            Content = content,
            ScrollView = list,
            ScrollBar = list.Node.FindBelow<ScrollBar>()!,
            FighterName = name,
            FighterLock = fighterLock.Node,
            PageIndicator = dots.As(new PageIndicator
            {
                PageIndicatorTemplate = () => Icon(Surfaces.Disc, 34),
                ActivePage = Surfaces.Disc,
                NonActivePage = Surfaces.Ring,
            }),
            BuyFighterWidget = buy,
            FighterPageTemplate = Page,
            AndroidCloseAction = true,
        });
    }

    /// <summary>
    /// Three columns of 186 with two gaps of 24 take 606 of the 630 width, and 276 + 24 gives the
    /// row pitch of 300 from which FighterPage works out heights. Change the cell, the spacing or
    /// RowPitch alone and the page height no longer fits its rows.
    /// </summary>
    private static FighterPage Page() =>
        new RectNode("Page") { SizeDelta = new Vector2(FighterPage.Width, FighterPage.RowPitch) }
            .With(new GridLayout(FighterPage.Columns, new Vector2(186, 276)) { Spacing = new Vector2(24) })
            .Aligned(Alignment.UpperCenter).Pinned(Alignment.UpperCenter)
            .As(new FighterPage { OutfitCardTemplate = OutfitCardLayout.Build });

    private static OutfitLock FighterLock()
    {
        var bubble = Bubble(Readout("", TextSize.Small, TextStyles.Print).Sized(520, 110).Out(out var reason))
            .At(0, 200).OutNode(out var bubbleNode);
        // Hidden until a press on the lock runs OutfitLock.DisplayInformation, which fills in the
        // reason first.
        bubbleNode.SetActive(false);
        return IconButton(Icons.Lock, new OutfitLock { InformationalDialog = bubbleNode, InformationalText = reason },
                Tone.Danger, 150)
            .Named("FighterLock").Holding(bubble);
    }
}
