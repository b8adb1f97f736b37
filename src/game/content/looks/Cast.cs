namespace LunchPunch.Content;

/// <summary>The playable fighters as the database lists them, and how each outfit is come by.</summary>
public static class Cast
{
    /// <summary>Comes with the fighter, or is earned by winning levels. These lead each list.</summary>
    private const int Free = 0;

    /// <summary>Not on offer: only a daily gift brings it.</summary>
    private const int Gift = -1;

    public static Fighter[] Fighters() =>
    [
        Enlist(0, "fighter_frankie", gems: [Free, Free, Free, Free, Free, 80, 120, 160, Gift, 300]),
        Enlist(1, "fighter_pepper", gems: [Free, Free, Free, Free, Free, 100, 140, 180, 350]),
        Enlist(2, "fighter_miso", gems: [Free, Free, Free, Free, Free, 120, 160, 200, 400]),
        Enlist(3, "fighter_brisket", gems: [Free, Free, Free, Free, 140, 180, 220, 450]),
    ];

    private static Fighter Enlist(int id, string nameKey, int[] gems) => new()
    {
        _FighterName = nameKey,
        FighterId = id,
        IsUnlocked = id == 0,
        FighterFinishers = Attacks.FinishersOf(id),
        FighterVisuals = [.. Looks.Outfits[id].Select((look, outfit) => Outfit(look, id, outfit, gems[outfit]))],
    };

    private static FighterSkin Outfit(Look look, int fighter, int outfit, int price) => new()
    {
        SkinName = look.Theme.skinName,
        FighterId = fighter,
        OutfitId = outfit,
        IsUnlocked = (fighter, outfit) == (0, 0),
        IsViewed = outfit == 0,
        IsHidden = price == Gift,
        _Price = Math.Max(price, Free),
        SpriteUnlocked = LookPictures.Card(look),
        SpriteLocked = LookPictures.Card(look, locked: true),
        TheSkin = look.Theme,
    };
}
