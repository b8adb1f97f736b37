/*
 * Subscribes to the list of diagnostic listeners, which announces both existing and later ones,
 * and from there to the HTTP client's own events, which it counts until disposed. Requests sent
 * before it was created are not counted.
 */
using System.Diagnostics;

namespace LunchPunch.Tests.Publisher;

/// <summary>Counts the HTTP requests that this process sends, whoever sends them.</summary>
public sealed class HttpWatch : IObserver<DiagnosticListener>, IObserver<KeyValuePair<string, object?>>, IDisposable
{
    private const string ClientListener = "HttpHandlerDiagnosticListener";
    private const string RequestEvent = "System.Net.Http.Request";

    private readonly List<IDisposable> _subscriptions = [];
    private int _requests;

    public HttpWatch() => _subscriptions.Add(DiagnosticListener.AllListeners.Subscribe(this));

    public int Requests => Volatile.Read(ref _requests);

    public void OnNext(DiagnosticListener listener)
    {
        if (listener.Name == ClientListener)
        {
            // Listeners may be announced on another thread while Dispose walks the list.
            lock (_subscriptions)
                _subscriptions.Add(listener.Subscribe(this));
        }
    }

    public void OnNext(KeyValuePair<string, object?> value)
    {
        // Requests start on several threads at once, so a plain increment could lose some.
        if (value.Key == RequestEvent)
            Interlocked.Increment(ref _requests);
    }

    public void OnCompleted()
    {
    }

    public void OnError(Exception error)
    {
    }

    public void Dispose()
    {
        lock (_subscriptions)
            _subscriptions.ForEach(subscription => subscription.Dispose());
    }
}
