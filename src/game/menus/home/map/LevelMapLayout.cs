/*
 * Builds the strip that shows the player's run of levels: a row of sticks between two round
 * pictures. It only lays out the parts; WidgetLevelMap gets them and later sets pictures, sizes,
 * colours and visibility.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class LevelMapLayout
{
    /// <summary>
    /// The longest run that can be drawn in full. WidgetLevelMap hides the sticks that a shorter
    /// run leaves over.
    /// </summary>
    private const int Sticks = 10;

    // The map gives its sticks their sizes, which are small for this screen.
    private const float StickScale = 1.7f;

    public static WidgetLevelMap Build()
    {
        // Stick i stands for level i of the run, so the row and LevelSticksInfo must keep the same
        // order.
        StickVisual[] sticks = [.. Enumerable.Range(0, Sticks).Select(_ => StickWithHeader())];
        return Box(
                Panel(Surfaces.Well).Sized(760, 140),
                Row([.. sticks.Select(stick => stick.Image)]).Spaced(13).Aligned(Alignment.LowerCenter)
                    .Sized(320, 70).Scaled(StickScale).At(0, 12),
                Medallion(Surfaces.GoldPlate, 190, out var here).At(-385, 6).Tilted(4),
                Medallion(Surfaces.Plate, 160, out var next).At(385, 6).Tilted(-4)
                    .Holding(Icon(Icons.Lock, 64).At(Alignment.LowerRight, -16, 18)))
            .Named("Level map")
            .As(new WidgetLevelMap { CurrentMapImage = here, NextMapImage = next, LevelSticksInfo = sticks });
    }

    /// <summary>
    /// The mark is a child of the bar, so hiding the bar hides both.
    /// </summary>
    private static StickVisual StickWithHeader()
    {
        var header = Icon(Icons.Boss, 40).At(Alignment.UpperCenter, 0, 0);
        var bar = Panel(Sprite.Load("home/stick"), header).Sized(16, 50);
        bar.BorderScale = 0.25f;
        return new StickVisual(bar, header);
    }

    private static Image Medallion(Sprite frame, float size, out Image picture) =>
        Panel(frame, Icon(null).Stretched(new Insets(14, 12, 14, 20)).Out(out picture)).Sized(size, size + 6);
}
