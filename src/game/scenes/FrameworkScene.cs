using static LunchPunch.Theme.Kit;

namespace LunchPunch.Scenes;

/// <summary>
/// A dialog alone, for developers: 1 opens the game-lost dialog, 2 closes it, and a press on the hint calls the
/// manager's event 0.
/// </summary>
public static class FrameworkScene
{
    public const string Name = "Framework";

    public static IEnumerable<Node> Build()
    {
        var gameLost = GameLostLayout.Build();
        var manager = new Q5UIManager { GameLost = gameLost };
        var hint = Bubble(
                Readout("1 opens the dialog, 2 closes it", TextSize.Body, TextStyles.Print),
                Readout("a press here calls event 0", TextSize.Small, TextStyles.Print))
            .Pinned(Alignment.LowerCenter, 0, 90).Blocking();
        hint.As(new Selectable { selectColor = Palette.Gold }).SubmitEvent += manager.Event0;
        var screens = Canvas.Create("Screens").With(new WidgetManager()).Holding(
            Picture(Surfaces.Backdrop).Stretched(), hint, gameLost).Require<Canvas>();
        return TestScene.Around(manager, screens.Node);
    }
}
