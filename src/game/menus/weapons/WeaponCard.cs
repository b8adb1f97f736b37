/*
 * Draws one weapon's card from its database entry and its saved state, and handles a press on it.
 * RefreshCard is the full redraw: visibility, picture and rarity first, then the status line, then
 * the padlock. CardClicked puts the weapon on the fighter and opens the options overlay, which
 * derives from this class and redraws its parent card along with itself. Id picks the weapon, so
 * it must be set before a redraw; the two static ids are shared by all cards.
 */
using System.Globalization;

namespace LunchPunch.Menus;

/// <summary>One weapon on its page: its picture and rarity, and how far it is from its next level.</summary>
public class WeaponCard : Widget
{
    private static readonly Color ProgressColor = Color.Hex(0x65627e);
    private static readonly Color LegendaryProgressColor = new(181 / 255f, 89 / 255f, 0);

    /// <summary>
    /// Indexes both the saved weapons and the database, which must therefore keep the same order.
    /// The overlay is given a new one each time it opens.
    /// </summary>
    public int Id { get; set; }

    /// <summary>
    /// When null, the card counts as being in the top row and a press scrolls no page.
    /// </summary>
    public WeaponPage? WeaponPage { get; set; }

    public required WeaponCardLook Look { get; init; }

    public required Sprite LockDefault { get; init; }

    public required Sprite LockUpgradable { get; init; }

    public Rarity Rarity { get; set; }

    /// <summary>The weapon in the fighter's hands while the weapons are on screen.</summary>
    public static int LastClickedID { get; set; }

    /// <summary>The weapon whose card was pressed last; the fighter's sounds follow it on this screen.</summary>
    public static int CurrentClicked { get; set; }

    public RectNode RectTrans => RectNode;

    public Node NewWeaponIndicator => Look.NewWeaponIndicator;

    public DynamicText DynamicText => Look.Status.Require<DynamicText>();

    public Image ImageLock => Look.ImageLock;

    public SavedWeapon SavedWeaponInfo => WeaponSystem.Weapons[Id];

    public Weapon DatabaseWeapon => GameDatabase.Global.Weapons[Id];

    protected static WeaponCategory Screen => MainReferencer.Dialogs.WeaponCategory;

    public override void UpdateView()
    {
        RefreshCard();
        SetupLockIndicator();
    }

    public virtual void RefreshCard()
    {
        // There are three outcomes: a locked weapon flagged to hide goes off, an unlocked one
        // above Id 0 goes on, and any other keeps the state it had.
        if (DatabaseWeapon.HideUntillUnlocked && !SavedWeaponInfo.IsUnlocked)
            Node.SetActive(false);
        else if (SavedWeaponInfo.IsUnlocked && Id > 0)
            Node.SetActive(true);

        Look.WeaponImage.Sprite = DatabaseWeapon.WeaponCardSprite;
        // SetupUnlockRequirements runs after this and sets the marker, shine and motions again
        // from NextLevelReady, so in a full redraw its values are the ones that stand.
        SetupRarity(DatabaseWeapon.Rarity);
        SetupUnlockRequirements();
        SetupLockIndicator();
        MainReferencer.Dialogs.DialogNavigation.SetNewWeaponsIndicator();
    }

    public void SetupRarity(Rarity rarity)
    {
        var sprites = WeaponSystem.GetWeaponRaritySpritesByRarity(rarity);
        (Look.CardOutline.Sprite, Look.CardInside.Sprite) = (sprites.CardFrame, sprites.CardInside);
        var color = rarity == Rarity.Legendary ? LegendaryProgressColor : ProgressColor;
        if (rarity is Rarity.Epic or Rarity.Legendary)
        {
            NewWeaponIndicator.SetActive(false);
            AnimateUpgradableCard(true, rarity == Rarity.Legendary);
        }

        if (rarity != Rarity.Legendary)
            Look.Shining.SetActive(false);
        DynamicText.SetTextColor(color);
    }

    public void SetupUnlockRequirements()
    {
        var saved = SavedWeaponInfo;
        // A Legendary weapon is sold as an Epic one is, and shows its price rather than cards it can't collect.
        bool isForSale = DatabaseWeapon.Rarity is (Rarity.Epic or Rarity.Legendary) && !saved.IsUnlocked;
        // The price is tested first, so a locked Epic weapon shows it whatever its cards. Below
        // the highest level the rest show progress: 3 cards of 10 read 3/10.
        if (isForSale)
            DynamicText.Text.Value = DatabaseWeapon.Price.ToString(CultureInfo.InvariantCulture);
        else if (WeaponSystem.IsMaxLevel(Id))
            DynamicText.SetText("max");
        else
            DynamicText.Text.Value = $"{saved.CollectedCards}/{saved.RequiredCardsToUpgrade()}";
        DynamicText.SetIconActive(isForSale);

        bool ready = saved.NextLevelReady();
        NewWeaponIndicator.SetActive(ready);
        AnimateUpgradableCard(ready, false);
    }

    /// <summary>
    /// The shine and the lock follow enable alone; the weapon's picture rocks only when both flags
    /// are true.
    /// </summary>
    public void AnimateUpgradableCard(bool enable, bool legendary)
    {
        Look.CardShine.SetActive(enable);
        Look.LockWiggle.IsEnabled = enable;
        Look.WeaponWiggle.IsEnabled = enable && legendary;
    }

    /// <summary>
    /// A locked Epic weapon shows the padlock, a locked Legendary one doesn't. The sprite is chosen
    /// only while the padlock shows.
    /// </summary>
    public void SetupLockIndicator()
    {
        bool isLocked = !SavedWeaponInfo.IsUnlocked && DatabaseWeapon.Rarity != Rarity.Legendary;
        ImageLock.Node.SetActive(isLocked);
        if (isLocked)
            ImageLock.Sprite = SavedWeaponInfo.NextLevelReady() ? LockUpgradable : LockDefault;
    }

    public void CardClicked()
    {
        CurrentClicked = Id;
        PreviewWeaponOnCharacter();
        Screen.WeaponCardSlots.DisableCardSelection();
        // This redraws the pressed card too, since the overlay's RefreshCard calls its parent's.
        Screen.CardOptions.EnableCardOptions(RectNode, Id, this);
        WeaponPage?.FocusOnCard(RowPosition);
        SetupLockIndicator();
        // A press on a locked weapon marks nothing as viewed here.
        if (SavedWeaponInfo.IsUnlocked && !SavedWeaponInfo.IsViewed)
        {
            foreach (var saved in WeaponSystem.Weapons.Where(saved => saved.WeaponID == Id))
                saved.IsViewed = true;
        }

        The.Sounds.charSwitch?.Play();
    }

    /// <summary>The card's height in its page, 0 for the top row.</summary>
    public float RowPosition => WeaponPage is null ? 0 : WeaponPage.RowOf(this) * -WeaponPage.RowPitch;

    /// <summary>Pressed again, the weapon already in the fighter's hands is not drawn a second time.</summary>
    public void PreviewWeaponOnCharacter()
    {
        // Set before the check for a fighter, so the choice is kept even when there is none to
        // hold the weapon.
        LastClickedID = Id;
        if (Character.PlayerCharacter is not { } fighter)
            return;

        if (fighter.DisplayedWeaponId != Id)
            WeaponCategory.DrawWeapon(fighter, DatabaseWeapon);
        // Runs at each press, also when the drawing above was skipped.
        fighter.DisplayWeapons(Id);
    }
}
