namespace LunchPunch.Menus;

// PENDING(common dialogs)
public class DialogRewardClaimed : Dialog { public void SetUpDialog(int rewardAmount, bool isGems) { } }
