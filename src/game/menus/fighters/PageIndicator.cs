/*
 * Keeps one image per page and swaps sprites to show which page is in sight.
 */
namespace LunchPunch.Menus;

/// <summary>A row of dots, one a page, with the shown page's dot lit.</summary>
public sealed class PageIndicator : Managed
{
    public List<Image> Pages { get; } = [];

    public required Func<Image> PageIndicatorTemplate { get; init; }

    public required Sprite ActivePage { get; init; }

    public required Sprite NonActivePage { get; init; }

    /// <summary>
    /// Adds to the dots already there, then lights the first; an amount of 0 adds none.
    /// </summary>
    public void CreatePageIndicators(int pageAmount)
    {
        for (int i = 0; i < pageAmount; i++)
        {
            var dot = PageIndicatorTemplate();
            dot.Sprite = NonActivePage;
            Node.AddChild(dot.Node);
            Pages.Add(dot);
        }

        SelectActivePage(0);
    }

    /// <summary>
    /// An index that matches no dot leaves them all unlit.
    /// </summary>
    public void SelectActivePage(int index)
    {
        foreach (var (i, dot) in Pages.Index())
            dot.Sprite = i == index ? ActivePage : NonActivePage;
    }
}
