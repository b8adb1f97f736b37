/*
 * Builds three views on the weapon card's faces: the card for a page, the enlarged copy with its
 * actions, and the card that flies. Build and Options share Status for the pill and Card for the
 * widget, so a change to either shows in both. Positions in Options are worked out from the card's
 * size times OptionsScale, which keeps the buttons at the edges if the size changes.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

/// <summary>The pet or trinket card, the lifted copy with its actions, and the card that flies into a slot.</summary>
public static class LoadoutCardLayout
{
    /// <summary>
    /// Used both to scale the face and to place the buttons round it; the two must stay equal or
    /// the buttons drift off the card's edges.
    /// </summary>
    private const float OptionsScale = 1.12f;

    private static Vector2 Size => WeaponCardLayout.Size;

    public static LoadoutCard Build()
    {
        var face = WeaponCardLayout.Face(Status(), out var look).AsButton();
        return Box(face).Named("Loadout card").Sized(Size.X, Size.Y).As(Card(look));
    }

    /// <summary>A press beside the buttons puts it down again.</summary>
    public static LoadoutCardOptions Options()
    {
        // Unlike in Build, the face isn't made a button: a click is handled by the
        // LoadoutCardOptions on the root.
        var face = WeaponCardLayout.Face(Status(), out var look).Scaled(OptionsScale);
        var inner = face.As(Card(look));
        var buy = Button(Tone.Premium, Label("unlock", TextSize.Body).Out(out var buyText))
            .Sized(240, 100).Named("Buy");
        // Equip, buy and the badge share one spot because SetupButton shows one of the three at a
        // time. The offset is half the scaled card's height plus 50, half the box's own height of
        // 100, so the box begins where the card ends.
        var actions = Box(
                Button("weapon_equip").Sized(240, 100).Named("Equip").Out(out var equip),
                buy,
                Badge(Label("weapon_equipped", TextSize.Small), Palette.Green).PopsWhenShown().OutNode(out var equipped))
            .Sized(240, 100).At(0, -Size.Y * OptionsScale / 2 - 50);
        var info = IconButton(Icons.Info, Tone.Neutral, 84).Named("Info")
            .At(Size.X * OptionsScale / 2 - 10, Size.Y * OptionsScale / 2 - 10);
        var close = IconButton(Icons.Cross, Tone.Danger, 72).Named("Close")
            .At(-Size.X * OptionsScale / 2 + 6, Size.Y * OptionsScale / 2 - 6);
        return Box(face, actions, info, close).Named("LoadoutCardOptions").Sized(Size.X + 60, Size.Y + 200).Blocking()
            .As(new LoadoutCardOptions
            {
                LoadoutCard = inner,
                CloseButton = close,
                EquipButton = equip,
                InfoButton = info,
                BuyButton = buy,
                EquipText = equipped,
                ButtonBuyText = buyText,
                ButtonBuyImage = buy.Node.Require<Image>(),
            });
    }

    public static EquipableLoadoutCard Flying()
    {
        var card = WeaponCardLayout.FlyingFace("FlyingLoadoutCard", out var background, out var picture, out var rays);
        return card.As(new EquipableLoadoutCard { CardBackground = background, WeaponImage = picture, ShiningRays = rays });
    }

    /// <summary>"Owned", "max" or the price beside a gem, on a pill that grows with them.</summary>
    private static RectNode Status() =>
        new RectNode("Status")
            .With(new FlexibleText { Spacing = 4, Padding = new Insets(18, 4) }, new SizeFitter())
            .Holding(Readout("", TextSize.Small, TextStyles.Print), Icon(Icons.Gem, 40))
            .On(Surfaces.Tag)
            .Tinted(Palette.Cream);

    /// <summary>
    /// Both padlock pictures are given here, since the card swaps between them when its next level
    /// becomes ready.
    /// </summary>
    private static LoadoutCard Card(WeaponCardLook look) =>
        new() { Look = look, LockDefault = Icons.Lock, LockUpgradable = Icons.LockOpen };
}
