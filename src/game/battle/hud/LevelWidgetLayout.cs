using static LunchPunch.Theme.Kit;

namespace LunchPunch.Battle;

/// <summary>The level's title and its row of enemies, between the counters and the settings button.</summary>
public static class LevelWidgetLayout
{
    private const int Slots = 4;
    private const float SlotPitch = 132;

    // The widget's own offsets are made for marks far larger than the top row has room for.
    private const float MarksScale = 0.37f;

    public static LevelWidgetGroup Build(out LevelWidget marks) => Box(
            Panel(Surfaces.Pill,
                    Readout("", TextSize.Small, TextStyles.Gold).Sized(160, 56).Out(out var title).At(-104, 0)
                        .As(new WidgetStage { Stage = title }),
                    Marks().Out(out marks).At(82, -2).Scaled(MarksScale))
                .Sized(390, 68).At(205, 108))
        .At(0, LevelWidgetGroup.HiddenY).Named("Level").As(new LevelWidgetGroup());

    private static LevelWidget Marks()
    {
        Image[] bars = [.. Enumerable.Range(0, Slots).Select(i => Icon(null, 128).At((i - (Slots - 1) / 2f) * SlotPitch, 0))];
        var indicator = Box(Icon(Icons.ArrowDown, 96).At(-8, -12).Bobbing(0.1f, 0.8f)).Scaled(0);
        return Box([.. bars.Select(bar => bar.Hidden()), indicator]).As(new LevelWidget
        {
            Bars = bars,
            Indicator = indicator,
            NotCompletedSprite = Sprite.Load("hud/mark_ahead"),
            CurrentSprite = Icons.Fist,
            CompletedSprite = Icons.Tick,
            BossSprite = Icons.Boss,
            CompletedBossSprite = Icons.Crown,
        });
    }
}
