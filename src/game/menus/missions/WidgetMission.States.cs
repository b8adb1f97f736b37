/*
 * Draws the looks that CheckMissionState chooses and moves the bar between them. For a mission
 * still under way it calls SetMissionDefaultProgress, then SetMissionProgress, and that order
 * matters: the second overwrites LastSeen, which the first starts from. A bar that fills up leads
 * through CompleteWhenDone to SetMissionCompleted. The looks switch the same nodes on and off, so
 * a node added to one look needs its state set in the others too.
 */
namespace LunchPunch.Menus;

// The row's three looks: in progress, claimable and claimed.
public sealed partial class WidgetMission
{
    private int Requirement => GetMissionRequirement(Mission);

    /// <summary>
    /// Capped so that the bar ends at exactly 1: a count of 7 against a requirement of 5 gives 5.
    /// </summary>
    private int CappedCount => Math.Min(MissionSystem.TriggerCount(Mission.TriggerString), Requirement);

    /// <summary>The bar where the player last saw it, at once.</summary>
    public void SetMissionDefaultProgress()
    {
        var bar = MissionProgressBar;
        bar.Node.SetActive(true);
        bar.ProgressBarSuffix = "/" + Requirement;
        // The cast keeps the fraction: 2 of 5 gives 0.4, where whole-number division would give 0.
        float seen = LastSeen / (float)Requirement;
        // Silent while the bar is merely put in place; SetMissionProgress turns the sound on for
        // the climb.
        bar.UseSFX = false;
        bar.progress = seen;
        bar.ProgressBarMultiplier = Requirement;
        if (seen > 0)
            bar.ChangeBarProgress(seen, forceValue: seen);
        else
            bar.ChangeBarProgress(0);
        bar.ForceChangeText();
    }

    /// <summary>The bar climbs from where it was last seen to where the player stands.</summary>
    public void SetMissionProgress()
    {
        int count = CappedCount;
        MissionProgressBar.UseSFX = true;
        MissionProgressBar.Progress = count / (float)Requirement;
        // Once this equals the requirement, the next CheckMissionState of a completed, unclaimed
        // mission goes straight to the claimable look.
        LastSeen = count;
    }

    public void SetMissionInProgress()
    {
        WriteTitle(TitleDefaultPos);
        ImageChestkey.IsEnabled = true;
        // ClaimMissionReward returns early while this is true, so it must be cleared for the next
        // mission to be claimable.
        Claimed = false;
        TextClaim.SetActive(false);
        ShineAnimation.Rewind();
        ShineAnimation.Node.SetActive(false);
        CheckmarkClaimed.SetActive(false);
        LootboxClaimed.SetActive(false);
        LootboxClosed.SetActive(true);
        SetButtons(info: true, claim: false);
        LootboxKeyAnimation.Stop();
        (BackgroundImage.Sprite, ImageGradient.Sprite) = (SpriteMissionDefault, SpriteGradientDefault);
    }

    public void SetMissionCompleted()
    {
        Title.Value = "";
        ImageChestkey.IsEnabled = true;
        CheckmarkClaimed.SetActive(false);
        LootboxClaimed.SetActive(false);
        LootboxClosed.SetActive(true);
        TextClaim.SetActive(true);
        ShineAnimation.Node.SetActive(true);
        ShineAnimation.Play();
        SetButtons(info: false, claim: true);
        (BackgroundImage.Sprite, ImageGradient.Sprite) = (SpriteMissionCompleted, SpriteGradientCompleted);
        LootboxKeyAnimation.Stop();
        // The bar stays visible until this delayed step hides it; SetMissionDefaultProgress shows
        // it again.
        com.tween.DelayedAction(ClaimableSoundDelay, () =>
        {
            The.Sounds.uiIsClaimableNow?.Play();
            MissionProgressBar.Node.SetActive(false);
        });
    }

    public void SetMissionClaimed()
    {
        WriteTitle(TitleClaimedPos);
        ImageChestkey.IsEnabled = false;
        CheckmarkClaimed.SetActive(true);
        LootboxClaimed.SetActive(true);
        LootboxClosed.SetActive(false);
        TextClaim.SetActive(false);
        MissionProgressBar.Node.SetActive(false);
        ShineAnimation.Node.SetActive(false);
        SetButtons(info: false, claim: false);
        ShineAnimation.Rewind();
        BackgroundImage.Sprite = SpriteMissionClaimed;
    }

    private void WriteTitle(Vector2 at)
    {
        Title.Value = QelKit.getLocalizedString(Mission.Name, Requirement).ToUpperInvariant();
        Title.RectNode.AnchoredPosition = at;
    }

    private void SetButtons(bool info, bool claim)
    {
        ButtonInfo.Interactive = info;
        ButtonInfo.Node.Get<Image>()?.IsRayTarget = info;
        ButtonClaim.Interactive = claim;

        // A button that cannot be pressed would only hide the goal.
        ButtonClaim.Node.SetActive(claim);
    }
}
