namespace LunchPunch.Menus;

/// <summary>The cards of one category, three to a row, Common first and Legendary last.</summary>
public sealed class LoadoutPage : Widget
{
    private const float MoveSeconds = 0.1f;

    public List<LoadoutCard> Cards { get; } = [];

    public required Func<LoadoutCard> CardTemplate { get; init; }

    /// <summary>Hidden, with <see cref="ScrollView"/>, while the player chooses a slot.</summary>
    public required Node PageIndicator { get; init; }

    public required Node ScrollView { get; init; }

    /// <summary>The scrolled rectangle that holds the cards.</summary>
    public required RectNode CardSelection { get; init; }

    public Ease AnimCurve { get; init; } = Ease.OutBack;

    public float CardAnimationDuration { get; init; } = 0.2f;

    public float TimeTillNextCardAnim { get; init; } = 0.5f;

    public DialogLoadout DialogLoadout => MainReferencer.Dialogs.DialogLoadout;

    /// <summary>Cards are constructed as they are made, so that a button keeps the scale of 1 it was made at.</summary>
    public void CreateCards<T>(List<T> configs)
        where T : EquipableConfig
    {
        foreach (var config in configs)
        {
            var card = CardTemplate();
            Node.AddChild(card.Node);
            foreach (var widget in card.Node.FindAllBelow<Widget>(includeInactive: true))
                widget.ConstructWidget();
            (card.Id, card.Page, card.Rarity) = (config.Id, this, config.Rarity);
            card.UpdateView();
            Cards.Add(card);
            card.Node.FindBelow<Button>()!.ClickEvent.AddListener(_ => CardPressed(card));
        }

        int next = 0;
        foreach (var rarity in Enum.GetValues<Rarity>())
            next = OrderByRarity(rarity, next);
    }

    public int OrderByRarity(Rarity rarity, int lastIndex)
    {
        foreach (var card in Cards.Where(card => card.Rarity == rarity))
            card.Node.SiblingIndex = lastIndex++;
        return lastIndex;
    }

    public void UpdateCards()
    {
        foreach (var card in Cards)
            card.UpdateView();
    }

    /// <summary>The options take the page's place while the player chooses a slot.</summary>
    public void HidePageView()
    {
        DialogLoadout.LoadoutCardOptions.Close();
        DialogLoadout.CancelEquipButton.SetActive(true);
        PageIndicator.SetActive(false);
        ScrollView.SetActive(false);
    }

    public void ResetPageView()
    {
        DialogLoadout.CancelEquipButton.SetActive(false);
        PageIndicator.SetActive(true);
        ScrollView.SetActive(true);
        SetPageHeight(0);
        CardSelection.TweenAnchored(Vector2.Zero, MoveSeconds);
    }

    /// <summary>Scrolls so that the row of a card at this height (0 at the top) and its options come into sight.</summary>
    public void FocusOnCard(float cardRectPos)
    {
        SetPageHeight(cardRectPos);
        CardSelection.KillTweens();
        CardSelection.TweenAnchored(new Vector2(0, MathF.Max(0, WeaponPage.FocusedScroll(cardRectPos))), MoveSeconds);
    }

    public void SetPageHeight(float cardRectPos)
    {
        float height = MathF.Ceiling(Cards.Count / (float)WeaponPage.Columns) * WeaponPage.RowPitch;
        if (MathF.Abs(cardRectPos) > CardSelection.AnchoredPosition.Y + WeaponPage.OptionsRoom)
            height += WeaponPage.OptionsRoom;
        CardSelection.SizeDelta = new Vector2(WeaponPage.Width, height);
        RectNode.SizeDelta = new Vector2(WeaponPage.Width, height);
    }

    public IEnumerator<Wait> AnimateCards()
    {
        foreach (var card in Cards)
            card.Hide();
        for (int i = 0; i < Node.ChildCount; i++)
        {
            Node.Children[i].TweenScale(1, CardAnimationDuration).Eased(AnimCurve);
            yield return Wait.Seconds(TimeTillNextCardAnim);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetPageHeight(0);
        CardSelection.KillTweens();
        CardSelection.TweenAnchored(Vector2.Zero, MoveSeconds);
        MainManager.Inst.StartRoutine(AnimateCards());
        UpdateCards();
    }

    private void CardPressed(LoadoutCard card)
    {
        DialogLoadout.SelectedLoadout = card.Id;
        FocusOnCard(card.RowPosition);
        DialogLoadout.LoadoutCardOptions.Open(card.Position, card.Id, card);
        LoadoutManager.Inst!.PreviewLoadout(card.Id);
    }
}
