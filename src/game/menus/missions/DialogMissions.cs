namespace LunchPunch.Menus;

// PENDING(missions screen)
public class DialogMissions : Dialog { public void SetupForWinSequence(bool on) { } public void SetMissionsDialogVisuals() { } public static void SetLastChestClaimable(bool claimable) { } }
