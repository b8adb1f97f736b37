namespace LunchPunch.Menus;

// The bonus at the end: its buttons fade in one after the other, and whichever way it is taken, it is paid once.
public sealed partial class DialogLootbox
{
    private const float ButtonFade = 1;
    private const float PressableAfterFade = 0.5f;
    private const float RedirectStep = 0.01f;

    private Payout? _payout;
    private bool _claimed;
    private bool _adUnderWay;

    private static int ExtraGems => Balance.Config.LootboxExtraGemsAmountAfterAdWatched;

    public void SetClaimButton(bool active)
    {
        ClaimButton.Node.SetActive(active);
        if (!active)
            return;

        ClaimButtonImage.TweenAlpha(1, ButtonFade).After(ClaimFadeInDelay);
        ClaimButtonText.TweenAlpha(1, ButtonFade).After(ClaimFadeInDelay);
        PressableAfter(ClaimButton, ClaimFadeInDelay + PressableAfterFade);
    }

    public void SetWatchAdButton(bool active)
    {
        WatchAdButton.Node.SetActive(active);
        if (!active)
            return;

        float delay = Balance.Config.LootboxRewardTimer;
        WatchAdGemsText.Value = $"{QelKit.getLocalizedString("get")} +{ExtraGems}";
        WatchAdCanvasGroup.TweenAlpha(1, ButtonFade).After(delay);
        PressableAfter(WatchAdButton, delay + PressableAfterFade);
    }

    public void SetNoThanksButton(bool active)
    {
        NoThanksButtonText.Node.SetActive(active);
        if (!active)
            return;

        float delay = GameDatabase.Global.NoThanksDelay;
        NoThanksButtonText.TweenAlpha(1, NoThanksFadeInDelay).After(delay);
        PressableAfter(NoThanksButton, delay);
    }

    /// <summary>Takes the bonus as it stands. Once a claim or an ad is under way, further presses do nothing.</summary>
    public void ClaimReward()
    {
        if (_claimed || _adUnderWay)
            return;

        _claimed = true;
        if (GrantedGems <= 0)
        {
            MainManager.Inst.CurrencyVFX.FlyToCoins();
            AnalyticsManager.RegisterSoftIncome(GrantedCoins, CurrencySystem.Coins, "lootbox");
            if (_payout?.Pay() != true && GrantedCoins > 0)
                EngineLog.Warning("The loot box's coins were paid before");
        }
        else
        {
            ReceiveGems(0);
        }

        Finish();
    }

    public void ReceiveGems(int extraGems)
    {
        int amount = GrantedGems + extraGems;
        MainManager.Inst.CurrencyVFX.AnimateCurrencyPopout(amount, CurrencyVFX.GemSprite, true);
        AnalyticsManager.RegisterHardIncome(amount, CurrencySystem.Gems, "lootbox");
        _payout?.Pay();
        if (extraGems > 0)
            CurrencySystem.AddGems(extraGems);
    }

    /// <summary>
    /// An ad that is not watched to its end pays the plain bonus, and so does one that is refused: it never answers,
    /// and the dialog closes only through a claim.
    /// </summary>
    public void ClaimExtraGemsReward()
    {
        if (_claimed || _adUnderWay)
            return;

        // Marked first, since an ad may answer before it returns.
        _adUnderWay = true;
        if (!App.ShowRewardedAd(QelKitApp.AD_REWARDED_EXTRA_LOOTBOX_GEMS, ExtraGemsAdAnswered))
            ExtraGemsAdAnswered(false);
    }

    public void EnableWeaponDialogOpening(bool enable) => CanRedirectToWeaponDialog = enable;

    /// <summary>The first locked weapon with the cards for its next level, or -1.</summary>
    public int WhichWeaponIsAvailableToUnlock() =>
        Array.FindIndex(WeaponSystem.Weapons, weapon => !weapon.IsUnlocked && weapon.NextLevelReady());

    // Shows a weapon that the box has made ready, once. Every box that the loot controller opens passes false, so as
    // the game stands this never runs.
    private void RedirectToWeapon()
    {
        int weapon = WhichWeaponIsAvailableToUnlock();
        if (!CanRedirectToWeaponDialog || RedirectedToWeaponsDialog || weapon < 0)
            return;

        RedirectedToWeaponsDialog = true;
        var loadout = MainReferencer.Dialogs.DialogLoadout;
        loadout.Open();
        com.tween.DelayedAction(RedirectStep, () => loadout.NavigateToCategory(DialogLoadout.WeaponsCategory));
        com.tween.DelayedAction(2 * RedirectStep, () => PressCardOf(loadout.Weapons, weapon));
        com.tween.DelayedAction(3 * RedirectStep, () => loadout.Weapons.CardOptions.WeaponInfoClicked());
    }

    private static void PressCardOf(WeaponCategory weapons, int weaponId)
    {
        int page = weapons.Pages.FindIndex(page => page.WeaponCards.Exists(card => card.Id == weaponId));
        if (page < 0)
            return;

        weapons.NavigateToPage(page);
        weapons.Pages[page].WeaponCards.Find(card => card.Id == weaponId)?.CardClicked();
    }

    private void ExtraGemsAdAnswered(bool rewarded)
    {
        _adUnderWay = false;
        if (_claimed)
            return;

        MainReferencer.Dialogs.DialogMissions.SetLastChestClaimable(false);
        if (!rewarded)
        {
            ClaimReward();
            return;
        }

        _claimed = true;
        ReceiveGems(ExtraGems);
        Finish();
    }

    private void Finish()
    {
        Game.SaveData(true, true);
        CoinBonusHolder.SetActive(false);
        MainReferencer.Dialogs.DialogMissions.SetLastChestClaimable(false);
        Close(0);
    }

    private static void PressableAfter(Widget button, float delay) =>
        Tweens.Timer(delay, () => button.Interactive = true).For(button);
}
