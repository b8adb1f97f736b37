/*
 * Gives the promotion client bad replies, creatives and links, and checks what reaches the box,
 * the data folder and the browser. Serve prepares the server for a named hostility before the game
 * boots; the theory then waits for that case's outcome, checks its particular trace and ends with
 * rules common to all cases. Two further tests cover the space that creatives may take and the
 * pages that a click may open.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace LunchPunch.Tests.Publisher;

/// <summary>Whatever the server does, the frames go on, the box shows nothing it should not, and only creatives are written.</summary>
[Collection(nameof(ProcessWideProbes))]
public sealed partial class HostileServerTests : PromoRun
{
    /// <summary>
    /// Each name selects a case in Serve and in the theory's switch. "garbage video" needs none in
    /// Serve, whose default creative is already unplayable, and "slow" and "failing" have only the
    /// common checks.
    /// </summary>
    public static TheoryData<string> Hostilities => ["traversal ids", "wrong types", "no lines", "garbage video", "foreign schemes", "slow", "failing"];

    [Theory]
    [MemberData(nameof(Hostilities))]
    public void AHostileServerHoldsNoFrameAndGetsNothingButCreativesWritten(string hostility)
    {
        // Only this case needs the decoder to read the file, so the others do without the disk.
        if (hostility == "garbage video")
            UseDisk();
        Serve(hostility);
        BootToHome(SaveAt(3), Configured());
        RunUntilReally(() => Server.WasAsked(PromoServer.LinesPath));
        // These two get a fixed time instead of waiting for an event. The slow reply takes 10
        // seconds, so after 4 the request is still open when the box is shown.
        if (hostility is "slow" or "failing")
            RunReally(4);
        else
            RunUntilReally(() => Events("cross_cached").Any() || Extra("qk_vordle_exception").Contains("Error parsing"));
        Box.Show();
        RunReally(0.5);
        // This creative is cached like a good one, and its fault shows only in the player. The box
        // may be up until that error, so the check that it is hidden must wait.
        if (hostility == "garbage video")
            RunUntilReally(() => Events("cross_error").Any());

        switch (hostility)
        {
            case "traversal ids":
                // Four of the five ids hold a slash, a backslash or a tab. Each is refused by
                // itself, and the good line beside them is still taken.
                Assert.Equal(4, Events("qk_vordle_exception").Count(error => error["extra1"]!.Contains("no plain file name")));
                Assert.Equal("""["pickle-rush"]""", Extra("cross_config"));
                break;
            case "wrong types" or "no lines":
                Assert.Contains("Error parsing response", Extra("qk_vordle_exception"));
                break;
            case "garbage video":
                // The unplayable file stays in the folder; only the box is expected to go.
                Assert.Contains("crosspromo_pickle-rush.mp4", DataFolder.List());
                break;
            case "foreign schemes":
                Assert.Equal("No downloaded cross promo creatives", Extra("cross_downloaded"));
                break;
        }

        Assert.False(Box.promoRect!.ActiveSelf);
        Assert.True(Dialogs.DialogIntro.IsDialogIntroFocused());
        // Checks the whole folder, so a file written under an unexpected name fails any of the
        // cases.
        Assert.All(DataFolder.List(), name => Assert.Matches(OwnFiles(), name));
        Assert.True(SlowestFrame < TimeSpan.FromSeconds(1), $"A frame took {SlowestFrame}.");
    }

    [Fact]
    public void AFloodOfBigCreativesLeavesOnlyTheNewestWithinTheBudget()
    {
        // Twelve lines of 12 MB each: the last two are not taken, and the ten taken would need 120 MB.
        const int Size = 12 << 20;
        byte[] big = new byte[Size];
        // Two digits keep name order equal to line order, with big-09 before big-10, for the
        // sequence comparison below.
        string[] ids = [.. Enumerable.Range(1, 12).Select(i => $"big-{i:00}")];
        foreach (string id in ids)
            Server.Files[PromoServer.CreativePath(id)] = big;
        Server.Reply = PromoServer.ReplyOf(ids.Select(id => Line(id)));
        BootToHomeAndFetch(Configured());

        string[] cached = [.. DataFolder.List().Where(name => name.StartsWith("crosspromo_", StringComparison.Ordinal))];
        // big-06 to big-10 remain, 60 MB in all, so a sixth file would exceed the budget. All ten
        // are still downloaded, which means that older files are deleted to make room for newer
        // ones.
        Assert.Equal(ids[5..10].Select(id => $"crosspromo_{id}.mp4"), cached);
        Assert.Equal(10, Server.Requests.Count(request => request.Contains("/creatives/", StringComparison.Ordinal)));
        Assert.Contains(Logged.Warnings, warning => warning.Contains("only the first 10 are taken"));
        Assert.Equal(5, Logged.Warnings.Count(warning => warning.Contains("oldest creative crosspromo_big-0")));
        // The reported configuration keeps all ten lines, including the five whose creatives were
        // deleted.
        Assert.Equal(ids[..10], JsonSerializer.Deserialize<string[]>(Extra("cross_config")));
    }

    [Fact]
    public void AClickOpensOnlyWebAndStorePagesAndARefusalStillEndsIt()
    {
        // The store id holds characters with a meaning in a URL. They must arrive escaped, as
        // a%26b%3Dc%23d, or they would add a parameter and a fragment to the store address.
        Server.Reply = PromoServer.ReplyOf(
            [Line("file", resultUrl: "file:///etc/passwd"), Line("script", resultUrl: "javascript:alert(1)"), Line("store", storeId: "a&b=c#d")]);
        foreach (string id in new[] { "file", "script", "store" })
            Server.Files[PromoServer.CreativePath(id)] = [0];
        BootToHomeAndFetch(Configured());

        // Without a player the box stays up for the clicks, however the video would have fared. Each line is clicked
        // twice: the second click counts only if the first one, refused or not, is over.
        Player.IsEnabled = false;
        foreach (int line in new[] { 1, 2, 3 })
        {
            Box.Show();
            // The running total of clicks is 1 and 2 for the first line, 3 and 4 for the second, 5
            // and 6 for the third.
            Click(expectedClicks: 2 * line - 1);
            Click(expectedClicks: 2 * line);
        }

        // Two refused lines clicked twice give four warnings; the store line gives the two pages.
        Assert.Equal(4, Logged.Warnings.Count(warning => warning.Contains("Refused to open")));
        Assert.Equal(
            Enumerable.Repeat($"{RateUsLink.Store}/store/apps/details?id=a%26b%3Dc%23d", 2),
            PagesBrowsed.Select(page => page.AbsoluteUri));
    }

    private void Click(int expectedClicks)
    {
        // Read before the click, so that the wait below sees the increase. A click is answered by
        // a page or by a warning, and any other warning logged meanwhile would be mistaken for an
        // answer.
        int answered = PagesBrowsed.Count + Logged.Warnings.Count;
        CrossPromoService.Instance.Click(true);
        RunUntil(() => Events("cross_click").Count() == expectedClicks);
        RunUntilReally(() => PagesBrowsed.Count + Logged.Warnings.Count > answered);
    }

    private void Serve(string hostility)
    {
        // A byte pattern that is no video; the cast wraps, so i = 7 gives 259, stored as 3. This
        // creative and the good line are the defaults that the cases below replace.
        Server.Files[PromoServer.CreativePath("pickle-rush")] = [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 37))];
        Server.Reply = PromoServer.ReplyOf([Line("pickle-rush")]);
        switch (hostility)
        {
            case "traversal ids":
                Server.Reply = PromoServer.ReplyOf(
                    [Line("../preferences.json"), Line("..\\..\\evil"), Line("sub/dir"), Line("tab\there"), Line("pickle-rush")]);
                break;
            case "wrong types":
                var line = Line("pickle-rush");
                // Text where a number belongs, which must make the whole reply fail to parse.
                line["cpm"] = "lots";
                Server.Reply = new JsonObject { ["lines"] = new JsonArray(line) }.ToJsonString();
                break;
            case "no lines":
                Server.Reply = "{}";
                break;
            case "foreign schemes":
                var local = Line("pickle-rush");
                (local["creative_url"], local["impression_url"]) = ("file:///etc/hostname", "file:///etc/hostname");
                Server.Reply = PromoServer.ReplyOf([local]);
                break;
            case "slow":
                // Longer than the 4 seconds the theory runs, so no reply arrives in that time.
                Server.Delay = TimeSpan.FromSeconds(10);
                break;
            case "failing":
                Server.Status = 500;
                break;
        }
    }

    /// <summary>
    /// The part after crosspromo_ may not contain a slash or backslash; the other names belong to
    /// the game itself.
    /// </summary>
    [GeneratedRegex(@"^(crosspromo_[^/\\]+|preferences.*\.json|analytics.*\.jsonl|remote-config\.json|running\.lock)$")]
    private static partial Regex OwnFiles();
}
