/*
 * Fetches a web file's bytes, with a time limit set by the caller for each request.
 */
namespace QelKitInternal;

/// <summary>Downloads with the system's HTTP client, one shared for the process.</summary>
public sealed class HttpDownloads : IWebDownloads
{
    /// <summary>
    /// The client's own time-out is switched off, so that it cannot cut short a longer limit given
    /// to GetBytes.
    /// </summary>
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public async Task<byte[]> GetBytes(string url, TimeSpan timeout)
    {
        // One token serves both awaits, so the limit covers the whole download.
        using var cancel = new CancellationTokenSource(timeout);
        using var answer = await Client.Value.GetAsync(url, cancel.Token).ConfigureAwait(false);
        answer.EnsureSuccessStatusCode();
        return await answer.Content.ReadAsByteArrayAsync(cancel.Token).ConfigureAwait(false);
    }
}
