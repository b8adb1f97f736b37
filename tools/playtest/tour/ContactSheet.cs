/*
 * Composes pictures of equal size into one captioned bitmap. Of has Grid rate each possible column
 * count, takes the one that leaves the pictures largest, and draws the cells row by row. Room
 * bounds the pictures alone; gaps and captions are added on top of it.
 */
using SkiaSharp;

namespace LunchPunch.Playtest;

/// <summary>Pictures of one size in a captioned grid, shrunk as far as it takes to fit a monitor.</summary>
internal static class ContactSheet
{
    private const int Gap = 4;
    private const int CaptionHeight = 20;

    private static readonly Vector2 Room = new(2000, 1500);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// The first picture sets the cell size, so the list must not be empty, and a picture of
    /// another shape would be stretched to match. The caller owns the returned bitmap.
    /// </summary>
    public static SKBitmap Of(IReadOnlyList<(string Caption, SKBitmap Picture)> cells)
    {
        var natural = new Vector2(cells[0].Picture.Width, cells[0].Picture.Height);
        // MaxBy keeps the first of equal scales and the range runs downward, so ties go to more
        // columns: three 400x400 pictures fit at scale 1 either way and land in one row.
        var (columns, rows, scale) = Enumerable.Range(1, cells.Count).Reverse()
            .Select(columns => Grid(columns, cells.Count, natural))
            .MaxBy(grid => grid.Scale);
        // Whole pixels here make the pitch whole too, so the casts below lose nothing.
        var size = Vector2.Truncate(natural * scale);
        var pitch = size + new Vector2(Gap, CaptionHeight);

        var sheet = new SKBitmap(columns * (int)pitch.X, rows * (int)pitch.Y);
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromStream(typeof(Node).Assembly.GetManifestResourceStream("font.ttf"));
        using var font = new SKFont(typeface, 14);
        using var ink = new SKPaint { Color = SKColors.White };
        canvas.Clear(SKColors.Black);
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            var corner = pitch * new Vector2(index % columns, index / columns);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, SKRect.Create(corner.X, corner.Y, size.X, size.Y), Smooth);
            canvas.DrawText(caption, corner.X + Gap, corner.Y + size.Y + font.Size, SKTextAlign.Left, font, ink);
        }

        return sheet;
    }

    private static (int Columns, int Rows, float Scale) Grid(int columns, int count, Vector2 cell)
    {
        // Division rounded up: 7 pictures in 3 columns give (7 + 2) / 3 = 3 rows.
        int rows = (count + columns - 1) / columns;
        var fit = Room / (cell * new Vector2(columns, rows));
        // The tighter axis decides, and the cap of 1 keeps small pictures from being enlarged.
        return (columns, rows, MathF.Min(1, MathF.Min(fit.X, fit.Y)));
    }
}
