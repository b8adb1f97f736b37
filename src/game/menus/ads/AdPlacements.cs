/*
 * Ties each button to its placement by overriding GetAdId. ButtonAd does the rest with that id: it
 * asks whether an ad is available, switches the look, holds back presses without an ad, and
 * reports the offer when the button is enabled.
 */
namespace LunchPunch.Menus;

// One button for each placement of a rewarded ad.

public sealed class ButtonAdLevelComplete : ButtonAd
{
    public override string GetAdId() => QelKitApp.AD_REWARD_LEVEL_COMPLETE;
}

public sealed class ButtonAdRetry : ButtonAd
{
    public override string GetAdId() => QelKitApp.AD_REWARD_REVIVE;
}

public sealed class ButtonAdCoinGenerator : ButtonAd
{
    public override string GetAdId() => QelKitApp.AD_REWARD_COIN_GENERATOR;
}

public sealed class ButtonAdClaimExtraGems : ButtonAd
{
    public override string GetAdId() => QelKitApp.AD_REWARDED_EXTRA_LOOTBOX_GEMS;
}

public sealed class ButtonAdUpgrade : ButtonAd
{
    public override string GetAdId() => QelKitApp.AD_REWARD_FREE_UPGRADE;
}

public sealed class ButtonAdClaimOutfit : ButtonAd
{
    public override string GetAdId() => QelKitApp.AD_REWARD_CLAIM_OUTFIT;
}

public sealed class ButtonAdRegenerateMissions : ButtonAd
{
    public override string GetAdId() => QelKitApp.AD_REWARD_REGENERATE_MISSIONS;
}

public sealed class ButtonAdMoreChests : ButtonAd
{
    public required Text ButtonText { get; init; }

    public override string GetAdId() => QelKitApp.AD_REWARD_MORE_CHESTS;

    /// <summary>
    /// Runs at each periodic check as well as on a refresh, so the number follows the config: 3
    /// granted keys read "+3". The base call keeps the ready and waiting looks up to date.
    /// </summary>
    public override void UpdateView()
    {
        base.UpdateView();
        ButtonText.Value = $"+{Balance.Config.GrantedVaultKeys}";
    }
}
