namespace LunchPunch.Menus;

/// <summary>Tells what a mission chest holds and how it is earned.</summary>
public sealed class DialogChestInfo : Dialog
{
    /// <summary>Despite its name, it shows the chest's gems.</summary>
    public required Text MissionInfoCoins { get; init; }

    public required Text MissionInfoCards { get; init; }
    public required Text MissionInfoTitle { get; init; }
    public required Text MissiomInfoText { get; init; }
    public required Image TopBar { get; init; }
    public required Image CloseButtonImage { get; init; }
    public required Node CardsImageBig { get; init; }
    public required Node CardsImageSmall { get; init; }
    public required Node CoinsImageBig { get; init; }
    public required Node CoinsImageSmall { get; init; }
    public required Sprite SmallChestBar { get; init; }
    public required Sprite BigChestBar { get; init; }
    public required Sprite SmallChestClose { get; init; }
    public required Sprite BigChestClose { get; init; }

    /// <summary>Fills the dialog and opens it.</summary>
    public void Setup(bool grandChest)
    {
        CardsImageBig.SetActive(grandChest);
        CoinsImageBig.SetActive(grandChest);
        CardsImageSmall.SetActive(!grandChest);
        CoinsImageSmall.SetActive(!grandChest);
        TopBar.Sprite = grandChest ? BigChestBar : SmallChestBar;
        CloseButtonImage.Sprite = grandChest ? BigChestClose : SmallChestClose;

        // The maximum is the bound that a box's size stays below, so the most that a box holds is one less.
        int mostCards = LootController.GetMaximumLootBoxCards(grandChest) - 1;
        MissionInfoCards.Value = $"{LootController.GetMinimumLootBoxCards(grandChest)}-{mostCards}";
        MissionInfoCoins.Value = $"{LootController.GetLootboxGemsReward(grandChest)}";
        MissionInfoTitle.Value = grandChest ? "GRAND CHEST" : "SMALL CHEST";
        MissiomInfoText.Value = grandChest ? "COMPLETE ALL DAILY MISSIONS TO CLAIM" : "COMPLETE MISSION TO CLAIM";
        Open();
    }
}
