namespace QelKitInternal;

/// <summary>Downloads through the SDK's network service, as a task that fails on any failed request.</summary>
public sealed class NetworkDownloads : IWebDownloads
{
    public Task<byte[]> GetBytes(string url, TimeSpan timeout)
    {
        var answer = new TaskCompletionSource<byte[]>(TaskCreationOptions.RunContinuationsAsynchronously);
        var request = NetworkService.GetAsByteArray(url, (float)timeout.TotalSeconds, (bytes, error) =>
        {
            if (error == "")
                answer.TrySetResult(bytes);
            else
                answer.TrySetException(new HttpRequestException(error));
        });

        // A request that fails without an answer calls nothing back.
        request.ContinueWith(
            failed => answer.TrySetException(failed.Exception!.GetBaseException()),
            CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
        return answer.Task;
    }
}
