using System.Diagnostics.CodeAnalysis;

namespace LunchPunch.State;

// Stars towards the goal, the goal itself, and more keys for an ad.
public sealed partial class Vault
{
    /// <summary>A reward's dialog leads back into the room only while a visit is under way.</summary>
    [MemberNotNullWhen(true, nameof(VaultDialog))]
    private bool InVisit => VaultDialog is not null && Node.IsActive && !Leaving;

    /// <summary>One star towards the fighter that the room shows.</summary>
    public void AddFighterProgress(float delay)
    {
        if (FighterSystem.AddFighterUnlockProgress(1))
        {
            OnFighterRewardUnlock();
            MainRewardReceived = true;
            return;
        }

        com.tween.DelayedAction(delay, () => RewardProgress.SetProgress(
            FighterSystem.FighterUnlockProgress, FighterSystem.ProgressRequiredToUnlockNextFighter()));
    }

    /// <summary>One star towards the gem reward, which is paid at once but handed over by its dialog.</summary>
    public void AddGemsProgress(float delay)
    {
        int required = Balance.Config.VaultStarRequirementForGemReward;
        int stars = ++Game.VaultStarsCollected;
        com.tween.DelayedAction(delay, () => RewardProgress.SetProgress(stars, required));
        if (stars < required)
            return;

        MainRewardReceived = true;
        var payout = Payout.Owe(gems: Balance.Config.VaultGemsReward);
        Game.VaultStarsCollected = 0;
        _rewardDialogDue = InVisit;
        com.tween.DelayedAction(delay, () => OnGemsRewardUnlock(payout));
    }

    /// <summary>The more-keys button: a new row of keys for a rewarded ad, once for each row.</summary>
    public void RewardMoreKeys()
    {
        const string placement = QelKitApp.AD_REWARD_MORE_CHESTS;
        if (GetFreeKey() is not null || AdRewardSuggested || !App.IsRewardAdAvailable(placement))
            return;

        AdRewardSuggested = true;
        App.ShowRewardedAd(placement, watched =>
        {
            if (!watched)
            {
                Leave();
                return;
            }

            RegenerateKeys(Balance.Config.GrantedVaultKeys);
            VaultDialog?.EnableRewardAd(false);
            Sounds.KeysArrive.Play();
            StartShaking();
        });
    }

    private void OnFighterRewardUnlock()
    {
        float required = FighterSystem.ProgressRequiredToUnlockNextFighter();
        RewardProgress.SetProgress(required, required);

        // The stars were counted towards the first locked fighter, also when a developer gives one between visits.
        CurrentFighterId = FighterSystem.GetFighterToUnlock();
        FighterSystem.UnlockFighter(CurrentFighterId);
        if (!MainReferencer.IsPublished)
            return;

        var announcement = MainReferencer.Dialogs.DialogFighterUnlocked;
        announcement.SetFighter(FighterSystem.Fighters[CurrentFighterId]);
        if (!InVisit)
        {
            announcement.Open();
            return;
        }

        _rewardDialogDue = true;
        VaultDialog.Forward(announcement, onClose: _ => AfterRewardDialog(announcement, () =>
            VaultDialog.EnableRewardAd(GetFreeKey() is null)));
    }

    private void OnGemsRewardUnlock(Payout payout)
    {
        if (!MainReferencer.IsPublished)
        {
            PayGemsReward(payout);
            return;
        }

        var announcement = MainReferencer.Dialogs.DialogRewardClaimed;
        announcement.SetUpDialog(payout.Gems, isGems: true);

        // Left in the meantime by a refused ad, or given by a developer outside a visit: the gems are still handed
        // over, but nothing leads back into the vault.
        if (!InVisit)
        {
            announcement.Open(onClose: _ => PayGemsReward(payout));
            return;
        }

        VaultDialog.Forward(announcement, onClose: _ =>
        {
            AfterRewardDialog(announcement, null);
            PayGemsReward(payout);
        });
    }

    private static void PayGemsReward(Payout payout)
    {
        AnalyticsManager.RegisterHardIncome(payout.Gems, CurrencySystem.Gems, "vault");
        payout.Pay();
    }

    /// <summary>
    /// The visit waited for the reward's dialog. With every chest open it now ends, and the overlay that the dialog
    /// would bring back stays away.
    /// </summary>
    private void AfterRewardDialog(Dialog announcement, Action? otherwise)
    {
        _rewardDialogDue = false;
        if (!WasAllChestOpened())
        {
            otherwise?.Invoke();
            return;
        }

        announcement.ReturnDialog = null;
        com.tween.DelayedAction(0, Leave);
    }
}
