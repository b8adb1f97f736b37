/*
 * Shows the result of a won level, pays its bonus once and leads to the outfit pop-up when the
 * outfit bar is full. OpenForWonLevel marks the bonus as due and opens the dialog; OnOpen then
 * fills in the texts, the bar and the buttons, and pays. A full bar calls DoOpenClaimOutfit, which
 * opens DialogClaimOutfit. That dialog reports back through ShowOutfitClaimed or ShowOutfitLost,
 * then OutfitPopupClosed, and opens this one again without a new payment.
 */
namespace LunchPunch.Menus;

/// <summary>Pays the bonus of a won level, shows the progress to the next outfit, and offers the bonus multiplied.</summary>
public sealed class DialogGameWon : Dialog
{
    /// <summary>The result that asks for the multiplied bonus.</summary>
    public const int Multiply = 1;

    /// <summary>From the outfit bar being full to the pop-up that offers the outfit.</summary>
    public const float OutfitPopupDelay = 0.2f;

    /// <summary>
    /// Progress is a fraction with 1 as full: 0.995 is 0.005 away and counts as full, 0.98 is 0.02
    /// away and does not.
    /// </summary>
    private const float FullTolerance = 0.01f;
    private const float ContinueDelay = 1;

    /// <summary>
    /// Set by OpenForWonLevel and cleared by PayBonus, so a plain Open shows the bonus again
    /// without paying it.
    /// </summary>
    private bool _bonusIsDue;

    public required Text TextLevel { get; init; }
    public required Text TextEnemiesDefeated { get; init; }
    public required Text TextStageBonus { get; init; }
    public required Text TextAwardButton { get; init; }
    public required Text NoThanksText { get; init; }
    public required Text ClaimRewardText { get; init; }
    public required Text ContinueButtonText { get; init; }
    public required Image NextOutfitToUnlock { get; init; }
    public required OutfitProgress OutfitProgress { get; init; }
    public required Node BonusButtonObject { get; init; }
    public required Node ContinueButton { get; init; }

    /// <summary>The outfit's pop-up is open, or about to be.</summary>
    public bool OutfitPopupActive { get; private set; }

    public int CalculatedAward { get; private set; }

    public int CalculatedAwardNoReward { get; private set; }

    public override void ConstructWidget()
    {
        // Init adds a handler to the bar's event each time it is called, so it belongs here and
        // not in OnOpen, which runs at every opening.
        OutfitProgress.Init(DoOpenClaimOutfit);
        ClaimRewardText.Value = QelKit.getLocalizedString("claim_x", Balance.Config.RewardMultiplyLevelComplete);
    }

    /// <summary>Only this pays the bonus: the dialog is also opened again after the outfit's pop-up.</summary>
    public void OpenForWonLevel(Action<int> onClose)
    {
        _bonusIsDue = true;
        Open(onClose: onClose);
    }

    public void AnimateNoThanks() => NoThanksText.FadeInAfter(GameDatabase.Global.NoThanksDelay);

    public void DoOpenClaimOutfit()
    {
        // The call arrives after a delay, so the progress is read afresh, and the flag keeps a
        // second call from opening a second pop-up.
        if (OutfitPopupActive || MathF.Abs(FighterSystem.OutfitUnlockProgress - 1) >= FullTolerance)
            return;

        // Raised before the delay starts, so calls made during those 0.2 seconds are turned back
        // too.
        OutfitPopupActive = true;
        com.tween.DelayedAction(OutfitPopupDelay, () =>
        {
            MainReferencer.Dialogs.DialogClaimOutfit.Open(
                FighterSystem.NextOutfitFighterId, FighterSystem.NextOutfitId, claimable: true);
            NoThanksText.Node.SetActive(false);
        });
    }

    public void ShowOutfitClaimed(FighterSkin outfit)
    {
        // Makes UpdateProgress leave the bar alone when the dialog is opened again after the
        // claim.
        OutfitProgress.IsOutfitClaimed = true;
        OutfitProgress.NewOutfitText.Value = QelKit.getLocalizedString("outfit_unlocked");
        NextOutfitToUnlock.Sprite = outfit.SpriteUnlocked;
        AnimateNoThanks();
    }

    public void ShowOutfitLost(FighterSkin outfit)
    {
        OutfitProgress.Progress = 0;
        NextOutfitToUnlock.Sprite = outfit.SpriteLocked;
        AnimateNoThanks();
    }

    /// <summary>
    /// DialogClaimOutfit calls this once it has closed. For an earned outfit it then opens this
    /// dialog again, and ShowButtons decides anew by level whether the bonus button shows.
    /// </summary>
    public void OutfitPopupClosed()
    {
        OutfitPopupActive = false;
        BonusButtonObject.SetActive(true);
    }

    protected override void OnOpen()
    {
        // Must come before PayBonus, which pays the amount worked out here.
        ShowBonus();
        ShowOutfitProgress();
        ShowButtons();
        PayBonus();
        The.Sounds.BossThemeOut();
    }

    // The level counter has already moved on, so it is the won level's number as the player counts.
    private void ShowBonus()
    {
        int enemies = MainManager.Inst.CurrentLevelData.Enemies.Length;
        CalculatedAwardNoReward = Balance.LevelCompleteBonus(Game.CurrentLevel, enemies);
        // With a plain bonus of 50 and a multiplier of 3, the ad button shows 150 while PayBonus
        // still pays 50.
        CalculatedAward = CalculatedAwardNoReward * Balance.Config.RewardMultiplyLevelComplete;
        TextLevel.Value = LevelCaption.TitleOr(Game.CurrentLevel);
        TextEnemiesDefeated.Value = $"x{enemies}";
        TextStageBonus.Value = CalculatedAwardNoReward.ToDesignatedString();
        TextAwardButton.Value = $"+{CalculatedAward.ToDesignatedString()}";
    }

    private void ShowOutfitProgress()
    {
        bool anyToEarn = !FighterSystem.UnlockedAllOutfits();
        OutfitProgress.Node.SetActive(anyToEarn);
        if (anyToEarn)
        {
            var fighter = GameDatabase.Global.Fighters[FighterSystem.NextOutfitFighterId];
            NextOutfitToUnlock.Sprite = fighter.FighterVisuals[FighterSystem.NextOutfitId].SpriteLocked;
            OutfitProgress.NewOutfitText.Value = QelKit.getLocalizedString("new_outfit");
            OutfitProgress.Progress = FighterSystem.OutfitUnlockProgress;
            // The bar is first drawn one level's step behind so that UpdateProgress has a stretch
            // to fill: at 0.6 with a step of 0.2, it runs from 0.4 to 0.6.
            OutfitProgress.SetBarVisualProgress(FighterSystem.OutfitUnlockProgress - Balance.Config.BaseLevelSkinProgress);
            OutfitProgress.UpdateProgress();
        }

        // Cleared only after UpdateProgress has read it, so a claim holds back one fill and the
        // next won level moves the bar again.
        OutfitProgress.IsOutfitClaimed = false;
    }

    private void ShowButtons()
    {
        // The offer starts at the unlock level itself. One of the two buttons shows, never both.
        bool offersMultiple = Game.CurrentLevel >= Balance.Config.UnlockRewardOnCompletionLevel;
        BonusButtonObject.SetActive(offersMultiple);
        ContinueButton.SetActive(!offersMultiple);
        NoThanksText.Node.SetActive(false);
        if (offersMultiple)
            AnimateNoThanks();
        else
            ContinueButtonText.FadeInAfter(ContinueDelay);
    }

    private void PayBonus()
    {
        if (!_bonusIsDue)
            return;

        _bonusIsDue = false;
        AnalyticsManager.RegisterSoftIncome(CalculatedAwardNoReward, CurrencySystem.Coins, "game_won");
        Payout.Owe(CalculatedAwardNoReward).Pay();
        Game.SaveData(true, true);
    }
}
