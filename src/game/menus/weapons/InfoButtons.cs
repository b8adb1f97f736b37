using System.Globalization;

namespace LunchPunch.Menus;

/// <summary>
/// The one action of an info panel that fits its item now: upgrade, unlock with cards, unlock for gems, or the word
/// that it is at its highest level. The weapon and the pet or trinket panels differ only in the rules they call.
/// </summary>
public abstract class InfoButtons : Widget
{
    public enum ButtonTypes
    {
        Upgrade,
        UnlockWithGems,
        Unlock,
        MaxLevel,
    }

    /// <summary>By action: upgrade, unlock for gems, unlock with cards. The highest level wears the unlock entry.</summary>
    public required ActionButton[] Buttons { get; init; }

    public event Action OnButtonPressed = delegate { };

    protected abstract bool IsUnlocked { get; }

    protected abstract bool IsMaxLevel { get; }

    protected abstract Rarity Rarity { get; }

    protected abstract bool NextLevelReady { get; }

    protected abstract int UpgradePrice { get; }

    protected abstract bool CanAffordUpgrade { get; }

    protected abstract string GemPriceText { get; }

    /// <summary>Locked Epic and Legendary items are sold for gems, as their cards say; the others open with cards.</summary>
    public ButtonTypes GetButtonType() => IsUnlocked
        ? IsMaxLevel ? ButtonTypes.MaxLevel : ButtonTypes.Upgrade
        : Rarity is Rarity.Epic or Rarity.Legendary ? ButtonTypes.UnlockWithGems : ButtonTypes.Unlock;

    public void ResetButtons()
    {
        foreach (var entry in Buttons)
        {
            entry.Button.Node.SetActive(false);
            entry.Button.ClickEvent.RemoveAllListeners();
            entry.Particles.SetActive(false);
        }
    }

    public void AssignButton(ButtonTypes type)
    {
        ResetButtons();
        var entry = EntryOf(type);
        entry.Button.Node.SetActive(true);
        switch (type)
        {
            case ButtonTypes.Upgrade:
                AssignUpgrade(entry);
                break;
            case ButtonTypes.UnlockWithGems:
                entry.FlexText.SetFlexibleText(GemPriceText);
                entry.ShowReady(true);
                AddEvent(entry.Button, Purchase);
                break;
            case ButtonTypes.Unlock:
                AssignUnlock(entry);
                break;
            default:
                entry.FlexText.SetFlexibleText(QelKit.getLocalizedString("max_lvl"));
                entry.ShowReady(false);
                AddEvent(entry.Button, PressedAtMaxLevel);
                break;
        }
    }

    public void AddEvent(Button button, Action callback) => button.ClickEvent.AddListener(_ => callback());

    public void DisableParticles()
    {
        foreach (var entry in Buttons)
            entry.Particles.SetActive(false);
    }

    protected void RaiseButtonPressed() => OnButtonPressed();

    /// <summary>The rules' own refusals say what is short; after a success the panel plays the upgrade.</summary>
    protected abstract void Upgrade();

    protected abstract void Purchase();

    protected abstract void UnlockWithCards();

    protected abstract void PressedAtMaxLevel();

    private ActionButton EntryOf(ButtonTypes type) => Buttons[type switch
    {
        ButtonTypes.Upgrade => 0,
        ButtonTypes.UnlockWithGems => 1,
        _ => 2,
    }];

    private void AssignUpgrade(ActionButton entry)
    {
        bool paid = WeaponSystem.PaidUpgradeEnabled();
        entry.FlexText.SetFlexibleText(
            QelKit.getLocalizedString("upgrade_caps") + (paid ? " " + UpgradePrice.ToDesignatedString() : ""));
        if (entry.Icon is not null)
            entry.FlexText.SetIconActive(paid);
        entry.ShowReady(NextLevelReady && !IsMaxLevel && CanAffordUpgrade);
        AddEvent(entry.Button, Upgrade);
    }

    /// <summary>Whether the cards are there is taken now: cards that come while the panel is open wait for a redraw.</summary>
    private void AssignUnlock(ActionButton entry)
    {
        bool ready = NextLevelReady;
        entry.FlexText.SetFlexibleText(QelKit.getLocalizedString("unlock"));
        entry.ShowReady(ready);
        AddEvent(entry.Button, () =>
        {
            if (ready)
                UnlockWithCards();
            else
                ScrollingFail.ShowFail(QelKit.getLocalizedString("collect_cards_to_unlock"));
        });
    }

    protected static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);
}
