namespace LunchPunch.Menus;

/// <summary>The card of the offline coin generator. While coins wait, it offers those instead of an upgrade.</summary>
public sealed class WidgetUpgradeCritical(UpgradeCardView view) : WidgetUpgrade(view)
{
    public required Text CoinGainText { get; init; }

    protected override string AnalyticsTag => "offline_coins";

    protected override int GetLevel() => Game.LevelCritical;

    public override string GetDescription() => $"{Balance.IdleCoinsPerHour(GetLevel()).ToDesignatedString()}/h";

    public override int CalculatePrice() => Balance.NextPlayerCoinUpgradeCost(GetLevel());

    /// <summary>Finding coins to claim, it also writes how many there are.</summary>
    public override State GetState()
    {
        if (CurrencySystem.TimeoutCoins < 1 || !CurrencySystem.TimeoutCoinsReady)
            return base.GetState();

        CoinGainText.Value = CurrencySystem.TimeoutCoins.ToDesignatedString();
        return State.Claim;
    }

    public override void ConstructWidget()
    {
        MainManager.Inst.ApplicationFocused += RedrawIf;
        MainManager.Inst.ApplicationPaused += paused => RedrawIf(!paused);
    }

    protected override void StoreLevel(int level) => Game.SetLevelCritical(level);

    protected override void Apply(Player player) => player.Character?.CharacterAnimations.UpgradeCoinAnimation();

    private void RedrawIf(bool playerIsBack)
    {
        if (playerIsBack)
            UpdateView();
    }
}
