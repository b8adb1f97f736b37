/*
 * Checks what fills the promotion box: an in-play ad, a cross promotion or nothing. The mediation
 * sum is tested directly with numbers, while the other tests boot to the home screen and read the
 * in-play area, the tracked events or the resizer's status. Deliver changes the remote
 * configuration in a running game, which is how the box is tried under changing settings.
 */
namespace LunchPunch.Tests.Publisher;

public sealed class CrossPromoBoxTests : PromoRun
{
    /// <summary>
    /// Rows four and six bracket a tie: 2500 / 100,000 over 1 second is 0.025 a second, and so is
    /// 0.25 over 10 seconds. At coefficient 1.0 the tie goes to in-play; at 1.01 the cross side
    /// reaches 0.02525 and wins. Zero cross seconds still give a winner, and force beats any price.
    /// </summary>
    [Theory]
    [InlineData(50, 20, 0.25, 10, 1.5f, false, InPlayMediationWinner.InPlay)]
    [InlineData(50, 20, 0, 10, 1.5f, false, InPlayMediationWinner.CrossPromo)]
    [InlineData(0, 20, 0.25, 10, 1.5f, false, InPlayMediationWinner.InPlay)]
    [InlineData(2500, 1, 0.25, 10, 1.0f, false, InPlayMediationWinner.InPlay)]
    [InlineData(2500, 0, 0.25, 10, 1.0f, false, InPlayMediationWinner.InPlay)]
    [InlineData(2500, 1, 0.25, 10, 1.01f, false, InPlayMediationWinner.CrossPromo)]
    [InlineData(1e9, 1, 0, 1, 1.0f, true, InPlayMediationWinner.InPlay)]
    public void TheMediationWeighsEachSideBySecondOfBoxTime(
        double cpm, int crossSeconds, double revenue, int inPlaySeconds, float coefficient, bool force,
        InPlayMediationWinner winner) =>
        Assert.Equal(winner, InPlayMediationCalculator.ChooseWinner(cpm, crossSeconds, revenue, inPlaySeconds, coefficient, force));

    [Fact]
    public void AnInPlayAdCoversTheBoxAndARefreshThatFindsNothingClearsIt()
    {
        // The extra settings begin with a comma because Configured splices them in after an
        // existing key.
        BootToHome(SaveAt(3), Configured(inplayType: 1, """, "inplay_id": "box", "inplay_refresh_timeout": 2"""));
        Box.Show();
        Step();

        Assert.Equal(Box.promoRect!.WorldRect, Phone.Sdk.InPlayArea);
        Assert.True(Box.inPlayImage!.Node.ActiveSelf && Box.inPlayText!.Node.ActiveSelf);

        Phone.Sdk.Settings.inplay_available = false;
        // Longer than the two-second refresh timeout, so one refresh happens while no ad is
        // available.
        Run(2.5f);
        Assert.Null(Phone.Sdk.InPlayArea);
        Assert.False(Box.inPlayImage.Node.ActiveSelf || Box.inPlayText.Node.ActiveSelf);
    }

    public static TheoryData<string, string, string, string?> Offers => new()
    {
        // Phone settings, remote settings, what fills the box, the winner reported.
        { """, "inplay_revenue": -1""", "", "cross", null },
        { """, "inplay_forced": true""", "", "inplay", null },
        { "", """, "inplay_coef": 1""", "inplay", "1" },
        { "", """, "inplay_coef": 40""", "cross", "0" },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void TheMediationComparesOnlyAnOfferThatNamesItsRevenue(string phone, string remote, string shown, string? winner)
    {
        Server.Files[PromoServer.CreativePath("pickle-rush")] = [0];
        Server.Reply = PromoServer.ReplyOf([Line("pickle-rush")]);
        BootToHomeAndFetch(Configured(inplayType: 2, $"""{remote}, "inplay_id": "box", "inplay_refresh_timeout": 15""", phone));
        Box.Show();
        Step();

        Assert.Equal(shown == "inplay", Phone.Sdk.InPlayArea is not null);
        Assert.Equal(shown == "cross", Events("cross_show").Any());
        // A null winner means that no comparison was tracked: an offer with revenue -1 loses and a
        // forced one wins without being weighed.
        Assert.Equal(winner, Events("qk_inplay_compare").LastOrDefault()?["param1"]);
    }

    [Fact]
    public void TheBoxLetsGoOfItsPlayerWhenDisabledWhateverTheConfigurationThenSays()
    {
        BootToHome(SaveAt(3), Configured());
        // The handlers are attached under type 0 and must be released under type 3. A release that
        // looked at the current type could leave them attached, and enabling the box again would
        // add a second set.
        Deliver("""{"runtime": {"inplay_type": 3}}""");
        Box.Node.SetActive(false);
        Deliver("""{"runtime": {"inplay_type": 0}}""");
        Box.Node.SetActive(true);

        // Each handler still held would report the failure once more.
        Box.promoRect!.SetActive(true);
        Player.Url = "nothing-here.mp4";
        Player.Play();
        RunUntilReally(() => Events("cross_error").Any());
        // Gives a duplicate report time to arrive before the count.
        RunReally(0.5);
        Assert.Single(Events("cross_error"));
    }

    [Fact]
    public void TheResizerFindsTheHomeBoxBelowTheSizeThatAdsNeed()
    {
        BootToHome(SaveAt(3));
        var resizer = Box.Node.Get<PromoBoxResizer>()!;

        resizer.Recalculate();
        Assert.Equal("Ref 1080×1920 (screen canvas (1080×1920)) | need ≥ 473 px | current 240×240 px | TOO SMALL", resizer.status);

        (resizer.overrideReferenceResolution, resizer.overrideRes) = (true, new Vector2(540, 960));
        resizer.Recalculate();
        // The box keeps its 240 px; halving the reference lowers the need from 473 to 236, just
        // below it.
        Assert.EndsWith("need ≥ 236 px | current 240×240 px | OK", resizer.status);
    }

    private void Deliver(string configuration)
    {
        // The callback receives a file name, not the JSON, so the file must be written first.
        DataFolder.WriteText("update.json", configuration);
        Phone.Sdk.Callback.onRemoteConfigUpdated("update.json");
        Step(2);
    }
}
