using System.Text;

namespace QelKitInternal;

/// <summary>
/// The SDK's HTTP requests. Each runs off the main thread under its own time-out, and its callback may run on a
/// worker thread, so a callback only stores what it is given.
/// </summary>
public static class NetworkService
{
    private const string JsonType = "application/json";
    private const string Tag = "[NetworkService]";

    // Far above any creative, and low enough that a hostile reply cannot fill the memory.
    private const int LongestReply = 32 * 1024 * 1024;

    private static readonly HttpClient Client = Create(followRedirects: true);
    private static readonly HttpClient NonFollowing = Create(followRedirects: false);

    /// <summary>A POST of JSON text. The callback gets (reply, "") on success and ("", error) on a failed status.</summary>
    public static Task Post(string url, float timeout, string json, Action<string, string> responseCallback) =>
        Send(Client, () => new HttpRequestMessage(HttpMethod.Post, url)
        {
            Content = new StringContent(json, Encoding.UTF8, JsonType),
        }, timeout, async reply => responseCallback(await reply.ReadAsStringAsync(), ""), error => responseCallback("", error));

    /// <inheritdoc cref="Post"/>
    public static Task GetAsString(string url, float timeout, Action<string, string> responseCallback) =>
        Send(Client, () => new HttpRequestMessage(HttpMethod.Get, url), timeout,
            async reply => responseCallback(await reply.ReadAsStringAsync(), ""), error => responseCallback("", error));

    /// <summary>A GET of bytes. The callback gets (bytes, "") on success and (empty, error) on a failed status.</summary>
    public static Task GetAsByteArray(string url, float timeout, Action<byte[], string> responseCallback) =>
        Send(Client, () => new HttpRequestMessage(HttpMethod.Get, url), timeout,
            async reply => responseCallback(await reply.ReadAsByteArrayAsync(), ""), error => responseCallback([], error));

    /// <summary>A GET whose answer is not read, and whose redirects are not followed.</summary>
    public static Task Ping(string url, float timeout) =>
        Send(NonFollowing, () => new HttpRequestMessage(HttpMethod.Get, url), timeout, _ => Task.CompletedTask, _ => { });

    private static HttpClient Create(bool followRedirects) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = followRedirects, UseCookies = false })
        {
            MaxResponseContentBufferSize = LongestReply,
            Timeout = Timeout.InfiniteTimeSpan,
        };

    /// <summary>A failure other than a status is logged and faults the task, and the callback is not called.</summary>
    private static Task Send(
        HttpClient client, Func<HttpRequestMessage> request, float timeout, Func<HttpContent, Task> onSuccess,
        Action<string> onFailedStatus) => Task.Run(async () =>
    {
        try
        {
            using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(timeout));
            using var message = request();
            using var reply = await client.SendAsync(message, HttpCompletionOption.ResponseContentRead, limit.Token);
            if (reply.IsSuccessStatusCode)
                await onSuccess(reply.Content);
            else
                onFailedStatus($"Request failed. Error status code: {(int)reply.StatusCode}.");
        }
        catch (Exception exception)
        {
            QelKitDebug.LogError($"{Tag} {Describe(exception)}");
            throw;
        }
    });

    private static string Describe(Exception exception) =>
        exception is OperationCanceledException ? "The request timed out." : exception.Message;
}
