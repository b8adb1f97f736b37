using Engine.Window;

namespace LunchPunch.Playtest;

/// <summary>
/// The screens around the fights, as a player goes through them: the home screen, each tab opened from the tab bar and
/// looked at, and a loot box tapped open. Any screen must keep its slow frames within twice its median (or under a
/// sixtieth of a second), and none over 50 ms. Each tab is opened and closed twice before it is timed, so that what is
/// timed is the screen and not the first making of its pictures.
/// </summary>
internal sealed class ScreensBenchmark(int seed) : Benchmark(seed)
{
    private const int Frames = 150;
    private const int FramesBetweenTaps = 30;
    private const string WithMissions = """{"game_settings":{"EnableMissionUI":1}}""";

    public override IEnumerable<Figure> Measure(GameWindow window)
    {
        Draw = window.Draw;
        BootToHome(SaveAt(16, coins: 5000, gems: 300), WithMissions);
        Step(Frames);
        foreach (var figure in Screen("Home screen", TimeFrames(Frames)))
            yield return figure;

        var tabs = Dialogs.DialogNavigation;
        (string Name, Action<int> Press, int Tab)[] screens =
        [
            ("Fighters tab", tabs.FightersButtonPressed, DialogNavigation.FightersTab),
            ("Loadout tab", tabs.WeaponsButtonPressed, DialogNavigation.LoadoutTab),
            ("Missions tab", tabs.MissionsButtonPressed, DialogNavigation.MissionsTab),
        ];
        foreach (var (name, press, tab) in screens)
        {
            for (int visit = 0; visit < 2; visit++)
            {
                press(tab);
                Step(Frames);
                press(tab);
                Step(Frames);
            }

            // Timed from the press, so that the screen's opening is in it.
            press(tab);
            if (tabs.SelectedTab != tab)
                throw new InvalidOperationException($"The {name} would not open.");
            foreach (var figure in Screen(name, TimeFrames(Frames)))
                yield return figure;
            press(tab);
            Step(Frames);
        }

        Game.LootController.OpenSimpleLootbox();
        foreach (var figure in Screen("Loot box", TimeFrames(4 * Frames, tapEvery: FramesBetweenTaps)))
            yield return figure;
    }

    private static IEnumerable<Figure> Screen(string name, double[] frames) =>
        SlowFrames(name, frames).Prepend(new Figure($"{name}, median frame", Median(frames), "ms"));

    // The loot box's chest takes a tap for each card.
    private double[] TimeFrames(int count, int tapEvery)
    {
        List<double> frames = [];
        while (frames.Count < count)
        {
            if (Dialogs.DialogLootbox.ChestButton.Node.IsActive)
                this.Click(Dialogs.DialogLootbox.ChestButton);
            frames.AddRange(TimeFrames(tapEvery));
        }

        return [.. frames];
    }
}
