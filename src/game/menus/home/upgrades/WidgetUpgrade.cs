namespace LunchPunch.Menus;

/// <summary>A card that sells the next level of a stat, for coins or, to a player who has too few, for an ad.</summary>
public abstract class WidgetUpgrade(UpgradeCardView view) : Widget
{
    public enum State
    {
        Buy,
        WatchAd,
        Claim,
    }

    public UpgradeCardView View => view;

    /// <summary>Names the stat in the reports of upgrades and of coins spent.</summary>
    protected abstract string AnalyticsTag { get; }

    private static DialogIntro Home => MainReferencer.Dialogs.DialogIntro;

    public int GetUpgradeLevel() => GetLevel();

    /// <summary>The stat's value at the present level.</summary>
    public abstract string GetDescription();

    /// <summary>Coins for the next level.</summary>
    public abstract int CalculatePrice();

    public virtual State GetState() =>
        Game.CurrentLevel >= Balance.Config.UnlockFreeUpgradesLevel && Game.AdUpgradeReady && !Game.UpgradeAffordable
            ? State.WatchAd
            : State.Buy;

    public bool CanAfford() => GetState() == State.WatchAd || CurrencySystem.CanAffordCoins(CalculatePrice());

    public void SetLevel(int level)
    {
        StoreLevel(level);
        if (MainManager.Inst.IsAlive())
            Apply(MainManager.Inst.PlayerHuman);
        AnalyticsManager.RegisterUpgrade(AnalyticsTag, Game.CollectPlayerStats());
    }

    /// <summary>The action of whichever of its buttons is showing.</summary>
    public void Upgrade()
    {
        switch (GetState())
        {
            case State.Claim:
                GetParentDialog()?.Forward(MainReferencer.Dialogs.DialogOfflineCoins);
                break;
            case State.WatchAd:
                App.ShowRewardedAd(QelKitApp.AD_REWARD_FREE_UPGRADE, UseUpFreeUpgrade);
                break;
            default:
                Buy();
                break;
        }

        RedrawAndSave();
    }

    /// <summary>
    /// Redraws the card. The home screen calls it when its upgrade buttons change; the framework's redraw of the
    /// widgets below the home screen leaves the cards alone.
    /// </summary>
    public new void UpdateView()
    {
        view.ShowState(GetState(), CanAfford());
        view.LevelText.Value = $"{GetLevel()}";
        view.DescriptionText.Value = GetDescription();
        view.PriceText.Value = CalculatePrice().ToDesignatedString();
    }

    protected abstract int GetLevel();

    protected abstract void StoreLevel(int level);

    /// <summary>Lets the new level show on the player's side and fighter.</summary>
    protected abstract void Apply(Player player);

    private static void RedrawAndSave()
    {
        Home.UpdateUpgradeButtons();
        Game.SaveData(true, true);
    }

    private void Buy()
    {
        var (price, balance) = (CalculatePrice(), CurrencySystem.Coins);
        if (!CurrencySystem.TrySpendCoins(price))
        {
            ProgressScreens.ShowNotEnoughCoins();
            return;
        }

        AnalyticsManager.RegisterSoftOutcome(price, balance, AnalyticsTag);
        LevelUp();
    }

    // Several cards can be pressed before the ad covers them, but there is only one offer.
    private void UseUpFreeUpgrade(bool rewarded)
    {
        if (rewarded && Game.AdUpgradeReady)
            LevelUp();
        Game.AdUpgradeReady = false;
        RedrawAndSave();
    }

    private void LevelUp()
    {
        SetLevel(GetLevel() + 1);
        The.Sounds.uiUpgrade?.Play();
        view.LevelUpEffect.Stop();
        view.LevelUpEffect.Play();
    }
}
