namespace LunchPunch.Menus;

// PENDING(layout)
public static class TopBarLayout
{
    public static RectNode Build(out CurrencyWidget coins, out CurrencyWidget gems) => Kit.Box(
        Kit.Counter(Kit.Icon(Icons.Coin, 80), Kit.Readout("0")).Sized(220, 68).At(-400, 890).As(new CurrencyWidget()).Out(out coins),
        Kit.Counter(Kit.Icon(Icons.Gem, 80), Kit.Readout("0")).Sized(220, 68).At(-130, 890).As(new CurrencyWidget()).Out(out gems),
        Kit.IconButton(Icons.Gear, size: 100).At(475, 892));
}
