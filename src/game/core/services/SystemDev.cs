namespace LunchPunch.Core;

/// <summary>A scene's developer switches for rewarded ads.</summary>
public sealed class SystemDev : Component
{
    /// <summary>The result of each ad while <see cref="Game.SkipRewardsAds"/> is on.</summary>
    public bool ReceiveAdRewards = true;

    public bool ForceRewardAdsUnavalaible;

    public static SystemDev? Inst { get; private set; }

    protected override void OnWake() => Inst = this;
}
