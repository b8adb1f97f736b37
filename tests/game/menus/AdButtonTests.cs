namespace LunchPunch.Tests.Menus;

public sealed class AdButtonTests : GameRun
{
    private static Node Watch => Dialogs.DialogIntro.Upgrades[0].View.ButtonWatch;

    private static WidgetAd Looks => Watch.FindBelow<ButtonAd>()!.WidgetAd!;

    private static bool AdsRunOut
    {
        set => SystemDev.Inst!.ForceRewardAdsUnavalaible = value;
    }

    [Fact]
    public void TheLookFollowsTheAdsWithinASecondOfRealTimeEvenWhileTheGameStands()
    {
        BootToHome(SaveAt(5, coins: 1));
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

        AdsRunOut = true;
        this.Click(Watch);
        Run(0.5f);
        Assert.Empty(AdsShown);
        Assert.True(Game.AdUpgradeReady);

        AdsRunOut = false;
        this.Click(Watch);
        Assert.Equal(["ad_rewarded_free_upgrade"], AdsShown);
    }

    [Fact]
    public void EveryShowingOfTheButtonReportsTheOffer()
    {
        BootToHome(SaveAt(5, coins: 1));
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
        int ads = AdsShown.Count;
        this.Click(claim);
        Run(0.5f);
        Assert.Equal(ads, AdsShown.Count);
        Assert.True(IsShown(Dialogs.DialogClaimOutfit));
    }

    private int Offers(string place = "ad_rewarded_free_upgrade") =>
        Tracked.Count(tracked => tracked is { Name: "rewarded_offer" } && tracked["place"] == place);
}
