/*
 * Builds the weapons screen in code and wires its controls into a WeaponCategory. Build first
 * makes the scrolled list, the slots and the info panel, then lays them out in one expression
 * whose out variables collect the controls that the widget's initializer needs at the end. Pages
 * are not built here: the widget gets Page as a template and calls it once for each group in
 * CreatePages.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

/// <summary>
/// The group's title between the page arrows at the top, the slots under it, the fighter with the weapon in the
/// middle and the cards in a well at the foot.
/// </summary>
public static class WeaponsLayout
{
    /// <summary>
    /// Two rows show at a time, 2 * 300 = 600; further rows are reached by scrolling.
    /// </summary>
    private const float ListHeight = 2 * WeaponPage.RowPitch;
    private const float ListY = 245;

    /// <summary>
    /// The pause between two cards as a page pops in. At the pages' usual half second, a card of the second row would
    /// still be missing after two seconds; a quick ripple fills the page while the player looks at it.
    /// </summary>
    public const float CardRipple = 0.03f;

    public static WeaponCategory Build()
    {
        // Becomes the widget's PagesHolder. This height is only a start, since
        // WeaponPage.SetPageHeight resizes it to the rows shown: seven visible cards need three
        // rows, or 900, before any room for options.
        var holder = Box().Named("Pages").Sized(WeaponPage.Width, ListHeight);
        var list = ScrollList(WeaponPage.Width + 60, ListHeight, holder);
        // ToArray builds the slots once, so that the row on screen and WeaponCardsSlots hold the
        // same objects. Their order matters, because InitializeWeaponSlots gives slot i the saved
        // weapon at i.
        var slots = Enumerable.Range(0, WeaponSystem.SlotCount).Select(_ => SlotLayout.Build()).ToArray();
        var info = Hide(WeaponInfoLayout.Build());
        // The arguments of Box are evaluated before the closing As, so the out variables are
        // filled by the time the initializer reads them. The click handlers are written before the
        // WeaponCategory exists and therefore take it as a parameter instead of capturing it. With
        // the constants above, the list's box is placed at 245 + 300 = 545 and the page dots at
        // 245 + 600 + 70 = 915.
        return Box(
                Row(
                        Icon(null, 90).Out(out var iconLeft),
                        Readout("", TextSize.Title).Out(out var title),
                        Icon(null, 90).Out(out var iconRight))
                    .Spaced(20).At(Alignment.UpperCenter, 0, -250).OutNode(out var titleRow),
                IconButton(Icons.ArrowLeft).Named("Previous").At(Alignment.UpperCenter, -440, -250).Out(out var previous)
                    .OnClick((WeaponCategory screen) => screen.PreviousPagePressed()),
                IconButton(Icons.ArrowRight).Named("Next").At(Alignment.UpperCenter, 440, -250).Out(out var next)
                    .OnClick((WeaponCategory screen) => screen.NextPagePressed()),
                Row([.. slots.Select(slot => Box(slot).Sized(170))]).Spaced(26).At(Alignment.UpperCenter, 0, -430)
                    .As(new WeaponCardsSlots { WeaponSlots = slots }).Out(out var slotRow),
                Row().Spaced(14).At(Alignment.LowerCenter, 0, ListY + ListHeight + 70).Out(out var dots),
                Box(Panel(Surfaces.Panel, list).Sized(WeaponPage.Width + 110, ListHeight + 60).At(0, 0))
                    .Sized(WeaponPage.Width + 110, ListHeight + 60).At(Alignment.LowerCenter, 0, ListY + ListHeight / 2)
                    .OutNode(out var scrollHolder),
                Bubble(Label("weapon_choose_slot", TextSize.Body, TextStyles.Print)).At(0, -40).OutNode(out var hint),
                WeaponCardLayout.Options().Out(out var options),
                WeaponCardLayout.Flying().Out(out var flying),
                info)
            .Stretched().Named("Weapons")
            .As(new WeaponCategory
            {
                WeaponTypeName = title,
                WeaponTypeImageLeft = iconLeft,
                WeaponTypeImageRight = iconRight,
                SelectWeaponText = Hide(hint),
                WeaponPageTemplate = Page,
                PagesHolder = holder,
                ScrollViewHolder = scrollHolder,
                ScrollView = list,
                NextPageButton = next,
                PreviousPageButton = previous,
                NextPageImage = (Image)next.Node.Require<Image>(),
                PreviousPageImage = (Image)previous.Node.Require<Image>(),
                PageIndicator = dots.As(new PageIndicator
                {
                    PageIndicatorTemplate = () => Icon(Surfaces.Disc, 30),
                    ActivePage = Surfaces.Disc,
                    NonActivePage = Surfaces.Ring,
                }),
                ScrollBar = list.Node.FindBelow<ScrollBar>()!,
                WeaponTypeContainer = titleRow,
                WeaponCardSlots = slotRow,
                EquippableCard = Hide(flying),
                CardOptions = Hide(options),
                WeaponInfo = info,
                WeaponSlotLocked = Surfaces.Well,
                WeaponSlotEmpty = Surfaces.Plate,
            });
    }

    /// <summary>
    /// Returns the element it switches off, so that a part can be hidden in the middle of an
    /// initializer and keep its type.
    /// </summary>
    private static T Hide<T>(T element)
        where T : IElement
    {
        element.Node.SetActive(false);
        return element;
    }

    /// <summary>
    /// Each call makes a new page, one row high until SetPageHeight fits it to its cards.
    /// CardRipple replaces the default pause of 0.5, so the sixth card starts after about 5 * 0.03
    /// = 0.15 seconds instead of 2.5.
    /// </summary>
    private static WeaponPage Page() =>
        new RectNode("Page") { SizeDelta = new Vector2(WeaponPage.Width, WeaponPage.RowPitch) }
            .With(new GridLayout(WeaponPage.Columns, WeaponCardLayout.Size) { Spacing = new Vector2(24) })
            .Aligned(Alignment.UpperCenter).Pinned(Alignment.UpperCenter)
            .As(new WeaponPage { WeaponCardTemplate = WeaponCardLayout.Build, TimeTillNextCardAnim = CardRipple });
}
