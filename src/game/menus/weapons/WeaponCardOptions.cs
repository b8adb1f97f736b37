namespace LunchPunch.Menus;

/// <summary>A copy of the pressed card, lifted over it, with the one action that fits the weapon now.</summary>
public sealed class WeaponCardOptions : WeaponCard
{
    private const float DimmedAlpha = 80 / 255f;

    public required Button ButtonEquip { get; init; }

    public required Button ButtonBuy { get; init; }

    public required Button ButtonUnlockBtn { get; init; }

    public required Button ButtonUpgrade { get; init; }

    public required Node EquippedTextObject { get; init; }

    public required Text ButtonBuyText { get; init; }

    public required Image ButtonBuyImage { get; init; }

    public required Text UnlockButtonText { get; init; }

    public required Text UpgradeText { get; init; }

    /// <summary>Throbs on the unlock button while the weapon has its cards.</summary>
    public required Component UnlockButtonAnimation { get; init; }

    public WeaponCard? ParentWeaponCard { get; private set; }

    public WeaponCategory WeaponsDialog => Screen;

    public override void ConstructWidget()
    {
        base.ConstructWidget();
        ButtonUpgrade.ClickEvent.AddListener(_ =>
        {
            if (WeaponSystem.TryUpgradeWeapon(Id))
                RefreshCard();
        });
    }

    public void EnableCardOptions(RectNode position, int id, WeaponCard parentWeaponCard)
    {
        Node.SetActive(true);
        ParentWeaponCard = parentWeaponCard;
        Node.Position = position.Position;
        Id = id;
        WeaponPage = parentWeaponCard.WeaponPage;
        RefreshCard();
        SetupLockIndicator();
    }

    public override void RefreshCard()
    {
        base.RefreshCard();
        ParentWeaponCard?.RefreshCard();
        Look.WeaponImage.Sprite = DatabaseWeapon.WeaponCardSprite;
        UpdateVisualByRarity();
        SetupButton();
        SetupLockIndicator();
    }

    public void UpdateVisualByRarity()
    {
        ButtonBuyImage.Sprite = WeaponSystem.GetWeaponRaritySpritesByRarity(DatabaseWeapon.Rarity).WeaponBuySprite;
        ButtonBuyText.Value = QelKit.getLocalizedString(DatabaseWeapon.Rarity == Rarity.Epic ? "unlock" : "buy");
    }

    public void ResetAllButtons()
    {
        EquippedTextObject.SetActive(false);
        foreach (var button in new[] { ButtonEquip, ButtonBuy, ButtonUnlockBtn, ButtonUpgrade })
            button.Node.SetActive(false);
    }

    /// <summary>Equip, upgrade or the "equipped" label for an owned weapon; unlock or buy for another.</summary>
    public void SetupButton()
    {
        ResetAllButtons();
        var saved = SavedWeaponInfo;
        bool ready = saved.NextLevelReady() && !WeaponSystem.IsMaxLevel(Id);
        bool affordable = ready && WeaponSystem.CanAffordWeaponUpgrade(Id);
        if (saved.IsUnlocked && !WeaponSystem.IsWeaponEquipped(Id))
        {
            ButtonEquip.Node.SetActive(true);
        }
        else if (saved.IsUnlocked)
        {
            ButtonUpgrade.Node.SetActive(affordable);
            EquippedTextObject.SetActive(!affordable);
            UpgradeText.Value = WeaponSystem.PaidUpgradeEnabled()
                ? WeaponSystem.GetUpgradePrice(Id).ToString(System.Globalization.CultureInfo.InvariantCulture)
                : QelKit.getLocalizedString("upgrade");
        }
        else
        {
            UnlockButtonAnimation.IsEnabled = ready;
            UnlockButtonText.Color = Color.White.WithAlpha(ready ? 1 : DimmedAlpha);
            bool sold = DatabaseWeapon.Rarity is Rarity.Epic or Rarity.Legendary;
            ButtonBuy.Node.SetActive(sold);
            ButtonUnlockBtn.Node.SetActive(!sold);
        }
    }

    public void WeaponInfoClicked()
    {
        Screen.ScrollViewHolder.SetActive(false);
        Screen.SetPageNavigationActive(false);
        Screen.WeaponInfo.OpenWeaponInfo(Id);
        SavedWeaponInfo.IsViewed = true;
        foreach (var page in Screen.Pages)
            page.RefreshAllCards();
        RefreshCard();
        DisableCardOptionsVisuals();
    }

    public void UnlockWeaponClicked()
    {
        if (!SavedWeaponInfo.NextLevelReady())
        {
            ScrollingFail.ShowFail(QelKit.getLocalizedString("collect_cards_to_unlock"));
            return;
        }

        WeaponSystem.UnlockWeapon(Id, SourceType.Free, "weapon_dialog", true, false);
        ProcessCardVisualsOnUnlock();
    }

    public void PurchaseClicked() => WeaponSystem.TryToPurchaseWeapon(Id, bought =>
    {
        if (bought)
            ProcessCardVisualsOnUnlock();
    });

    public void ProcessCardVisualsOnUnlock()
    {
        RefreshCard();
        Screen.WeaponInfo.UpdateUI();
    }

    /// <summary>With every unlocked slot full, the player picks the slot; otherwise it goes in at once.</summary>
    public void EquipWeaponClicked()
    {
        if (ParentWeaponCard is null)
            return;

        int weaponId = ParentWeaponCard.Id;
        var slots = Screen.WeaponCardSlots;
        if (WeaponSystem.GetEmptyUnlockedSlots().Count > 0 || !WeaponSystem.IsSlotUnlocked(1))
        {
            slots.EnableCardSelection(weaponId);
            return;
        }

        Screen.HidePageView();
        Screen.SetPageNavigationActive(false);
        slots.EnableCardSelection(weaponId);
        Screen.EquippableCard.AnimateToCenter(weaponId, ParentWeaponCard.RectNode);
    }

    public void DisableCardOptionsVisuals()
    {
        EndSlotChoice();
        Node.SetActive(false);
    }

    public void Close() => Node.SetActive(false);

    protected override void PointerClick(PointerEvent pointer) => Close();

    /// <summary>Follows its card while the page scrolls to it, once the scroll has moved in this frame.</summary>
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (ParentWeaponCard is { } card)
            Node.Position = card.Position;
    }

    /// <summary>However the card is put down, a slot choice ends with it.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        if (Screen.Node.IsActive)
            EndSlotChoice();
    }

    /// <summary>
    /// A choice that waited for a tap, with every slot full, had laid the hint in the pages' place and the card in the
    /// middle. Ending only the choice would leave the card on screen with nothing to choose, so both go as after an
    /// equip, and the pages come back; when the weapon's panel has just opened it keeps their place until it closes.
    /// </summary>
    private void EndSlotChoice()
    {
        if (Screen.WeaponCardSlots.SelectingWeapon && !Screen.WeaponInfo.Node.ActiveSelf)
        {
            Screen.ResetPageView();
        }
        else if (Screen.WeaponCardSlots.SelectingWeapon)
        {
            Screen.EquippableCard.Hide();
            Screen.SelectWeaponText.SetActive(false);
            Screen.PageIndicator.Node.SetActive(true);
        }

        Screen.WeaponCardSlots.DisableCardSelection();
        Screen.Pages[Screen.PageId].SetPageHeight(0);
    }
}
