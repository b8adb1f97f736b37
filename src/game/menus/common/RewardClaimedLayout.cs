namespace LunchPunch.Menus;

// PENDING(layout)
public static class RewardClaimedLayout
{
    public static DialogRewardClaimed Build() => Kit.Sheet().AsDialog(new DialogRewardClaimed());
}
