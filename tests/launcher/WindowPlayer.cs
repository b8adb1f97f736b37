using System.Globalization;

namespace LunchPunch.Launcher.Tests;

/// <summary>
/// Plays the real window by xdotool alone, as a player would, and looks at the screen through the probe's notes.
/// The window is sized to half the game's virtual screen, whose y runs upwards.
/// </summary>
public sealed class WindowPlayer
{
    private const float Scale = 0.5f;
    private const int VirtualHeight = 1920;
    private const string StepPause = "0.04";

    private readonly GameProcess _game;
    private readonly VirtualDisplay _display;
    private readonly string _screenFile;

    public WindowPlayer(GameProcess game, VirtualDisplay display, string screenFile)
    {
        (_game, _display, _screenFile) = (game, display, screenFile);
        game.WaitUntil(() => _display.XdotoolFinds("^Lunch Punch$"));
        Window = display.Xdotool("search", "--name", "^Lunch Punch$");
        display.Xdotool("windowsize", "--sync", Window, "540", "960");
    }

    public string Window { get; }

    /// <summary>Waits until the screen shows something, watching any ad to its end meanwhile.</summary>
    public ScreenNotes Await(Func<ScreenNotes, bool> condition)
    {
        var notes = ScreenNotes.Read(_screenFile);
        _game.WaitUntil(() =>
        {
            notes = ScreenNotes.Read(_screenFile);
            if (condition(notes))
                return true;
            if (notes.Has("ad"))
                Press(notes.Places("ad")[0]);
            return false;
        }, () => $"The screen: {notes}");
        return notes;
    }

    /// <summary>Waits for a thing to be on the screen and presses it.</summary>
    public ScreenNotes Tap(string target)
    {
        var notes = Await(notes => notes.Has(target));
        Press(notes.Places(target)[0]);
        return notes;
    }

    /// <summary>Makes the board's best move and takes the enemies' keys until something has come about.</summary>
    public (int Moves, int Keys) FightUntil(Func<ScreenNotes, bool> over)
    {
        (int moves, int keys) = (0, 0);
        while (true)
        {
            var notes = Await(notes => over(notes) || notes.Has("move") || notes.Has("key"));
            if (over(notes))
                return (moves, keys);

            string done = notes.Has("key") ? "key" : "move";
            if (done == "key")
            {
                Press(notes.Places("key")[0]);
                keys++;
            }
            else
            {
                Drag(notes.Places("move"));
                moves++;
            }

            Await(notes => !notes.Has(done));
        }
    }

    private void Press((float X, float Y) place) =>
        _display.Xdotool([.. MoveTo(place), "click", "1", "sleep", StepPause]);

    private void Drag((float X, float Y)[] path)
    {
        List<string> steps = [.. MoveTo(path[0]), "mousedown", "1"];
        foreach (var place in path.Skip(1))
            steps.AddRange(["sleep", StepPause, .. MoveTo(place)]);
        _display.Xdotool([.. steps, "sleep", StepPause, "mouseup", "1"]);
    }

    private string[] MoveTo((float X, float Y) place) =>
        ["mousemove", "--window", Window, Pixels(place.X), Pixels(VirtualHeight - place.Y)];

    private static string Pixels(float virtualPixels) =>
        ((int)MathF.Round(virtualPixels * Scale)).ToString(CultureInfo.InvariantCulture);
}
