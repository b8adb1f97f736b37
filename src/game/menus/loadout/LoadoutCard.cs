/*
 * Draws one pet or trinket from two sources: the config in the game database and the player's
 * saved record in the loadout manager, both looked up by Id. UpdateView runs the steps in turn:
 * picture, rarity art, status text, then padlock. The same class serves the cards of a page and
 * the lifted copy in LoadoutCardOptions, which changes Id and redraws.
 */
using System.Globalization;

namespace LunchPunch.Menus;

/// <summary>One pet or trinket on its page: its picture and rarity, its price or "owned", and whether it can level.</summary>
public class LoadoutCard : Widget
{
    private static readonly Color StatusColor = Color.Hex(0x65627e);
    private static readonly Color LegendaryStatusColor = Color.Hex(0xb55900);

    /// <summary>A weapon card's face, which pets and trinkets wear as well.</summary>
    public required WeaponCardLook Look { get; init; }

    public required Sprite LockDefault { get; init; }

    public required Sprite LockUpgradable { get; init; }

    /// <summary>
    /// Set this to an item that has a config and a saved record before calling UpdateView, because
    /// the lookups below don't handle a missing one.
    /// </summary>
    public int Id { get; set; }

    public Rarity Rarity { get; set; }

    public LoadoutPage? Page { get; set; }

    public EquipableConfig DatabaseLoadout => GameDatabase.Global.Equipables[Id];

    public EquipableData EquipableData => LoadoutManager.GetDataById(Id)!;

    public LoadoutManager LoadoutManager => LoadoutManager.Inst!;

    public Image ImageLock => Look.ImageLock;

    public Image CardImage => Look.WeaponImage;

    public FlexibleText FlexibleText => Look.Status.Require<FlexibleText>();

    /// <summary>The card's height in its page, 0 for the top row.</summary>
    public float RowPosition => Node.SiblingIndex / WeaponPage.Columns * -WeaponPage.RowPitch;

    public override void UpdateView()
    {
        base.UpdateView();
        CardImage.Sprite = DatabaseLoadout.EquipableIcon;
        SetupRarity(DatabaseLoadout.Rarity);
        SetupUnlockRequirements();
        SetupLockIndicator();
    }

    public void SetupRarity(Rarity rarity)
    {
        var sprites = GameDatabase.Global.RaritySprites[(int)rarity];
        (Look.CardOutline.Sprite, Look.CardInside.Sprite) = (sprites.CardFrame, sprites.CardInside);
        // The status text sits on the same pill for every rarity, so only its colour changes here:
        // the orange for legendary, the grey for the rest.
        FlexibleText.SetTextColor(rarity == Rarity.Legendary ? LegendaryStatusColor : StatusColor);
        if (rarity != Rarity.Legendary)
            Look.Shining.SetActive(false);
    }

    public void SetupUnlockRequirements()
    {
        // Cleared first so that a card redrawn after a purchase loses the gem; only the price
        // branch turns it on again.
        FlexibleText.SetIconActive(false);
        if (EquipableData.IsUnlocked)
        {
            FlexibleText.SetFlexibleText(QelKit.getLocalizedString(LoadoutManager.IsMaxLevel(Id) ? "max" : "owned"));
        }
        else
        {
            FlexibleText.SetFlexibleText(DatabaseLoadout.Price.ToString(CultureInfo.InvariantCulture));
            FlexibleText.SetIconActive(true);
        }

        // One answer drives both the indicator and the shine, so they can't disagree.
        bool ready = LoadoutManager.NextLevelReady(Id);
        Look.NewWeaponIndicator.SetActive(ready);
        AnimateUpgradableCard(ready, false);
    }

    public void SetupLockIndicator()
    {
        // A legendary item that isn't owned shows its price but no padlock, so both conditions are
        // needed.
        bool isLocked = !EquipableData.IsUnlocked && DatabaseLoadout.Rarity != Rarity.Legendary;
        ImageLock.Node.SetActive(isLocked);
        if (isLocked)
            ImageLock.Sprite = LoadoutManager.NextLevelReady(Id) ? LockUpgradable : LockDefault;
    }

    /// <summary>
    /// The picture wiggles only when both flags are true. SetupUnlockRequirements passes false for
    /// the second, so a redraw leaves just the shine and the lock's wiggle following the first.
    /// </summary>
    public void AnimateUpgradableCard(bool enable, bool legendary)
    {
        Look.CardShine.SetActive(enable);
        Look.LockWiggle.IsEnabled = enable;
        Look.WeaponWiggle.IsEnabled = enable && legendary;
    }

    /// <summary>The page's pop grows it back.</summary>
    public void Hide() => Node.LocalScale = Vector3.Zero;
}
