namespace LunchPunch.Menus;

/// <summary>One fighter's outfits, as cards three to a row.</summary>
public sealed partial class FighterPage : Widget
{
    public const int Columns = 3;
    public const float RowPitch = 300;
    public const float Width = 630;

    /// <summary>Taller than this, the page scrolls.</summary>
    private const float ScrollingHeight = 900;

    private const int ByOutfitZero = -1;
    private const int LastOfAll = 3;

    public required Func<OutfitCard> OutfitCardTemplate { get; init; }

    public float CardAnimationDuration { get; init; } = 0.2f;

    public float TimeTillNextCardAnim { get; init; } = 0.03f;

    public Ease AnimCurve { get; init; } = Ease.OutBack;

    public Routine? UniqueAnimationRoutine { get; private set; }

    public int FighterId { get; set; }

    /// <summary>In the order of the fighter's outfits, which need not be the order on the page.</summary>
    public List<OutfitCard> OutfitCards { get; } = [];

    private static DialogFighters Screen => MainReferencer.Dialogs.DialogFighters;

    private Fighter Fighter => GameDatabase.Global.Fighters[FighterId];

    private FighterInfo SavedFighter => FighterSystem.Fighters[FighterId];

    /// <summary>
    /// Made from the template, a card is constructed at once: the frame would otherwise take the scale of 0 that
    /// the pop-in starts from for its own, and a press would shrink it away.
    /// </summary>
    public void GenerateCards(Fighter fighter)
    {
        foreach (var skin in fighter.FighterVisuals)
        {
            var card = OutfitCardTemplate();
            (card.FighterId, card.OutfitId) = (fighter.FighterId, skin.OutfitId);
            Node.AddChild(card.Node);
            foreach (var widget in card.Node.FindAllBelow<Widget>(includeInactive: true))
                widget.ConstructWidget();
            OutfitCards.Add(card);
        }

        foreach (var card in OutfitCards)
            card.Node.SiblingIndex = PlaceOf(fighter.FighterVisuals[card.OutfitId]);
    }

    /// <summary>Outfit 0 leads; then those that are earned, those sold for gems and the hidden ones; the rest last.</summary>
    private static int PlaceOf(FighterSkin skin) => SortingGroup(skin) switch
    {
        ByOutfitZero => 0,
        LastOfAll => int.MaxValue,
        var group => group,
    };

    private static int SortingGroup(FighterSkin skin)
    {
        if (skin.OutfitId == 0)
            return ByOutfitZero;
        if (skin.IsHidden)
            return 2;
        if (skin.Price > 0)
            return 1;
        return skin.IsUnlocked ? 0 : LastOfAll;
    }

    public void RefreshPage()
    {
        SetupPageCards();
        SetPageHeight();
        bool isWorn = FighterId == FighterSystem.CurrentFighterId;
        int outfitId = isWorn ? FighterSystem.CurrentOutfitId : 0;
        Character.PlayerCharacter?.RefreshPlayerLooks(
            true, FighterId, outfitId, isHidden: !FighterSystem.IsOutfitUnlocked(FighterId, outfitId), false);
        PreviewOutfit(outfitId);
    }

    public void SetupPageCards()
    {
        foreach (var (i, card) in OutfitCards.Index())
        {
            card.SetHidden(!IsVisible(i));
            if (IsVisible(i))
            {
                card.SetOutfitSprite();
                card.SetNewOutfitIndicator();
                card.SetInfoVisuals();
            }

            SetCardOffset(i);
        }
    }

    /// <summary>Each fighter's picture is corrected to stand as large, and as centred, as the others'.</summary>
    public void SetCardOffset(int index)
    {
        var picture = OutfitCards[index].ImageOutfit.RectNode;
        picture.LocalScale = new Vector3(1 + Fighter.ScaleOffset);
        picture.AnchoredPosition = new Vector2(Fighter.XPositionOffset, 0);
    }

    public int GetNumberOfVisibleCards() => Enumerable.Range(0, OutfitCards.Count).Count(IsVisible);

    public void SetPageHeight()
    {
        float height = MathF.Ceiling(GetNumberOfVisibleCards() / (float)Columns) * RowPitch;
        Screen.SetScrollBar(height >= ScrollingHeight);
        Screen.Content.SizeDelta = new Vector2(Width, height);
        Screen.PageHolder.SizeDelta = Screen.PageHolder.SizeDelta with { Y = height };
        Screen.ScrollView.Offset = 0;
        RectNode.SizeDelta = new Vector2(Width, height);
    }

    /// <summary>A hidden outfit shows once it is owned.</summary>
    private bool IsVisible(int index) =>
        !Fighter.FighterVisuals[index].IsHidden || SavedFighter.Skins[index].Unlocked;
}
