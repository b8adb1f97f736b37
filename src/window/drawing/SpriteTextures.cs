using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Engine.Window;

/// <summary>
/// Sprites as textures of about the size at which they are shown. Sizes go in doublings from the window's own
/// density, so art at its natural size is sharp to the pixel and a growing sprite needs only a few of them.
/// </summary>
internal sealed class SpriteTextures(Func<ModelSprite, int, int, Texture> photograph)
{
    // What stays beyond this frame's own textures. A software renderer keeps every texture in the process's memory,
    // and 16 MiB held the whole game's peak about 40 MiB lower than 40 MiB did, and 12 MiB some 3 MiB lower again; a
    // screen that comes back re-rasterises what went, a few milliseconds a frame.
    private const int BudgetInBytes = 12 << 20;
    private const int LongestSide = 2048;
    private const float ShortestSide = 8;
    private const int MostHalvings = 4;

    // In doublings: a sprite may be shown about a fifth larger than its texture before it gets a finer one.
    private const float Slack = 0.27f;

    private static readonly TimeSpan TimeForRefining = TimeSpan.FromMilliseconds(3);

    private readonly GpuCache<Key, Texture> _cache = new(BudgetInBytes, texture => texture.Bytes);
    private readonly ConditionalWeakTable<Sprite, StrongBox<Key>> _newest = [];
    private readonly List<Key> _outdated = [];
    private TimeSpan _spentInFrame;

    /// <summary>Window pixels for each virtual pixel.</summary>
    public float Density { get; set; } = 1;

    /// <summary>In a hurry, a frame that has rasterised enough makes do with a sprite's last texture.</summary>
    public bool InAHurry { get; set; }

    public int Bytes => _cache.Cost;

    public Texture For(Sprite sprite, Vector2 shownPixels)
    {
        var size = sprite.Size;
        var key = sprite.HasFixedPixels
            ? new Key(sprite, sprite.Version, (int)size.X, (int)size.Y)
            : new Key(sprite, sprite.Version, Texels(size.X, shownPixels.X), Texels(size.Y, shownPixels.Y));
        if (_cache.TryGet(key, out var texture))
            return texture;

        var newest = _newest.GetOrCreateValue(sprite);
        if (newest.Value.Version != key.Version)
            _outdated.Add(newest.Value);
        else if (InAHurry && _spentInFrame > TimeForRefining && _cache.TryGet(newest.Value, out texture))
            return texture;

        long began = Stopwatch.GetTimestamp();
        texture = Make(key);
        _spentInFrame += Stopwatch.GetElapsedTime(began);
        return _cache.Add(newest.Value = key, texture);
    }

    public void EndFrame()
    {
        foreach (var key in _outdated)
            _cache.Remove(key);
        _outdated.Clear();
        _cache.EndFrame();
        _spentInFrame = TimeSpan.Zero;
    }

    private int Texels(float natural, float shown)
    {
        float doublings = MathF.Ceiling(MathF.Log2(shown / (natural * Density)) - Slack);
        float scale = float.IsFinite(doublings) ? float.Exp2(MathF.Max(doublings, -MostHalvings)) : 1;
        return (int)MathF.Round(Math.Clamp(natural * Density * scale, ShortestSide, LongestSide));
    }

    private Texture Make(Key key)
    {
        try
        {
            if (key.Sprite is ModelSprite model)
                return photograph(model, key.Width, key.Height);

            using var bitmap = key.Sprite.Rasterise(key.Width, key.Height);
            return key.Sprite.IsWhite
                ? Texture.Coverage(key.Width, key.Height, bitmap.GetPixelSpan())
                : new Texture(key.Width, key.Height, bitmap.GetPixels());
        }
        catch (Exception exception)
        {
            // A blank is cached in its place, so that the fault is reported once and not in every frame.
            EngineLog.Error($"The sprite {key.Sprite} cannot be drawn: {exception}");
            return Texture.Plain(0);
        }
    }

    private readonly record struct Key(Sprite Sprite, int Version, int Width, int Height);
}
