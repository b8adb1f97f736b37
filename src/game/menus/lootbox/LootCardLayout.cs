/*
 * Builds the node tree of one card and hands its parts to a WeaponCardLoot. DialogLootbox holds
 * Build as its LootCard factory and calls it for each entry, then calls the card's Setup with the
 * item and its count; until then the name, count and icon are blank.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

/// <summary>A card out of a loot box: the item on its rarity's card, its name, the count found and the bar towards its next level.</summary>
public static class LootCardLayout
{
    public const float Width = 300;
    public const float Height = 400;

    public static WeaponCardLoot Build()
    {
        var bar = Bar(280, 56);
        var progress = bar.AsProgressBar(counting: true);
        var sparkles = Sparkles(320, 120);
        // Children are listed from back to front. The bar is centred at -230 and 56 high, so it
        // hangs just below the card, whose lower edge is at -200.
        var card = Box(
                Rays(720, Palette.Gold.WithAlpha(0.8f)).Spinning(20).Out(out var shining),
                Glow(560).Out(out var glow),
                Card(Rarity.Common).Stretched().Out(out var inside),
                Picture(Surfaces.Frame).Stretched(-6).Out(out var frame),
                Icon(null, 230).At(0, 36).Out(out var icon),
                Readout("", TextSize.Body).Sized(270, 60).At(0, -120).Out(out var name),
                Badge(Readout("", TextSize.Large, TextStyles.Gold).Out(out var amount), Palette.Violet).At(104, 160),
                Box(bar, sparkles.Hidden()).At(0, -230))
            .Sized(Width, Height)
            .Named("Loot card");
        // Swells the card to 1.12 and ends at 1, the size it has in the middle of the screen, not
        // at RestScale.
        var bounce = new Clip("CardBarFull")
            .Scale(card, (0, 1f), (0.12f, 1.12f, Ease.OutQuad), (0.4f, 1f, Ease.OutBack));
        return card.As(new WeaponCardLoot
        {
            CardName = name,
            CardsAmount = amount,
            WeaponIcon = icon,
            CardInside = inside,
            CardFrame = frame,
            ProgressBarFill = bar.Fill,
            ProgressBarBckg = bar.Node.Get<Image>()!,
            Shining = shining,
            Glow = glow,
            RectTransform = card,
            FullBarEffect = sparkles,
            ProgressBar = progress,
            Animation = card.Add(new ClipPlayer(bounce)),
        });
    }
}
