/*
 * Sells a chest in three steps: a press, a question and a purchase. OnClick turns the press away
 * when the chest is sold out or the gems fall short, and otherwise passes Open to the question as
 * its action. The opening counts live in MissionSystem, one for each chest size, so buttons of the
 * same size share one count.
 */
namespace LunchPunch.Menus;

/// <summary>Opens a small or a grand chest for gems, a few times for each set of missions.</summary>
public sealed class OpenPremiumChestButton : Button
{
    public required Text PriceText { get; init; }
    public int Price { get; init; }
    public int Multiplier { get; init; } = 1;
    public bool IsBigChest { get; init; }
    public required Node SoldOutState { get; init; }
    public required Node AvailableState { get; init; }

    private static int Limit => Balance.Config.MaxLootboxSoldOutAmount;

    /// <summary>
    /// A limit of -1 means no limit. With a limit of 3, the third opening brings the count to 3 and
    /// sells the chest out.
    /// </summary>
    public bool IsSoldOut() => Limit != -1 && Openings >= Limit;

    public void CheckChestSoldOutState()
    {
        bool soldOut = IsSoldOut();
        SoldOutState.SetActive(soldOut);
        AvailableState.SetActive(!soldOut);
    }

    public void OnClick()
    {
        if (IsSoldOut())
            return;

        if (!CurrencySystem.CanAffordGems(Price))
        {
            ScrollingFail.ShowFail(QelKit.getLocalizedString("not_enough_gems"), bounceGems: true);
            return;
        }

        DialogYesNo.OpenQuestion(QelKit.getLocalizedString(IsBigChest ? "open_big_chest" : "open_small_chest", Price), Open, null);
    }

    public override void ConstructWidget()
    {
        base.ConstructWidget();
        ClickEvent.AddListener(OnClick);
        PriceText.Value = Price.ToDesignatedString();
        CheckChestSoldOutState();
        // The look is worked out only when asked for, so it is refreshed before the missions
        // screen opens and when new missions arrive.
        MainReferencer.Dialogs.DialogMissions.OnBeforeOpen += CheckChestSoldOutState;
        MissionSystem.OnNewMissionsGenerated += CheckChestSoldOutState;
    }

    private int Openings
    {
        get => IsBigChest ? MissionSystem.BigLootboxSoldOutAmount : MissionSystem.SmallLootboxSoldOutAmount;
        set
        {
            if (IsBigChest)
                MissionSystem.BigLootboxSoldOutAmount = value;
            else
                MissionSystem.SmallLootboxSoldOutAmount = value;
        }
    }

    private void Open()
    {
        Openings++;
        // Registered before the gems are spent, so the balance passed along is the one before this
        // purchase.
        AnalyticsManager.RegisterHardOutcome(Price, CurrencySystem.Gems, "premium_chest");
        CurrencySystem.TrySpendGems(Price);
        Game.LootController.OpenPremiumLootbox(IsBigChest, Multiplier);
        Game.SaveData(true, true);
        CheckChestSoldOutState();
    }
}
