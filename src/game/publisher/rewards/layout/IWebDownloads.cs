namespace QelKitInternal;

/// <summary>Fetches a file from the web, off the main thread.</summary>
public interface IWebDownloads
{
    /// <summary>The body of a successful answer; fails on any other answer, or after the time-out.</summary>
    Task<byte[]> GetBytes(string url, TimeSpan timeout);
}
