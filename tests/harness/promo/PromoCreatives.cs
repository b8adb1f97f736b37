using System.ComponentModel;
using System.Diagnostics;
using SkiaSharp;

namespace LunchPunch.Harness;

/// <summary>Short videos for the promotion server, made on the spot with ffmpeg, and the layout picture.</summary>
public static class PromoCreatives
{
    private const int Side = 320;
    private const int Seconds = 3;

    /// <summary>Why no video can be made on this machine, or null when one can.</summary>
    public static string? Unavailable { get; } = FindFfmpeg();

    // Moving pictures that ffmpeg draws by itself, one look for each promoted game.
    private static readonly string[] Looks =
    [
        $"mandelbrot=size={Side}x{Side}:rate=24:end_scale=0.02",
        $"life=size=80x80:rate=24:ratio=0.2:mold=8:life_color=#ffc93c:death_color=#9c1668:mold_color=#ff7a59,scale={Side}:{Side}:flags=neighbor",
        $"gradients=size={Side}x{Side}:rate=24:c0=#35d0e8:c1=#1c4fc4:c2=#ffc93c:speed=0.06",
    ];

    /// <summary>An .mp4 file of a few seconds; each number has its own look.</summary>
    public static byte[] Video(int look)
    {
        if (Unavailable is { } reason)
            throw new InvalidOperationException(reason);

        string file = Path.Combine(Path.GetTempPath(), $"promo-{Guid.NewGuid():N}.mp4");
        try
        {
            Ffmpeg("-f", "lavfi", "-i", Looks[look % Looks.Length], "-t", $"{Seconds}", "-c:v", "mpeg4", "-q:v", "8",
                "-pix_fmt", "yuv420p", "-movflags", "+faststart", "-f", "mp4", file);
            return File.ReadAllBytes(file);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>A PNG for a pop-up's layout: a gold coin with a cream rim on a violet field.</summary>
    public static byte[] LayoutPicture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(256, 256));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x5b, 0x2a, 0x86));
        using var cream = new SKPaint { Color = new SKColor(0xff, 0xf1, 0xd6), IsAntialias = true };
        using var gold = new SKPaint { Color = new SKColor(0xff, 0xc9, 0x3c), IsAntialias = true };
        using var shade = new SKPaint { Color = new SKColor(0xe8, 0x8a, 0x1c), IsAntialias = true };
        canvas.DrawCircle(128, 128, 100, cream);
        canvas.DrawCircle(128, 128, 86, gold);
        canvas.DrawCircle(128, 128, 52, shade);
        canvas.DrawCircle(128, 128, 40, gold);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static string? FindFfmpeg()
    {
        try
        {
            Ffmpeg("-version");
            return null;
        }
        catch (Exception missing) when (missing is Win32Exception or InvalidOperationException)
        {
            return $"ffmpeg cannot run here ({missing.Message}), so no video can be made or played.";
        }
    }

    private static void Ffmpeg(params string[] arguments)
    {
        var start = new ProcessStartInfo("ffmpeg", ["-nostdin", "-hide_banner", "-loglevel", "error", "-y", .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"ffmpeg failed: {errors.Result.Trim()}");
    }
}
