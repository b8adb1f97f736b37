namespace LunchPunch.State;

/// <summary>
/// Everything that the progression rules show on screen. The rules call only this class and finish their own work
/// first, so they also run where there are no screens.
/// </summary>
internal static class ProgressScreens
{
    public static void ShowNotEnoughCards() => ShowFail("collect_cards_to_upgrade");

    public static void ShowNotEnoughCoins() => ShowFail("not_enough_coins", bounceCoins: true);

    public static void ShowNotEnoughGems() => ShowFail("not_enough_gems", bounceGems: true);

    public static void Ask(string question, Action yes) => DialogYesNo.OpenQuestion(question, yes, null);

    /// <summary>Shows an amount of coins or gems, and calls back when the player has closed it.</summary>
    public static void ShowReward(int amount, bool isGems, Action closed)
    {
        if (!MainReferencer.IsPublished)
        {
            closed();
            return;
        }

        // The callback waits until the close is under way, because it may want to open the dialog again.
        var dialog = MainReferencer.Dialogs.DialogRewardClaimed;
        dialog.SetUpDialog(amount, isGems);
        dialog.Open(onClose: _ => com.tween.SkipFrame(closed));
    }

    public static void AnnounceUnlockedWeapon(int weaponId)
    {
        AnnounceWeapon(weaponId, preview: true);
        if (!MainReferencer.IsPublished)
            return;

        var weapons = MainReferencer.Dialogs.WeaponCategory;
        if (weapons.CardOptions.Node.IsActive)
            weapons.CardOptions.RefreshCard();
        weapons.WeaponInfo.UpdateUI();
    }

    public static void AnnounceGiftedWeapon(int weaponId) => AnnounceWeapon(weaponId, preview: false);

    public static void AnnounceGiftedPet(int equipableId)
    {
        if (!MainReferencer.IsPublished)
            return;

        var dialogs = MainReferencer.Dialogs;
        dialogs.DialogWeaponUnlocked.OpenSpecificLoadout(equipableId, () =>
        {
            dialogs.DialogNavigation.NavigateTo(dialogs.DialogLoadout);
            dialogs.DialogLoadout.NavigateToCategory(DialogLoadout.PetsCategory);
            dialogs.DialogLoadout.Pets.EnableSelection(equipableId, animate: false);
        });
    }

    /// <summary>Turns the fighters screen's page to a fighter.</summary>
    public static void ShowFighterPage(int fighterId)
    {
        if (IsFightersScreenOpen)
            MainReferencer.Dialogs.DialogFighters.ShowPage(fighterId);
    }

    public static bool IsFightersScreenOpen =>
        MainReferencer.IsPublished && MainReferencer.Dialogs.DialogFighters.Node.IsActive;

    /// <summary>The outfit being tried on in the fighters screen.</summary>
    public static (int FighterId, int OutfitId) ChosenOutfit => (OutfitCard.ChosenFighterID, OutfitCard.ChosenFighterOutfitID);

    public static void PresentBoughtOutfit(int fighterId, int outfitId)
    {
        if (!MainReferencer.IsPublished)
            return;

        MainReferencer.Dialogs.DialogClaimOutfit.Open(fighterId, outfitId, claimable: false);
        MainReferencer.Widgets.BuyFighterWidget.Close();
    }

    public static void TransformPlayer(int fighterId, int outfitId, bool on) =>
        Character.PlayerCharacter?.Transformation.TransformCharacter(fighterId, outfitId, on, instant: false);

    public static void UntransformPlayer() => Character.PlayerCharacter?.Transformation.UntransformCharacters();

    public static void ShowWeaponControls()
    {
        if (!MainManager.Inst.IsAlive() || MainManager.DebugModeOn)
            return;

        MainReferencer.Widgets.WidgetWeaponActivator.UpdateView();
        MainManager.Inst.WeaponProgressBar.Activate(true);
    }

    public static void AddVaultStar(bool towardsGems)
    {
        if (!MainManager.Inst.IsAlive())
            return;

        if (towardsGems)
            MainManager.Inst.Vault.AddGemsProgress(0);
        else
            MainManager.Inst.Vault.AddFighterProgress(0);
    }

    private static void AnnounceWeapon(int weaponId, bool preview)
    {
        if (!MainReferencer.IsPublished)
            return;

        var announcement = MainReferencer.Dialogs.DialogWeaponUnlocked;
        announcement.OpenSpecificWeapon(weaponId, () => announcement.EquipWeapon(preview));
    }

    private static void ShowFail(string textKey, bool bounceCoins = false, bool bounceGems = false) =>
        ScrollingFail.ShowFail(QelKit.getLocalizedString(textKey), bounceCoins, bounceGems);
}
