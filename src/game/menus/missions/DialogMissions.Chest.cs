namespace LunchPunch.Menus;

// The grand chest and its locks: each claim's box, once closed, opens the next lock; the third brings the chest's
// claim button.
public sealed partial class DialogMissions
{
    private const float KeyFlight = 0.3f;
    private const float FinalChestDelay = 2;
    private const float RefreshAfterGrandChest = 1;

    /// <summary>Shows the grand chest's claim button in place of the locks, or the locks again.</summary>
    public void SetLastChestClaimable(bool claimable)
    {
        ClaimBigChestButton.SetActive(claimable);
        foreach (var lockWidget in Locks)
            lockWidget.Node.SetActive(!claimable);
    }

    public void GreatChestClicked()
    {
        if (!AllClaimed)
            OpenMissionInfo(true);
        else if (!MissionSystem.OpenedFinalChest)
            ClaimBigChest();
    }

    public void OpenMissionInfo(bool bigChest)
    {
        The.Sounds.uiWhoosh?.Play();
        MissionInfo.Setup(bigChest);
    }

    public void CloseMissionInfo()
    {
        if (!ActiveDialogs.Contains(MissionInfo))
            return;

        MissionInfo.Close(0);
        The.Sounds.uiWhoosh?.Play();
    }

    public void ClaimBigChest()
    {
        if (!FinalChestWaiting)
            return;

        ChestStatefulWidget.SetEnabled(true);
        CallForAttention(false);
        MainChestShine.SetActive(false);
        MissionSystem.OpenedFinalChest = true;
        if (WeaponSystem.AnyWeaponUnlocked() || WeaponSystem.Weapons[1].NextLevelReady())
            Game.LootController.OpenGrandLootbox();
        else
            Game.LootController.OpenCustomLootbox(1, 4, true);
        Game.SaveData(true, false);

        if (Balance.Config.RegenerateMissionOnDepletion == 1)
            com.tween.DelayedAction(RefreshAfterGrandChest, MissionSystem.RefreshMissions);
        else if (MissionSystem.CanMissionBeRegenerated())
            RegenerateMissionsButton.Node.SetActive(true);

        SetLastChestClaimable(false);
        SetMissionsDialogVisuals();
    }

    private void OnMissionClaimed(int tier)
    {
        MostRecentMissionClaimed = tier;
        SetMissionsDialogVisuals();
    }

    private void OnLootAcquired()
    {
        if (!IsMissionClickedClaim)
            return;

        bool final = FinalChestWaiting;
        if (MissionSystem.IsMissionClaimed(MostRecentMissionClaimed))
            StartRoutine(UnlockLock(MostRecentMissionClaimed, final));
        if (final)
            com.tween.DelayedAction(FinalChestDelay, () => SetLastChestClaimable(FinalChestWaiting));
        else
            SetLastChestClaimable(false);

        CallForAttention(final);
        MainChestShine.SetActive(final);
        SetMissionsDialogVisuals();
        IsMissionClickedClaim = false;
    }

    /// <summary>The claimed row's key flies to the lock for the number of claims so far: locks count claims, not tiers.</summary>
    public IEnumerator<Wait> UnlockLock(int difficulty, bool allClaimed)
    {
        if (MissionSystem.OpenedFinalChest)
        {
            if (!allClaimed)
                SetLastChestClaimable(false);
            yield break;
        }

        var key = WidgetMissions[difficulty].LootboxKeyAnimation;
        key.CrossFade(key.DefaultClip?.Name, 0.1f);
        yield return Wait.Seconds(KeyFlight);

        // A new set made during the wait leaves no claim to show.
        int index = MissionSystem.TierCount - 1 - MissionSystem.MissionsLeftToComplete();
        if (index >= 0 && index < Locks.Length)
            Locks[index].SwitchState(LockWidget.LockState.Unlocking);
    }
}
