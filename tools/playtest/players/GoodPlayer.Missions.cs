namespace LunchPunch.Playtest;

// The player claims every mission it has done, and the grand chest once all three are claimed.
internal sealed partial class GoodPlayer
{
    /// <summary>The missions tab, while a chest waits there and the tab is there.</summary>
    private (string, Action)? VisitTheMissions()
    {
        if (!MissionSystem.IsMissionsUnlocked() || !MissionSystem.IsThereChestToClaim())
            return null;

        var tab = Dialogs.DialogNavigation.NavigationButtons[DialogNavigation.MissionsTab].Node.FindBelow<Button>();
        return tab is null ? null : Press(tab.Node, "the missions tab");
    }

    private (string, Action)? ClaimAMission(DialogMissions missions) =>
        missions.WidgetMissions.Select(row => Press(row.ButtonClaim.Node, "claim a mission")).FirstOrDefault(press => press is not null)
        ?? (MissionSystem.IsAllMissionsClaimed() && !MissionSystem.OpenedFinalChest
            ? Press(missions.ClaimBestPrizeButton.Node, "the grand chest")
            : null);
}
