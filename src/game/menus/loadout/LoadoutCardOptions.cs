namespace LunchPunch.Menus;

/// <summary>A copy of the pressed pet or trinket card, lifted over it, with equip or buy and the info button.</summary>
public sealed class LoadoutCardOptions : Widget
{
    public required LoadoutCard LoadoutCard { get; init; }

    public required Button CloseButton { get; init; }

    public required Button EquipButton { get; init; }

    public required Button InfoButton { get; init; }

    public required Button BuyButton { get; init; }

    /// <summary>Takes the equip button's place once the item is equipped.</summary>
    public required Node EquipText { get; init; }

    public required Text ButtonBuyText { get; init; }

    public required Image ButtonBuyImage { get; init; }

    public event Action OnUnlock = delegate { };

    /// <summary>The card that the options were opened over last; the flying card starts from it.</summary>
    public static LoadoutCard? ParentCard { get; private set; }

    private static DialogLoadout Dialog => MainReferencer.Dialogs.DialogLoadout;

    private static int Selected => DialogLoadout.SelectedLoadout;

    public static LoadoutCard? GetParentCard() => ParentCard;

    public override void ConstructWidget()
    {
        base.ConstructWidget();
        CloseButton.ClickEvent.AddListener(_ =>
        {
            Node.SetActive(false);
            LoadoutCategory.ActiveCategory?.Page.ResetPageView();
        });
        InfoButton.ClickEvent.AddListener(_ => Dialog.LoadoutInfo.OpenLoadoutInfo(Selected));
        EquipButton.ClickEvent.AddListener(_ => EquipLoadout());
        BuyButton.ClickEvent.AddListener(_ => BuyLoadout());
    }

    public void Open(Vector3 position, int id, LoadoutCard parentCard)
    {
        Node.SetActive(true);
        ParentCard = parentCard;
        Node.Position = position with { Z = 0 };
        LoadoutCard.Id = id;
        UpdateView();
    }

    public void Close() => Node.SetActive(false);

    public override void UpdateView()
    {
        base.UpdateView();
        if (LoadoutCard.Id < 0 || LoadoutManager.Inst?.GetDataById(LoadoutCard.Id) is null)
            return;

        SetupButton();
        LoadoutCard.UpdateView();
    }

    /// <summary>Equip, or the "equipped" label, for an owned item; buy for another. Cards and upgrades are the panel's.</summary>
    public void SetupButton()
    {
        foreach (var button in new[] { EquipButton, BuyButton })
            button.Node.SetActive(false);
        EquipText.SetActive(false);
        var config = LoadoutCard.DatabaseLoadout;
        var art = GameDatabase.Global.RaritySprites[(int)(config.Rarity == Rarity.Legendary ? Rarity.Legendary : Rarity.Epic)];
        ButtonBuyImage.Sprite = art.WeaponBuySprite;
        ButtonBuyText.Value = QelKit.getLocalizedString("unlock");
        if (!LoadoutCard.EquipableData.IsUnlocked)
            BuyButton.Node.SetActive(true);
        else if (LoadoutManager.Inst!.IsLoadoutEquipped(LoadoutCard.Id))
            EquipText.SetActive(true);
        else
            EquipButton.Node.SetActive(true);
    }

    public void EquipLoadout()
    {
        LoadoutCategory.ActiveCategory?.EnableSelection(Selected, true);
        UpdateView();
    }

    public void BuyLoadout() => LoadoutManager.Inst!.TryToPurchaseLoadout(Selected, bought =>
    {
        if (!bought)
            return;

        LoadoutManager.Inst!.UnlockLoadout(Selected);
        OnUnlock();
        UpdateView();
    });

    /// <summary>Follows its card while the page scrolls to it.</summary>
    protected override void ProcessWidget()
    {
        base.ProcessWidget();
        if (ParentCard is { } card && Node.IsActive)
            Node.Position = card.Position with { Z = 0 };
    }

    protected override void PointerClick(PointerEvent pointer) => Close();
}
