using System.Globalization;

namespace LunchPunch.Menus;

/// <summary>One outfit on a fighter's page: tapped, it dresses the player's fighter, and wears or offers it.</summary>
public sealed class OutfitCard : Widget
{
    public required Image ImageOutfit { get; init; }

    /// <summary>The frame of the outfit being looked at.</summary>
    public required Node Outline { get; init; }

    /// <summary>"owned", or the gem price.</summary>
    public required DynamicText DynamicText { get; init; }

    public required Node Lock { get; init; }

    /// <summary>Marks an outfit that was won and has not been looked at since.</summary>
    public required Node NewOutfitIndicator { get; init; }

    public int FighterId { get; set; }

    public int OutfitId { get; set; }

    /// <summary>The outfit of the card tapped last, on whatever page that was.</summary>
    public static int ChosenFighterOutfitID { get; set; }

    public static int ChosenFighterID { get; set; }

    private static DialogFighters Screen => MainReferencer.Dialogs.DialogFighters;

    private FighterInfo SavedFighter => FighterSystem.Fighters[FighterId];

    private FighterSkin Skin => GameDatabase.Global.Fighters[FighterId].FighterVisuals[OutfitId];

    private bool IsSkinUnlocked => FighterSystem.IsOutfitUnlocked(FighterId, OutfitId);

    private bool IsOwned => SavedFighter.Unlocked && IsSkinUnlocked;

    private bool IsForSale => Skin.Price > 0;

    public void SetHidden(bool isHidden) => Node.SetActive(!isHidden);

    public void SetOutfitSprite()
    {
        ImageOutfit.Node.SetActive(OutfitId < SavedFighter.Skins.Length);
        ImageOutfit.Sprite = IsOwned ? Skin.SpriteUnlocked : Skin.SpriteLocked;
    }

    public void SetNewOutfitIndicator()
    {
        bool isNew = IsSkinUnlocked && !SavedFighter.Skins[OutfitId].Viewed && SavedFighter.Unlocked;
        NewOutfitIndicator.SetActive(isNew);
        if (!isNew)
            MainReferencer.Dialogs.DialogNavigation.SetNewOutfitsIndicator();
    }

    /// <summary>An outfit that is unlocked while its fighter is still locked shows its price without a lock.</summary>
    public void SetInfoVisuals()
    {
        if (IsOwned)
            ShowInfo(QelKit.getLocalizedString("owned"), withGem: false, locked: false);
        else if (IsForSale)
            ShowInfo(Skin.Price.ToString(CultureInfo.InvariantCulture), withGem: true, locked: !IsSkinUnlocked);
        else
            ShowInfo("", withGem: false, locked: true);
    }

    public void CardClicked()
    {
        MainReferencer.Widgets.BuyFighterWidget.Close();
        FighterSystem.EndOutfitAction(true, Screen.Node.IsActive);
        (ChosenFighterOutfitID, ChosenFighterID) = (OutfitId, FighterId);
        Screen.SetPageInteractionActive(true);
        Character.PlayerCharacter?.RefreshPlayerLooks(
            true, FighterId, OutfitId, isHidden: !IsSkinUnlocked && !IsForSale, defaultOutfit: false);
        if (IsOwned)
            (FighterSystem.CurrentFighterId, FighterSystem.CurrentOutfitId) = (FighterId, OutfitId);
        else if (IsForSale)
            Screen.BuyFighterWidget.Open(FighterId, OutfitId);
        else
            Screen.BuyFighterWidget.Close();

        Screen.PreviewOutfit(FighterId, OutfitId);
        SavedFighter.Skins[OutfitId].Viewed = true;
        SetNewOutfitIndicator();
        SetFighterPreviewLock();
        Game.SaveData(true, true);
        The.Sounds.charSwitch?.Play();
    }

    public void SetFighterPreviewLock() => Screen.FighterLock.SetActive(!IsOwned && !IsForSale);

    private void ShowInfo(string text, bool withGem, bool locked)
    {
        DynamicText.Text.Value = text;
        DynamicText.SetIconActive(withGem);
        DynamicText.Node.SetActive(text.Length > 0);
        Lock.SetActive(locked);
    }
}
