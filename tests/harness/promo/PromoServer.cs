using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LunchPunch.Harness;

/// <summary>
/// A promotion server on this machine's loopback address alone: it answers the line request, serves files and
/// counts the tracking calls. What it answers can be changed as it runs, to play a slow, failing or hostile server.
/// </summary>
public sealed partial class PromoServer : IDisposable
{
    public const string LinesPath = "/promo/v1";

    private readonly HttpListener _listener = new();

    private PromoServer(int port)
    {
        Address = $"http://127.0.0.1:{port}";
        _listener.Prefixes.Add(Address + "/");
        _listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>Such as "http://127.0.0.1:40123", with no slash at the end.</summary>
    public string Address { get; }

    /// <summary>The reply to the line request.</summary>
    public string Reply { get; set; } = "null";

    /// <summary>The status of the line request's reply.</summary>
    public int Status { get; set; } = 200;

    /// <summary>How long every answer takes.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>What other paths serve, such as "/creatives/alpha.mp4".</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>Every request so far, as "METHOD /path?query".</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Raised on a worker thread for every request, with its line in <see cref="Requests"/>.</summary>
    public event Action<string>? Asked;

    /// <summary>The body of the last line request.</summary>
    public string LastBody { get; private set; } = "";

    /// <summary>Listens on a free port of the loopback address.</summary>
    public static PromoServer Start(int port = 0)
    {
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                return new PromoServer(port != 0 ? port : FreePort());
            }
            catch (HttpListenerException) when (port == 0 && attempt < 5)
            {
                // Another program took the port in the meantime.
            }
        }
    }

    public bool WasAsked(string pathStart) => Requests.Any(request => request.Split(' ')[1].StartsWith(pathStart, StringComparison.Ordinal));

    public void Dispose() => _listener.Close();

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception stopped) when (stopped is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            _ = Task.Run(() => Answer(context));
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        var (request, response) = (context.Request, context.Response);
        try
        {
            string path = request.Url!.AbsolutePath;
            string line = $"{request.HttpMethod} {request.Url.PathAndQuery}";
            Requests.Enqueue(line);
            Asked?.Invoke(line);
            await Task.Delay(Delay);
            if (path == LinesPath)
            {
                using var body = new StreamReader(request.InputStream, Encoding.UTF8);
                LastBody = await body.ReadToEndAsync();
                await Send(response, Status, Encoding.UTF8.GetBytes(Reply), "application/json");
            }
            else if (Files.TryGetValue(path, out var file))
            {
                await Send(response, 200, file, path.EndsWith(".png", StringComparison.Ordinal) ? "image/png" : "video/mp4");
            }
            else
            {
                // The tracking paths, and anything else, are counted and answered with nothing in particular.
                await Send(response, 200, "ok"u8.ToArray(), "text/plain");
            }
        }
        catch (Exception gone) when (gone is HttpListenerException or ObjectDisposedException or IOException)
        {
            // The game gave up on the answer, or the server is closing.
        }
    }

    private static async Task Send(HttpListenerResponse response, int status, byte[] body, string type)
    {
        response.StatusCode = status;
        response.ContentType = type;
        response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body);
        response.Close();
    }
}
