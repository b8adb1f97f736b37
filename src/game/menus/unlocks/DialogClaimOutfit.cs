/*
 * Presents one outfit and carries out the player's answer. Open stores the ids, dresses the model
 * and chooses the buttons by whether the outfit is claimable. The answers go through Answer, which
 * lets only the first one act. An earned outfit ends in ClaimIt or LoseIt, which update
 * FighterSystem and the won dialog; a bought one ends in UseIt or a plain close. OnCloseOver then
 * tells the won dialog, and opens it again after an earned outfit.
 */
namespace LunchPunch.Menus;

/// <summary>
/// Hands over an outfit. One earned by winning levels is claimed for a rewarded ad or lost; one that was just bought
/// is worn now or later.
/// </summary>
public sealed class DialogClaimOutfit : Dialog
{
    /// <summary>
    /// The close result for an outfit that was claimed or put on; a refusal closes without it.
    /// </summary>
    private const int Accepted = 1;
    private const float RefusalFadeSeconds = 1;

    // The buttons still take presses while the dialog closes, and only the first answer counts.
    private bool _answered;

    public required CharacterCustomisation DressableCharacter { get; init; }
    public required Image Outfit { get; init; }
    public required Text NewOutfitText { get; init; }
    public required Button ClaimButton { get; init; }
    public required Button UseButton { get; init; }
    public required Button NoButton { get; init; }
    public required Text NoActionText { get; init; }

    public int FighterId { get; private set; }

    public int OutfitId { get; private set; }

    /// <summary>The outfit was earned rather than bought.</summary>
    public bool Claimable { get; private set; }

    private static DialogGameWon WonDialog => MainReferencer.Dialogs.DialogGameWon;

    private Fighter Fighter => GameDatabase.Global.Fighters[FighterId];

    /// <summary>
    /// Looked up from the two ids at each use, so it is only meaningful once Open has set them.
    /// </summary>
    private FighterSkin Skin => Fighter.FighterVisuals[OutfitId];

    public override void ConstructWidget()
    {
        base.ConstructWidget();
        ClaimButton.ClickEvent.AddListener(ClaimPressed);
        UseButton.ClickEvent.AddListener(UseIt);
        NoButton.ClickEvent.AddListener(OnNoClicked);
    }

    /// <summary>
    /// The ids are stored first because Skin and Fighter read them, and the answer is reset so that
    /// the dialog can be used again.
    /// </summary>
    public void Open(int fighterId, int outfitId, bool claimable)
    {
        (FighterId, OutfitId, Claimable, _answered) = (fighterId, outfitId, claimable, false);
        Outfit.Sprite = Skin.SpriteUnlocked;
        DressableCharacter.SetSkin(Skin.TheSkin, setDefault: true);
        DressableCharacter.character.Transformation.TransformCharacter(fighterId, outfitId, false, instant: true);
        NewOutfitText.Value = QelKit.getLocalizedString("new_outfit_for", Fighter.FighterName.ToUpperInvariant());
        ClaimButton.Node.SetActive(claimable);
        UseButton.Node.SetActive(!claimable);
        NoActionText.Value = QelKit.getLocalizedString(claimable ? "lose_it" : "not_now_lower");
        // A fade still running from an earlier opening would raise the alpha again, so it is
        // stopped before the text is made invisible.
        NoActionText.KillTweens();
        NoActionText.Alpha = 0;
        Open();
    }

    public void DebugOpen() => Open(2, 8, claimable: true);

    /// <summary>
    /// The refusal fades in only once the dialog has finished opening.
    /// </summary>
    protected override void OnOpenOver() => NoActionText.TweenColor(Color.White, RefusalFadeSeconds);

    protected override void OnCloseOver()
    {
        // Comes before the won dialog is opened again, because it clears the flag that would keep
        // a full bar from offering an outfit.
        WonDialog.OutfitPopupClosed();
        if (Claimable)
            WonDialog.Open();
    }

    /// <summary>Without an ad nothing happens, and the player can still turn the outfit down.</summary>
    private void ClaimPressed()
    {
        if (!_answered)
            App.ShowRewardedAd(QelKitApp.AD_REWARD_CLAIM_OUTFIT, watched => Answer(watched ? ClaimIt : LoseIt));
    }

    /// <summary>
    /// Refusing an earned outfit gives it up, while a bought one stays with the player and is just
    /// not put on.
    /// </summary>
    private void OnNoClicked() => Answer(Claimable ? LoseIt : () => Close());

    private void UseIt() => Answer(() =>
    {
        FighterSystem.EquipOutfit(FighterId, OutfitId);
        Character.PlayerCharacter?.RefreshPlayerLooks(true, FighterId, OutfitId, isHidden: false, defaultOutfit: false);
        Close(Accepted);
    });

    private void Answer(Action answer)
    {
        if (_answered)
            return;

        // Set before the action runs, so an answer that arrives while it is closing the dialog is
        // ignored.
        _answered = true;
        answer();
    }

    /// <summary>
    /// The outfit is claimed even if its fighter is still locked; the player is switched to that
    /// fighter only when it is unlocked.
    /// </summary>
    private void ClaimIt()
    {
        FighterSystem.ClaimEarnedOutfit(FighterId, OutfitId);
        WonDialog.ShowOutfitClaimed(Skin);
        if (FighterSystem.Fighters[FighterId].Unlocked)
            MainManager.Inst.ChangeFighter(FighterId, OutfitId);
        Close(Accepted);
        The.Sounds.uiWhoosh?.Play();
    }

    /// <summary>
    /// Also runs when the ad reports that it was not watched, so breaking it off costs the outfit
    /// just as a refusal does.
    /// </summary>
    private void LoseIt()
    {
        FighterSystem.LoseEarnedOutfit(FighterId);
        WonDialog.ShowOutfitLost(Skin);
        The.Sounds.uiWhoosh?.Play();
        Close();
    }
}
