using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class CardTagLayout
{
    /// <summary>The tag at a card's foot: a count, a word or a gem price, on a pill that grows with it.</summary>
    public static DynamicText Build(Sprite surface, Color tint, TextStyle style) =>
        Box(
                Picture(surface).Tinted(tint).Stretched(new Insets(-18, -4, -18, -4)),
                Readout("", TextSize.Small, style).Out(out var number),
                Icon(Icons.Gem, 40).Out(out var icon))
            .Sized(40, 44)
            .Out(out var holder)
            .As(new DynamicText { Text = number, Icon = icon, HolderRectTransform = holder, IconOffset = 4 });
}
