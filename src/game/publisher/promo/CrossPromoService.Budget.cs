namespace QelKitInternal;

// What one reply may take: a server that sends more lines or bigger videos cannot fill the player's phone. What is
// dropped is logged whether or not the SDK's own log is on, since it is the server's fault and not the game's.
public sealed partial class CrossPromoService
{
    /// <summary>The lines taken from one reply, in the server's order.</summary>
    private const int MostLines = 10;

    /// <summary>The creatives' share of the data folder: two of the biggest a download may bring, or more smaller ones.</summary>
    private const long CacheBudget = 64L * 1024 * 1024;

    // The cached creatives, oldest first: those found at set-up, then each one written since.
    private static readonly List<string> CacheByAge = [];

    private static CrossPromoResponseLine[] TakeLines(CrossPromoResponseLine[] lines)
    {
        if (lines.Length <= MostLines)
            return lines;

        EngineLog.Warning($"{TAG} The reply has {lines.Length} lines; only the first {MostLines} are taken.");
        return lines[..MostLines];
    }

    /// <summary>Lists the creatives already in the cache, which count as older than any fetched from now on.</summary>
    private static void TakeStockOfCache()
    {
        CacheByAge.Clear();
        CacheByAge.AddRange(DataFolder.List().Where(static name => name.StartsWith(CachePrefix, StringComparison.Ordinal)));
    }

    /// <summary>Drops the oldest creatives until one of this size fits in the budget beside the others.</summary>
    private static void MakeRoomFor(long size)
    {
        CacheByAge.RemoveAll(static name => !DataFolder.Exists(name));
        long used = CacheByAge.Sum(DataFolder.SizeOf);
        while (used + size > CacheBudget && CacheByAge.Count > 0)
        {
            string oldest = CacheByAge[0];
            CacheByAge.RemoveAt(0);
            used -= DataFolder.SizeOf(oldest);
            EngineLog.Warning($"{TAG} The cache would pass {CacheBudget >> 20} MB, so its oldest creative {oldest} is dropped.");
            try
            {
                DataFolder.Delete(oldest);
            }
            catch (IOException exception)
            {
                HandleError("Removing creatives from cache exception " + exception.Message + ", " + exception.StackTrace);
            }
        }
    }

    /// <summary>Writes a fetched creative as the newest of the cache, after making room for it.</summary>
    private static void Keep(CrossPromoResponseLine line, byte[] bytes)
    {
        MakeRoomFor(bytes.Length);
        new FileSystemService(line.GetLocalName()).SaveFile(bytes);
        CacheByAge.Remove(line.GetLocalName());
        CacheByAge.Add(line.GetLocalName());
    }
}
