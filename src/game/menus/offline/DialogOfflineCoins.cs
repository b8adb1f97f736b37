using System.Globalization;

namespace LunchPunch.Menus;

/// <summary>Pays out the coins that the tip jar earned while the game was closed, plainly or multiplied for an ad.</summary>
public sealed class DialogOfflineCoins : Dialog
{
    public required Text ClaimText { get; init; }
    public required Text RewardText { get; init; }
    public required Text ButtonRewardText { get; init; }
    public required Text ButtonReward2xText { get; init; }

    // One claim for each opening, however the presses and the ad's answer fall.
    private bool _claimed;
    private bool _adUnderWay;

    private static int Multiplier => Balance.Config.RewardMultiplyCoinGenerator;

    private static DialogIntro Home => MainReferencer.Dialogs.DialogIntro;

    public void OnButtonClaim()
    {
        if (_claimed || _adUnderWay)
            return;

        ClaimAward(CurrencySystem.TimeoutCoins, rewardClaim: false);
        Close();
    }

    /// <summary>An ad that is not watched to its end pays nothing, and the offer stays.</summary>
    public void OnButtonClaimMultiplied()
    {
        if (_claimed || _adUnderWay)
            return;

        // Marked first, since an ad may answer before it returns. A refused one never answers, and leaves both
        // claims to the player.
        _adUnderWay = true;
        bool asked = App.ShowRewardedAd(QelKitApp.AD_REWARD_COIN_GENERATOR, rewarded =>
        {
            _adUnderWay = false;
            if (rewarded && !_claimed)
                ClaimAward(CurrencySystem.TimeoutCoins * Multiplier, rewardClaim: true);
        });
        if (!asked)
            _adUnderWay = false;
    }

    public void ClaimAward(int coins, bool rewardClaim)
    {
        _claimed = true;
        AnalyticsManager.RegisterSoftIncome(coins, CurrencySystem.Coins, "offline_coins");
        CurrencySystem.AddCoins(coins);
        CurrencySystem.SetTimeoutCoins(0);
        Game.UpdateLastActiveTime();
        CurrencySystem.TimeoutCoinsReady = false;
        Game.SaveData(true, true);
        if (!rewardClaim)
        {
            ShowClaimed();
            return;
        }

        // The home screen, not this dialog, comes back after the pop-up, so this one is no longer open.
        var claimed = MainReferencer.Dialogs.DialogRewardClaimed;
        claimed.SetUpDialog(coins, isGems: false);
        Forward(claimed, Home, _ => ShowClaimed());
    }

    protected override void OnOpen()
    {
        (_claimed, _adUnderWay) = (false, false);
        int waiting = CurrencySystem.TimeoutCoins;
        ClaimText.Value = string.Format(CultureInfo.InvariantCulture, "CLAIM x{0}", Multiplier);
        RewardText.Value = ButtonRewardText.Value = waiting.ToDesignatedString();
        ButtonReward2xText.Value = (Multiplier * waiting).ToDesignatedString();
        AnalyticsManager.RegisterDialogOpened(Node.Name);
    }

    private static void ShowClaimed()
    {
        Home.Refresh(refreshChildren: true, refreshInactive: true);
        MainManager.Inst.CurrencyVFX.FlyToCoins();
    }
}
