namespace LunchPunch.Menus;

/// <summary>The weapons of one group, three to a row, Common first and Legendary last.</summary>
public sealed class WeaponPage : Widget
{
    public const int Columns = 3;
    public const float RowPitch = 300;
    public const float Width = 609;

    /// <summary>Room under a focused card of a low row for its options' buttons.</summary>
    public const float OptionsRoom = 220;

    private const float FocusLead = 140;
    private const float FocusSeconds = 0.18f;

    public List<WeaponCard> WeaponCards { get; } = [];

    public RectNode RectTrans => RectNode;

    /// <summary>The scrolled rectangle that holds every page.</summary>
    public RectNode WeaponSelection { get; set; } = null!;

    public required Func<WeaponCard> WeaponCardTemplate { get; init; }

    public WeaponGroup WeaponGroup { get; set; } = WeaponGroup.Daggers;

    public int PageId { get; set; }

    public Ease AnimCurve { get; init; } = Ease.OutBack;

    public float CardAnimationDuration { get; init; } = 0.2f;

    public float TimeTillNextCardAnim { get; init; } = 0.5f;

    /// <summary>Cards are constructed as they are made, so that a button keeps the scale of 1 it was made at.</summary>
    public void CreatePageCards()
    {
        var weapons = GameDatabase.Global.Weapons;
        for (int i = 1; i < weapons.Length; i++)
        {
            if (weapons[i].WeaponGroup != WeaponGroup)
                continue;

            var card = WeaponCardTemplate();
            (card.Id, card.WeaponPage, card.Rarity) = (i, this, weapons[i].Rarity);
            Node.AddChild(card.Node);
            foreach (var widget in card.Node.FindAllBelow<Widget>(includeInactive: true))
                widget.ConstructWidget();
            card.RefreshCard();
            WeaponCards.Add(card);
        }

        int next = 0;
        foreach (var rarity in Enum.GetValues<Rarity>())
            next = OrderByRarity(rarity, next);
    }

    public int OrderByRarity(Rarity rarity, int lastIndex)
    {
        foreach (var card in WeaponCards.Where(card => card.Rarity == rarity))
            card.Node.SiblingIndex = lastIndex++;
        return lastIndex;
    }

    public void RefreshAllCards()
    {
        foreach (var card in WeaponCards)
            card.RefreshCard();
    }

    public void OnPageOpen()
    {
        foreach (var card in WeaponCards)
            card.UpdateView();
        FocusOnCard(0);
    }

    /// <summary>Hidden cards take their turn too, so the rhythm is the same on every visit.</summary>
    public IEnumerator<Wait> AnimateCards()
    {
        foreach (var card in WeaponCards)
            card.Node.LocalScale = Vector3.Zero;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            Node.Children[i].TweenScale(1, CardAnimationDuration).Eased(AnimCurve);
            yield return Wait.Seconds(TimeTillNextCardAnim);
        }
    }

    /// <summary>Scrolls so that the row of a card at this height (0 at the top) comes into sight.</summary>
    public void FocusOnCard(float cardRectPos)
    {
        SetPageHeight(cardRectPos);
        WeaponSelection.KillTweens();
        WeaponSelection.TweenAnchored(new Vector2(0, FocusedScroll(cardRectPos)), FocusSeconds);
    }

    /// <summary>
    /// How far a page scrolls to show a card at this height with its options under it. For the top row that is
    /// above the top, from where the scroll view springs back, so the page dips a little as its first row is pressed.
    /// </summary>
    public static float FocusedScroll(float cardRectPos) => MathF.Abs(cardRectPos - FocusLead) - RowPitch;

    public void SetPageHeight(float cardRectPos)
    {
        float height = MathF.Ceiling(WeaponCards.Count(IsVisible) / (float)Columns) * RowPitch;
        if (MathF.Abs(cardRectPos) > WeaponSelection.AnchoredPosition.Y + OptionsRoom)
            height += OptionsRoom;
        WeaponSelection.SizeDelta = new Vector2(Width, height);
        RectNode.SizeDelta = new Vector2(Width, height);
    }

    /// <summary>The row of a card among those shown, 0 at the top.</summary>
    public int RowOf(WeaponCard card) =>
        WeaponCards.Count(other => other.Node.IsActive && other.Node.SiblingIndex < card.Node.SiblingIndex) / Columns;

    private static bool IsVisible(WeaponCard card) =>
        !card.DatabaseWeapon.HideUntillUnlocked || card.SavedWeaponInfo.IsUnlocked;
}
