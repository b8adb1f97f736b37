/*
 * Follows cross promotion from the fetch through playing, counting and clicking to the opened
 * page, using a loopback server, files on disk and a decoding process. The long test reads from
 * the tracked events which line is showing and derives its later expectations from that, so it
 * does not depend on which line comes first. The other tests cover the quiet cases: nothing
 * configured, and replies that hold no lines.
 */
namespace LunchPunch.Tests.Publisher;

[Collection(nameof(ProcessWideProbes))]
public sealed class CrossPromoTests : PromoRun
{
    /// <summary>
    /// The page expected for each line id. The pickle-rush line is given no result URL, so its
    /// click must lead to the store page.
    /// </summary>
    private static readonly Dictionary<string, string> Pages = new()
    {
        ["pickle-rush"] = $"{RateUsLink.Store}/store/apps/details?id=games.madeup.pickle-rush",
        ["sock-hop"] = "https://example.org/sock-hop",
    };

    [Fact]
    public void TheBoxPlaysTheFetchedVideosCountsThemAndOpensThePageOfTheLineThatWasClicked()
    {
        SkipWithoutFfmpeg();
        UseDisk();
        Server.Stock();
        Server.Reply = PromoServer.ReplyOf([Line("pickle-rush"), Line("sock-hop", resultUrl: "https://example.org/sock-hop")]);
        // Two leftovers from earlier runs: the first is reported to the server as the cached id
        // "gone", the second is not reported, and both must be deleted because no line names them.
        DataFolder.WriteBytes("crosspromo_gone.mp4", [1]);
        DataFolder.WriteBytes("qelpromo_old", [1]);
        using var watch = new HttpWatch();

        BootToHomeAndFetch(Configured());

        Assert.Equal("""["gone"]""", Server.LastBody);
        Assert.Matches(
            @"^POST /promo/v1\?bundle=games\.lunchpunch&os=android&idfa=&device_id=&lang=\w+&qelkit=\d+&_=\d{9}&memory=\d+&device_os=[^ &/]+&device_name=Desktop$",
            Server.Requests.First());
        Assert.Equal(
            ["crosspromo_pickle-rush.mp4", "crosspromo_sock-hop.mp4"],
            DataFolder.List().Where(name => name.Contains("promo_")));
        Assert.Equal("""["pickle-rush","sock-hop"]""", Extra("cross_config"));
        Assert.Equal("""{"pickle-rush":"pickle-rush","sock-hop":"sock-hop"}""", Extra("cross_cached"));
        // Shows that the watch does see this client's requests, without which the zero in the next
        // test would prove nothing.
        Assert.True(watch.Requests > 0);

        Box.Show();
        RunUntilReally(() => Player.FramesShown > 5);
        string shown = Extra("cross_show", "extra2");
        RunUntilReally(() => Server.WasAsked($"/impression/{shown}"));
        Assert.True(Box.promoRect!.ActiveSelf);

        // The box moves on before the click has been counted; the page is still the clicked line's.
        this.Click(Box.promoButton!);
        Box.Show();
        Step();
        string next = Extra("cross_show", "extra2");
        // With two lines, the second show has to be the other one.
        Assert.NotEqual(shown, next);
        RunUntilReally(() => PagesBrowsed.Count == 1);
        Assert.Equal(Pages[shown], PagesBrowsed[0].AbsoluteUri);
        string clickId = Extra("cross_click_id");
        Assert.Matches("^[0-9a-zA-Z]{10}$", clickId);
        // The id in the tracked event must be the one sent to the server, so that the two records
        // of a click can be matched.
        Assert.True(Server.WasAsked($"/click/{shown}?line={shown}&click_id={clickId}"));

        this.Click(Box.promoButton!);
        RunUntilReally(() => PagesBrowsed.Count == 2);
        Assert.Equal(Pages[next], PagesBrowsed[1].AbsoluteUri);

        // A video that ends makes way for the next line at once.
        int shows = Events("cross_show").Count();
        // The limit is well below the 30-second refresh timeout set by Configured, so the change
        // has to come from the video's end.
        RunUntilReally(() => Events("cross_show").Count() > shows, withinSeconds: 10);
        // The turn returns to the first line: shown, next, shown.
        Assert.Equal(shown, Extra("cross_show", "extra2"));

        // The decoding process goes with the box.
        Assert.Equal(1, ChildProcesses("ffmpeg"));
        Box.Hide();
        RunUntilReally(() => ChildProcesses("ffmpeg") == 0);
        Assert.True(SlowestFrame < TimeSpan.FromSeconds(1), $"A frame took {SlowestFrame}.");
    }

    [Fact]
    public void WithTheShippedConfigurationNothingIsSent()
    {
        // Created before the boot, so that requests made during start-up are counted too.
        using var watch = new HttpWatch();
        BootToHome(SaveAt(3));
        Run(2);
        Box.Show();
        Run(2);

        Assert.Equal(0, watch.Requests);
        Assert.Empty(Server.Requests);
        Assert.False(Box.promoRect!.ActiveSelf);
    }

    /// <summary>
    /// A null reply is reported as null, whereas an empty list and a list holding only null are
    /// both reported as an empty list.
    /// </summary>
    [Theory]
    [InlineData("null", "null")]
    [InlineData("""{"lines":[]}""", "[]")]
    [InlineData("""{"lines":[null]}""", "[]")]
    public void AReplyWithoutLinesIsNoError(string reply, string reported)
    {
        Server.Reply = reply;
        BootToHome(SaveAt(3), Configured());
        RunUntilReally(() => Events("cross_config").Any());

        Assert.Equal(reported, Extra("cross_config"));
        Assert.Empty(Events("qk_vordle_exception"));
    }
}
