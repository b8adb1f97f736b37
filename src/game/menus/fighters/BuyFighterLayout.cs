/*
 * Builds the offer row and its BuyFighterWidget together: the readout starts empty and becomes the
 * widget's DynamicText, which Open fills later, while a click on the button runs BuyButtonPressed.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class BuyFighterLayout
{
    /// <summary>Says the price beside a button that buys, above the cards.</summary>
    public static BuyFighterWidget Build() =>
        Row(
                Readout("", TextSize.Body).Sized(400, 90).Out(out var offer),
                Button(Tone.Premium, Icon(Icons.Gem, 64), Label("outfit_buy", TextSize.Large)).Sized(300, 120)
                    .Named("Buy").OnClick((BuyFighterWidget widget) => widget.BuyButtonPressed()))
            .Padded(40, 18).On(Surfaces.Plate)
            .As(new BuyFighterWidget { DynamicText = offer });
}
