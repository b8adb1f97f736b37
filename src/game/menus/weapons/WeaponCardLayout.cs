/*
 * Builds the weapon screen's card trees: the card on a page, the enlarged options overlay, and the
 * card that flies into a slot. Build and Options both start from Face, whose WeaponCardLook lets
 * the code of WeaponCard drive either one, while Flying uses the simpler FlyingFace. The widget is
 * attached once its tree is made, so click handlers take it as a parameter instead of capturing
 * it. Which buttons and markers show is decided later, by the widgets.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

/// <summary>The weapon card, the lifted copy with its actions, and the card that flies into a slot.</summary>
public static class WeaponCardLayout
{
    /// <summary>
    /// Shared by the card, its face and the flying card; the overlay's offsets are worked out from
    /// it.
    /// </summary>
    public static readonly Vector2 Size = new(186, 276);

    /// <summary>
    /// Scales only the overlay's face, so offsets measured from that face must multiply by it
    /// themselves: 186 by 276 becomes about 208 by 309.
    /// </summary>
    private const float OptionsScale = 1.12f;

    public static WeaponCard Build()
    {
        var face = Face(Status(), out var look).AsButton().OnClick((WeaponCard card) => card.CardClicked());
        return Box(face).Named("Weapon").Sized(Size.X, Size.Y).As(Card(look));
    }

    /// <summary>A press beside the buttons puts it down again.</summary>
    public static WeaponCardOptions Options()
    {
        var face = Face(Status(), out var look).Scaled(OptionsScale);
        // The text starts empty; WeaponCardOptions.UpdateVisualByRarity writes "unlock" for Epic
        // weapons and "buy" for the others.
        var buy = Button(Tone.Premium, Icon(Icons.Gem, 52), Readout("", TextSize.Body).Out(out var buyText))
            .Sized(240, 100).Named("Buy").OnClick((WeaponCardOptions options) => options.PurchaseClicked());
        var unlock = Button(Tone.Confirm, Label("weapon_unlock", TextSize.Body).Out(out var unlockText))
            .Sized(240, 100).Named("Unlock").OnClick((WeaponCardOptions options) => options.UnlockWeaponClicked());
        // The throb sits on a holder round the button, so SetupButton can stop the motion and hide
        // the button independently.
        var unlockHolder = Box(unlock).Sized(240, 100).Pulsing(0.05f, 0.8f);
        // The choices lie on one spot, and SetupButton shows one at a time. Upgrade gets no
        // handler here because WeaponCardOptions.ConstructWidget adds it; a second one would try
        // the upgrade twice. The offset is -276 * 1.12 / 2 - 50 = -204.56, which sets the top of
        // this 100-high box against the foot of the scaled face.
        var actions = Box(
                Button("weapon_equip").Sized(240, 100).Named("Equip").Out(out var equip)
                    .OnClick((WeaponCardOptions options) => options.EquipWeaponClicked()),
                buy,
                unlockHolder,
                Button(Tone.Reward, Icon(Icons.Upgrade, 52), Readout("", TextSize.Body).Out(out var upgradeText))
                    .Sized(240, 100).Named("Upgrade").Out(out var upgrade),
                Badge(Label("weapon_equipped", TextSize.Small), Palette.Green).PopsWhenShown().OutNode(out var equipped))
            .Sized(240, 100).At(0, -Size.Y * OptionsScale / 2 - 50);
        // Centred 10 in from the upper right corner of the scaled face, at about (94, 145).
        var info = IconButton(Icons.Info, Tone.Neutral, 84).Named("Info").At(Size.X * OptionsScale / 2 - 10, Size.Y * OptionsScale / 2 - 10)
            .OnClick((WeaponCardOptions options) => options.WeaponInfoClicked());
        return Box(face, actions, info).Named("CardOptions").Sized(Size.X + 60, Size.Y + 200).Blocking()
            .As(new WeaponCardOptions
            {
                Look = look,
                LockDefault = Icons.Lock,
                LockUpgradable = Icons.LockOpen,
                ButtonEquip = equip,
                ButtonBuy = buy,
                ButtonUnlockBtn = unlock,
                ButtonUpgrade = upgrade,
                EquippedTextObject = equipped,
                ButtonBuyText = buyText,
                ButtonBuyImage = buy.Node.Require<Image>(),
                UnlockButtonText = unlockText,
                UpgradeText = upgradeText,
                UnlockButtonAnimation = unlockHolder.Require<IdleMotion>(),
            });
    }

    public static EquippableCard Flying()
    {
        var card = FlyingFace("FlyingCard", out var background, out var picture, out var rays);
        return card.As(new EquippableCard { CardBackground = background, WeaponImage = picture, ShiningRays = rays });
    }

    /// <summary>The card that flies into a slot, for weapons, pets and trinkets alike.</summary>
    public static RectNode FlyingFace(string name, out Image background, out Image picture, out Node rays)
    {
        var face = Box(
                Rays(340).OutNode(out var shining),
                Panel(Surfaces.CardOf(Rarity.Rare)).Stretched().Out(out background),
                Icon(null, 170).At(0, 10).Out(out picture))
            .Named(name).Sized(Size.X, Size.Y);
        rays = shining;
        return face;
    }

    // A weapon's cards towards its next level, or its price beside a gem.
    private static RectNode Status() => CardTagLayout.Build(Surfaces.Tag, Palette.Cream, TextStyles.Print).RectNode;

    private static WeaponCard Card(WeaponCardLook look) =>
        new() { Look = look, LockDefault = Icons.Lock, LockUpgradable = Icons.LockOpen };

    /// <summary>The face that weapon, pet and trinket cards share, each with a status line of its own at its foot.</summary>
    public static RectNode Face(RectNode status, out WeaponCardLook look)
    {
        // Rocking gives the picture and the padlock the IdleMotion that the Require calls below
        // look up and that WeaponCard.AnimateUpgradableCard switches on and off.
        var picture = Icon(null, 176).At(0, 22).Rocking(5, 0.9f);
        var padlock = Icon(Icons.Lock, 64).At(Alignment.UpperLeft, 4, -4).Rocking(10, 0.5f);
        // Listed back to front: the frame lies over the picture, and the status, padlock and
        // marker stay readable on top.
        var face = Box(
                Rays(330).OutNode(out var shining),
                Panel(Surfaces.CardOf(Rarity.Common)).Stretched().Out(out var inside),
                picture,
                Glint().OutNode(out var shine),
                Panel(Surfaces.Frame).Stretched(-6).Out(out var outline),
                status.At(Alignment.LowerCenter, 0, 16),
                padlock,
                Alert().OutNode(out var marker))
            .Sized(Size.X, Size.Y);
        // The arguments go by position and several share a type, so a swap could compile
        // unnoticed. The motions go in as padlock, then picture, to match LockWiggle and
        // WeaponWiggle.
        look = new WeaponCardLook(
            marker, shining, status, padlock, outline, inside, picture, shine,
            padlock.Node.Require<IdleMotion>(), picture.Node.Require<IdleMotion>());
        return face;
    }
}
