/*
 * Builds one outfit card with its picture and text still blank; FighterPage sets the ids after the
 * build, and OutfitCard then fills in the rest from them.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class OutfitCardLayout
{
    /// <summary>
    /// Must equal the grid cell in FightersLayout.Page, which repeats these numbers.
    /// </summary>
    public static readonly Vector2 Size = new(186, 276);

    /// <summary>The picture stands on the card, with what it costs on a tag at its feet.</summary>
    public static OutfitCard Build()
    {
        var face = Card(Rarity.Rare,
                Box(Icon(null, 236).Out(out var picture)).At(0, 26).Clipped().Sized(176, 236),
                Panel(Surfaces.Frame).Tinted(Palette.Gold).Stretched(-12).OutNode(out var outline),
                CardTagLayout.Build(Surfaces.Pill, Palette.Night, TextStyles.White).Out(out var price).At(Alignment.LowerCenter, 0, 14),
                Icon(Icons.Lock, 70).At(Alignment.UpperLeft, 6, -6).OutNode(out var padlock),
                Alert().OutNode(out var marker))
            .Sized(Size.X, Size.Y).AsButton().OnClick((OutfitCard card) => card.CardClicked());
        outline.SetActive(false);
        // The widget sits on the outer box, around the button whose click it handles.
        return Box(face).Named("Outfit").Sized(Size.X, Size.Y).As(new OutfitCard
        {
            ImageOutfit = picture,
            Outline = outline,
            DynamicText = price,
            Lock = padlock,
            NewOutfitIndicator = marker,
        });
    }
}
