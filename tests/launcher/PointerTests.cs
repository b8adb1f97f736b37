/*
 * Checks that xdotool's clicks and drags reach the game in its virtual pixels, 1080 by 1920 with y
 * upwards, at two window sizes. PointerProbe writes a line for each release, and Touch empties
 * that file, sends the steps and waits for a line.
 */
namespace LunchPunch.Launcher.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lunch-punch-");
    private readonly VirtualDisplay _display = new();

    private string TouchFile => Path.Combine(_folder.FullName, "touches.txt");

    public void Dispose()
    {
        _display.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void InstantClicksAndDragsArriveAtTheRightPlaceBeforeAndAfterAResize()
    {
        using var game = new GameProcess(_display, PointerProbe.WritingTo(TouchFile), "--data-dir", _folder.FullName);
        game.WaitUntil(() => File.Exists(TouchFile));
        string window = _display.Xdotool("search", "--name", "^Lunch Punch$");

        string Touch(string steps)
        {
            File.WriteAllText(TouchFile, "");
            _display.Xdotool(steps.Replace("to", $"mousemove --window {window}").Split(' '));
            game.WaitUntil(() => File.ReadAllText(TouchFile).EndsWith('\n'));
            return File.ReadAllText(TouchFile).TrimEnd();
        }

        _display.Xdotool("windowsize", "--sync", window, "540", "960");
        // At half size, x is 100 * 2 = 200 and y is 1920 - 200 * 2 = 1520.
        Assert.Equal("200,1520 to 200,1520", Touch("to 100 200 mousedown 1 mouseup 1"));
        Assert.Equal("100,120 to 1000,920", Touch("to 50 900 mousedown 1 to 500 500 mouseup 1"));

        // A quarter of the size, with a bar of 265 pixels on either side, in which a click counts for nothing.
        _display.Xdotool("windowsize", "--sync", window, "800", "480");
        // The first click falls in the left bar and must add no line. The second gives (400 - 265)
        // * 4 = 540 and 1920 - 100 * 4 = 1520.
        Assert.Equal("540,1520 to 540,1520", Touch("to 20 20 mousedown 1 mouseup 1 to 400 100 mousedown 1 mouseup 1"));
        Assert.Equal("20,80 to 940,1880", Touch("to 270 460 mousedown 1 to 500 10 mouseup 1"));
    }
}
