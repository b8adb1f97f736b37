/*
 * Tests the rewarded-ad button on the first upgrade card and the one that claims an earned outfit.
 * The tests boot to the home screen or win a level, switch the ads off and on through AdsRunOut,
 * and then read the button's two looks, the ads shown or the tracked offers. The look catches up
 * only after up to a second, so a test must let time run before reading it, while a press is
 * judged by the ads at that moment.
 */
using System.Text.Json.Nodes;

namespace LunchPunch.Tests.Menus;

public sealed class AdButtonTests : GameRun
{
    private static Node Watch => Dialogs.DialogIntro.Upgrades[0].View.ButtonWatch;

    private static WidgetAd Looks => Watch.FindBelow<ButtonAd>()!.WidgetAd!;

    /// <summary>
    /// Goes through the developer's settings object, so it can be set only once the game has
    /// booted.
    /// </summary>
    private static bool AdsRunOut
    {
        set => SystemDev.Inst!.ForceRewardAdsUnavalaible = value;
    }

    [Fact]
    public void TheLookFollowsTheAdsWithinASecondOfRealTimeEvenWhileTheGameStands()
    {
        BootToHome(SaveAt(5, coins: 1));
        // With game time stopped, a refresh that counted scaled time would never come, and the
        // checks below would fail.
        Time.Scale = 0;

        AdsRunOut = true;
        Run(1.05f);
        Assert.Equal((false, true), (Looks.GroupReady.IsActive, Looks.GroupWaiting.IsActive));

        AdsRunOut = false;
        Run(1.05f);
        Assert.Equal((true, false), (Looks.GroupReady.IsActive, Looks.GroupWaiting.IsActive));
    }

    [Fact]
    public void APressIsLetThroughOnlyWhileThereIsAnAdWhateverTheLookStillSays()
    {
        BootToHome(SaveAt(5, coins: 1));
        Assert.True(Looks.GroupReady.IsActive);

        // No time runs between this and the press, so the button still looks ready and the press
        // itself has to find out.
        AdsRunOut = true;
        this.Click(Watch);
        Run(0.5f);
        Assert.Empty(AdsShown);
        // A refused press must not use up the free upgrade, or the second press would have nothing
        // to give.
        Assert.True(Game.AdUpgradeReady);

        AdsRunOut = false;
        this.Click(Watch);
        Assert.Equal(["ad_rewarded_free_upgrade"], AdsShown);
    }

    [Fact]
    public void ThePublishersStartLooksForAnAdOnceForAllTheCards()
    {
        // The SDK's log, which would hold the warning, is on only for a developer's device.
        var demo = JsonNode.Parse(ShippedConfiguration("publisher-demo.json"))!;
        demo["runtime"]!["debug"] = 1;
        // Nothing answers at the demo's promotion address here, and that refusal would be logged as an error.
        demo["phone"]!["promo_server"] = "";
        try
        {
            BootToHome(SaveAt(3), demo.ToJsonString());
            Run(0.4f);
        }
        finally
        {
            // The switch is static and outlives this run, so it is put back even if the boot
            // throws.
            QelKitDebug.IsOn = false;
        }

        // Shows that the log was really on; otherwise the missing warning below would prove
        // nothing.
        Assert.Contains(Logged.Infos, info => info.Contains("Debugging, "));
        Assert.DoesNotContain(Logged.Warnings, warning => warning.Contains("more than once within 500 ms"));
    }

    [Fact]
    public void EveryShowingOfTheButtonReportsTheOffer()
    {
        BootToHome(SaveAt(5, coins: 1));
        // The boot may already have reported offers, so only the difference counts: two showings,
        // two more.
        int offers = Offers();

        foreach (int _ in new[] { 1, 2 })
        {
            Watch.SetActive(false);
            Watch.SetActive(true);
        }

        Step();
        Assert.Equal(offers + 2, Offers());
    }

    [Fact]
    public void TheEarnedOutfitsClaimReportsItsOfferAndWaitsForAnAd()
    {
        WinALevelThatEarnsAnOutfit();
        Step();
        Assert.Equal(1, Offers("ad_rewarded_claim_outfit"));

        var claim = Assert.IsType<ButtonAdClaimOutfit>(Dialogs.DialogClaimOutfit.ClaimButton);
        AdsRunOut = true;
        Run(1.05f);
        Assert.Equal((false, true), (claim.WidgetAd!.GroupReady.IsActive, claim.WidgetAd.GroupWaiting.IsActive));
        // Winning the level may have shown ads of its own, so the count is compared with itself.
        int ads = AdsShown.Count;
        this.Click(claim);
        Run(0.5f);
        Assert.Equal(ads, AdsShown.Count);
        Assert.True(IsShown(Dialogs.DialogClaimOutfit));
    }

    private int Offers(string place = "ad_rewarded_free_upgrade") =>
        Tracked.Count(tracked => tracked is { Name: "rewarded_offer" } && tracked["place"] == place);
}
