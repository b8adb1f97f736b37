/*
 * Plays levels to a win and checks what the result pop-ups show and pay. Each test drives the
 * running game, then reads the dialog's nodes and texts, the coin balance or the tracked events.
 * The last test skips the level and fills the claimed pop-up directly.
 */
namespace LunchPunch.Tests.Menus;

public sealed class ResultDialogTests : GameRun
{
    private static DialogGameWon Won => Dialogs.DialogGameWon;

    [Fact]
    public void TheBonusOfAWonLevelIsPaidAndReportedOnceThoughAnOutfitPopUpOpensTheDialogAgain()
    {
        WinALevelThatEarnsAnOutfit();
        // Read before the outfit offer is refused, so that the balance can later be compared with
        // the award of this one win.
        int bonus = Won.CalculatedAwardNoReward;
        Assert.True(bonus > 0);

        this.Click(Dialogs.DialogClaimOutfit.NoButton);
        RunUntil(() => !Won.OutfitPopupActive && IsShown(Won));
        Run(3);

        Assert.Equal(bonus, CurrencySystem.Coins);
        // Assert.Single fails on no match as well as on two, so a payment reported again when the
        // dialog reopens is caught.
        Assert.Single(Tracked, tracked => tracked is { Name: "soft_income" } && tracked["place"] == "game_won");
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void FromItsLevelTheWonDialogOffersTheBonusMultipliedAndAWayToRefuse(int level, bool offered)
    {
        BootToHome(SaveAt(level));
        StartLevel();
        Flow.WinInstantly();
        AwaitShown(Won);
        Run(3);

        // Level 2 expects (true, false, true): bonus button and refusal text, but no plain
        // continue button. Level 1 expects the reverse.
        Assert.Equal((offered, !offered, offered), (Won.BonusButtonObject.IsActive, Won.ContinueButton.IsActive,
            Won.NoThanksText.Node.IsActive));
        var onward = offered ? Won.NoThanksText : Won.ContinueButtonText;
        Assert.Equal(1, onward.Alpha);
        Assert.Equal("Claim x3", Won.ClaimRewardText.Value);
        Assert.Equal($"+{Won.CalculatedAward}", Won.TextAwardButton.Value);
        Assert.Equal(3 * Won.CalculatedAwardNoReward, Won.CalculatedAward);
    }

    [Theory]
    [InlineData(1500, true, "1500", "Gems claimed!")]
    [InlineData(1500, false, "1.5K", "Coins claimed!")]
    public void TheClaimedPopUpShortensCoinsButNotGems(int amount, bool isGems, string shown, string title)
    {
        BootToHome(SaveAt(1));
        var claimed = Dialogs.DialogRewardClaimed;

        claimed.SetUpDialog(amount, isGems);

        Assert.Equal((shown, title), (claimed.RewardAmountText.Value, claimed.RewardText.Value));
        Assert.Equal(isGems ? claimed.GemsSoundSFX : claimed.CoinSoundSFX, claimed.DialogShowSfx);
    }
}
