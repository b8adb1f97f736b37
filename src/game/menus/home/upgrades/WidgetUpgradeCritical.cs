namespace LunchPunch.Menus;

/// <summary>The card of the offline coin generator. While coins wait, it offers those instead of an upgrade.</summary>
public sealed class WidgetUpgradeCritical(UpgradeCardView view) : WidgetUpgrade(view)
{
    public required Text CoinGainText { get; init; }

    protected override string AnalyticsTag => "offline_coins";

    protected override int GetLevel() => Game.LevelCritical;

    public override string GetDescription() => $"{Balance.IdleCoinsPerHour(GetLevel()).ToDesignatedString()}/h";

    public override int CalculatePrice() => Balance.NextPlayerCoinUpgradeCost(GetLevel());

    public override State GetState() =>
        CurrencySystem.TimeoutCoins > 0 && CurrencySystem.TimeoutCoinsReady ? State.Claim : base.GetState();

    public override void ConstructWidget()
    {
        MainManager.Inst.ApplicationFocused += RedrawIf;
        MainManager.Inst.ApplicationPaused += paused => RedrawIf(!paused);
    }

    public override void UpdateView()
    {
        base.UpdateView();
        CoinGainText.Value = CurrencySystem.TimeoutCoins.ToDesignatedString();
    }

    protected override void StoreLevel(int level) => Game.SetLevelCritical(level);

    protected override void Apply(Player player) => player.Character?.CharacterAnimations.UpgradeCoinAnimation();

    private void RedrawIf(bool playerIsBack)
    {
        if (playerIsBack)
            UpdateView();
    }
}
