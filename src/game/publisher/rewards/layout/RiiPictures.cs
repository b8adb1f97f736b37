namespace QelKitInternal;

/// <summary>
/// The pictures that the publisher's layout may name. A name is a key into this table and never reaches the
/// file system, so that no text from a server can point at a file.
/// </summary>
public static class RiiPictures
{
    private static readonly Dictionary<string, Func<Sprite>> ByKey = new(StringComparer.Ordinal)
    {
        ["ad"] = () => Icons.Ad,
        ["chest"] = () => Icons.Chest,
        ["chest_open"] = () => Icons.ChestOpen,
        ["clock"] = () => Icons.Clock,
        ["coin"] = () => Icons.Coin,
        ["coin_pile"] = () => Icons.CoinPile,
        ["cross"] = () => Icons.Cross,
        ["crown"] = () => Icons.Crown,
        ["gem"] = () => Icons.Gem,
        ["gem_pile"] = () => Icons.GemPile,
        ["gift"] = () => Icons.Gift,
        ["heart"] = () => Icons.Heart,
        ["play"] = () => Icons.Play,
        ["star"] = () => Icons.Star,
        ["tick"] = () => Icons.Tick,
        ["timer"] = () => Icons.Timer,
        ["burst"] = () => Surfaces.Burst,
        ["disc"] = () => Surfaces.Disc,
        ["glow"] = () => Surfaces.Glow,
        ["panel"] = () => Surfaces.Panel,
        ["paper"] = () => Surfaces.Paper,
        ["pill"] = () => Surfaces.Pill,
        ["plate"] = () => Surfaces.Plate,
        ["plate_gold"] = () => Surfaces.GoldPlate,
        ["rays"] = () => Surfaces.Rays,
        ["ring"] = () => Surfaces.Ring,
        ["round"] = () => Surfaces.Round,
        ["well"] = () => Surfaces.Well,
    };

    public static IEnumerable<string> Keys => ByKey.Keys;

    /// <summary>The picture of that key, or null for a key that names none.</summary>
    public static Sprite? Find(string key) => ByKey.TryGetValue(key, out var picture) ? picture() : null;
}
