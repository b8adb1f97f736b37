/*
 * Captures the missions dialog as it goes from fresh to claimable to claimed, with the final
 * chest, and after a won level. Progress comes from adding to trigger counts in MissionSystem
 * instead of from play. That state is shared, so each stop changes it before opening the dialog,
 * or refreshes or reopens the dialog afterwards.
 */
namespace LunchPunch.Playtest;

internal sealed class MissionStops : TourStops
{
    public void Missions()
    {
        BootToHome(SaveAt(6, gems: 120));
        OpenMissions();
        Shot("missions");

        // The first mission done: its bar fills and its chest can be claimed.
        MissionSystem.IncreaseTrigger(GameDatabase.Global.Missions[MissionSystem.LowTierMissionIndex].TriggerString, 50);
        // The dialog is already open, so it is told to redraw after the count changed behind it.
        Dialogs.DialogMissions.SetMissionsDialogVisuals();
        Run(1.5f);
        Shot("missions-claimable");

        this.Click(Dialogs.DialogMissions.WidgetMissions[0].ButtonClaim);
        // The chest button appears some time after the claim; without this wait the loop below
        // could end before its first click.
        RunUntil(() => Dialogs.DialogLootbox.ChestButton.Node.IsActive);
        while (Dialogs.DialogLootbox.ChestButton.Node.IsActive)
        {
            this.Click(Dialogs.DialogLootbox.ChestButton);
            Run(0.4f);
        }

        Run(1.5f);
        // Clicks the claim button if the box ended with one on show, otherwise the no-thanks
        // button.
        this.Click(Dialogs.DialogLootbox.ClaimButton.Node.IsActive ? Dialogs.DialogLootbox.ClaimButton : Dialogs.DialogLootbox.NoThanksButton);
        Run(0.4f);
        Strip("missions-lock", 4, 0.15f);
        Run(1);
        Shot("missions-claimed");

        this.Click(Dialogs.DialogMissions.ClaimBestPrizeButton);
        Run(0.8f);
        Shot("missions-chest-info");
    }

    public void GrandChest()
    {
        BootToHome(SaveAt(6));
        foreach (var tier in new[] { MissionSystem.LowTierMissionIndex, MissionSystem.MidTierMissionIndex, MissionSystem.MaxTierMissionIndex })
            MissionSystem.IncreaseTrigger(GameDatabase.Global.Missions[tier].TriggerString, 500);
        (MissionSystem.LowTierMissionClaimed, MissionSystem.MidTierMissionClaimed, MissionSystem.MaxTierMissionClaimed) = (true, true, true);
        OpenMissions();
        Run(1);
        Shot("missions-grand-chest");

        // Closing and reopening makes the dialog come up afresh with the final chest marked as
        // opened.
        MissionSystem.OpenedFinalChest = true;
        Dialogs.DialogMissions.Close();
        Run(0.5f);
        OpenMissions();
        Shot("missions-all-done");
    }

    public void WinSequence()
    {
        // The config passed at boot turns the mission UI on, and the dialog is opened directly
        // instead of through the navigation tab.
        BootToHome(SaveAt(6), """{"game_settings":{"EnableMissionUI":1}}""");
        MissionSystem.IncreaseTrigger(GameDatabase.Global.Missions[MissionSystem.MidTierMissionIndex].TriggerString, 500);
        Dialogs.DialogMissions.SetupForWinSequence(true);
        Dialogs.DialogMissions.Open();
        Run(2);
        Shot("missions-level-won");
    }

    private void OpenMissions()
    {
        Dialogs.DialogNavigation.MissionsButtonPressed(DialogNavigation.MissionsTab);
        Run(1.5f);
    }
}
