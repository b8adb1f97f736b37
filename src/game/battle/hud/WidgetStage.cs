namespace LunchPunch.Battle;

/// <summary>The title of the level being played, or else its number.</summary>
public sealed class WidgetStage : Widget
{
    public required Text Stage { get; init; }

    public override void UpdateView() => Stage.Value = LevelCaption.TitleOr(Game.CurrentLevelDisplayed);
}
