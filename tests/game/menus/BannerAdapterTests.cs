/*
 * Tests how a rectangle makes room for the ad banner and gives the room back. One test looks at
 * the real menus after a boot; the others put an adapter on a small rectangle through Adapted and
 * switch the static IsBannerShown by hand. The adapter reacts on a later step, so each switch is
 * followed by one before the rectangle is read.
 */
namespace LunchPunch.Tests.Menus;

public sealed class BannerAdapterTests : GameRun
{
    /// <summary>
    /// 7.5% of a height of 1920, which is 144.
    /// </summary>
    private const float Limit = 1920 * 0.075f;

    [Fact]
    public void TheMenusRiseAboveTheBannerByItsHeightKeptToTheLimit()
    {
        BootToHome(SaveAt(6), """{"ads_settings":{"banner_disabled":0}}""");

        var pages = Dialogs.DialogIntro.Node.Parent!.Get<DialogsParentBannerAdapter>()!;
        Assert.True(Phone.Display.IsBannerShown);
        Assert.Equal(Limit, DialogsParentBannerAdapter.GetBannerHeight());
        Assert.Equal(new Vector2(0, Limit), ((RectNode)pages.Node).OffsetMin);
    }

    [Fact]
    public void EachTimeTheBannerGoesTheRectangleIsExactlyAsItWas()
    {
        var (rect, _) = Adapted(new DialogsParentBannerAdapter { adjustmentType = AdjustmentType.AnchoredPosition });
        var before = (rect.OffsetMin, rect.OffsetMax, rect.AnchoredPosition);

        // Twice, because an adapter that added to its last position instead of the first would
        // drift only from the second round on.
        foreach (int _ in new[] { 1, 2 })
        {
            DialogsParentBannerAdapter.IsBannerShown = true;
            Step();
            Assert.Equal(new Vector2(20, 30 + Limit), rect.AnchoredPosition);

            DialogsParentBannerAdapter.IsBannerShown = false;
            Step();
            Assert.Equal(before, (rect.OffsetMin, rect.OffsetMax, rect.AnchoredPosition));
        }
    }

    [Fact]
    public void AnAdapterThatWaitsForEnablingMakesRoomOnlyOnce()
    {
        DialogsParentBannerAdapter.IsBannerShown = true;
        var (rect, _) = Adapted(new DialogsParentBannerAdapter
        {
            adjustmentType = AdjustmentType.Top,
            adjustOnStart = false,
            adjustOnEnable = true,
        });
        // Half the height above the rectangle's middle at 30 puts its top edge at 180. Making room
        // once leaves 180 - 144 = 36; doing it at both enablings would leave -108.
        const float Top = 300 / 2 + 30;

        foreach (int _ in new[] { 1, 2 })
        {
            rect.SetActive(false);
            rect.SetActive(true);
            Step();
        }

        Assert.Equal(Top - Limit, rect.OffsetMax.Y);
    }

    /// <summary>
    /// Steps once before returning, so the adapter has started and a test sees its first
    /// adjustment.
    /// </summary>
    private (RectNode Rect, DialogsParentBannerAdapter Adapter) Adapted(DialogsParentBannerAdapter adapter)
    {
        StartSdk();
        var rect = new RectNode { SizeDelta = new(400, 300), AnchoredPosition = new(20, 30) };
        Stage.Add(Canvas.Create("UI")).AddChild(rect.With(adapter));
        Step();
        return (rect, adapter);
    }
}
