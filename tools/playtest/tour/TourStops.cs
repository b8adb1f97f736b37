using SkiaSharp;

namespace LunchPunch.Playtest;

/// <summary>
/// A feature's stops on the tour. Each public method of a subclass is one, and runs in a fresh game as a test does.
/// Only the frames that are photographed are drawn.
/// </summary>
internal abstract class TourStops() : GameRun(Current.Seed)
{
    public static Tour Current
    {
        get => field ?? throw new InvalidOperationException("No tour is under way.");
        set;
    }

    /// <summary>Writes the screen as it stands to NAME.png.</summary>
    public void Shot(string name) => Current.Album.AddShot(name, Capture());

    /// <summary>
    /// Lets time run, and writes the frames side by side; <paramref name="crop"/> is in virtual pixels.
    /// </summary>
    protected void Strip(string name, int frames, float secondsApart, Rect? crop = null) =>
        Sheet(name, Enumerable.Range(0, frames), _ => Run(secondsApart), crop);

    /// <summary>Shows each subject in turn, and writes their pictures as one contact sheet.</summary>
    protected void Sheet<T>(string name, IEnumerable<T> subjects, Action<T> show, Rect? crop = null)
    {
        List<(string Caption, SKBitmap Picture)> cells = [];
        foreach (var subject in subjects)
        {
            show(subject);
            cells.Add(($"{subject}", Capture(crop)));
        }

        Current.Album.AddSheet(name, cells);
    }

    private static SKBitmap Capture(Rect? crop = null)
    {
        using var screen = Current.Window.Screenshot();
        var area = crop ?? Screen.Area;
        var scale = new Vector2(screen.Width, screen.Height) / Screen.Size;
        var (min, max) = (area.Min * scale, area.Max * scale);

        var part = new SKBitmap();
        var fromTop = new SKRect(min.X, screen.Height - max.Y, max.X, screen.Height - min.Y);
        screen.ExtractSubset(part, SKRectI.Round(fromTop));
        return part;
    }
}
