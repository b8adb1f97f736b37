using System.Diagnostics;
using System.Globalization;

namespace LunchPunch.Playtest;

/// <summary>Presses, drags and Back at random in the game's window, through xdotool, as a careless player would.</summary>
internal sealed class WindowHand(string display, Random chance)
{
    private const double LongestPause = 0.4;
    private const double LongestAbsence = 3;

    private string? _window;
    private string? _root;
    private (int Width, int Height) _size;

    /// <summary>Whether the game's window is up.</summary>
    public bool FindWindow()
    {
        if (_window is not null)
            return true;
        if (Xdotool("search", "--name", $"^{Scenes.GameBoot.Title}$") is not [var window, ..])
            return false;

        var geometry = Xdotool("getwindowgeometry", "--shell", window)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        if (!geometry.TryGetValue("WIDTH", out int width) || !geometry.TryGetValue("HEIGHT", out int height))
            return false;

        (_window, _size) = (window, (width, height));
        return true;
    }

    public void Act()
    {
        int roll = chance.Next(100);
        if (roll < 55)
            Xdotool([.. MoveTo(AnyPoint()), "click", "1"]);
        else if (roll < 85)
            Scribble();
        else if (roll < 93)
            Xdotool("key", "--window", _window!, "Escape");
        else
            LookAway();

        Thread.Sleep(TimeSpan.FromSeconds(chance.NextDouble() * LongestPause));
    }

    /// <summary>Gives the focus to the screen's background for a moment: the game saves as it loses it.</summary>
    private void LookAway()
    {
        // The screen's background is the one window at the top of the tree.
        _root ??= Xdotool("search", "--maxdepth", "0", "--name", "").FirstOrDefault();
        if (_root is null)
            return;

        Xdotool("windowfocus", _root);
        Thread.Sleep(TimeSpan.FromSeconds(chance.NextDouble() * LongestAbsence));
        Xdotool("windowfocus", _window!);
    }

    private void Scribble()
    {
        List<string> steps = [.. MoveTo(AnyPoint()), "mousedown", "1"];
        for (int i = chance.Next(1, 6); i > 0; i--)
            steps.AddRange(["sleep", "0.03", .. MoveTo(AnyPoint())]);
        Xdotool([.. steps, "mouseup", "1"]);
    }

    private (int X, int Y) AnyPoint() => (chance.Next(_size.Width), chance.Next(_size.Height));

    private string[] MoveTo((int X, int Y) point) =>
        ["mousemove", "--window", _window!, Number(point.X), Number(point.Y)];

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    // The window may go at any moment, and a call that misses it only fails.
    private string[] Xdotool(params string[] arguments)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        })!;
        string output = xdotool.StandardOutput.ReadToEnd();
        xdotool.StandardError.ReadToEnd();
        xdotool.WaitForExit();
        return xdotool.ExitCode == 0 ? output.Split('\n', StringSplitOptions.RemoveEmptyEntries) : [];
    }
}
