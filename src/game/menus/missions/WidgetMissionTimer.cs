namespace LunchPunch.Menus;

/// <summary>The time left until the next set of missions.</summary>
public sealed class WidgetMissionTimer : Widget
{
    public required Text Time { get; init; }

    public void UpdateTime() => Time.Value = MissionSystem.MissionRefreshTime();

    protected override void ProcessWidget() => UpdateTime();
}
