using static LunchPunch.Theme.Kit;

namespace LunchPunch.Scenes;

/// <summary>A dialog alone, for developers: 1 opens the game-lost dialog, 2 closes it.</summary>
public static class FrameworkScene
{
    public const string Name = "Framework";

    public static IEnumerable<Node> Build()
    {
        var gameLost = GameLostLayout.Build();
        var hint = Bubble(Readout("1 opens the dialog, 2 closes it", TextSize.Body, TextStyles.Print))
            .Pinned(Alignment.LowerCenter, 0, 90);
        var screens = Canvas.Create("Screens").With(new WidgetManager()).Holding(
            Picture(Surfaces.Backdrop).Stretched(), hint, gameLost).Require<Canvas>();
        var manager = new Q5UIManager { GameLost = gameLost };
        return TestScene.Around(manager, screens.Node);
    }
}
