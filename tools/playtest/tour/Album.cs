/*
 * Writes pictures as PNG files under one folder and keeps the shots in memory, so that
 * SaveOverviews can lay them out again once they have been added.
 */
using SkiaSharp;

namespace LunchPunch.Playtest;

/// <summary>The folder of a tour's pictures.</summary>
internal sealed class Album(DirectoryInfo folder)
{
    private const int ShotsInAnOverview = 10;

    private readonly List<(string Caption, SKBitmap Picture)> _shots = [];

    public int Count { get; private set; }

    public void AddShot(string name, SKBitmap picture)
    {
        // The bitmap itself is held, not a copy, so it must stay undisposed until the overviews
        // are written.
        _shots.Add((name, picture));
        Save(name, picture);
    }

    public void AddSheet(string name, IReadOnlyList<(string Caption, SKBitmap Picture)> cells)
    {
        using var sheet = ContactSheet.Of(cells);
        Save(name, sheet);
    }

    /// <summary>Writes all the shots again, several to a page, for a look at the whole.</summary>
    public void SaveOverviews()
    {
        // A page with a single shot would only repeat that shot's own file: 21 shots give two
        // pages of 10 and leave the last one out.
        foreach (var (page, shots) in _shots.Chunk(ShotsInAnOverview).Where(shots => shots.Length > 1).Index())
            AddSheet($"overview-{page + 1}", shots);
    }

    private void Save(string name, SKBitmap picture)
    {
        string path = Path.Combine(folder.FullName, name + ".png");
        // The name may hold a subfolder, which is made here if it is missing.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
        // Counts files written, so sheets and overview pages add to it as well as shots.
        Count++;
    }
}
