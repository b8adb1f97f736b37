namespace LunchPunch.Menus;

/// <summary>Runs the framework test scene: 1 opens the game-lost dialog and 2 closes it, to try out its transitions.</summary>
public sealed class Q5UIManager : SceneManager
{
    public required DialogGameLost GameLost { get; init; }

    public override void FirstUpdate()
    {
        if (Keyboard.WentDown(Key.Digit1))
            GameLost.Open("Show", () => EngineLog.Info("onShowOver"), _ => EngineLog.Info("onClose"));
        if (Keyboard.WentDown(Key.Digit2))
            GameLost.Close(0);
    }

    public void Event0() => EngineLog.Info("Event0 called");
}
