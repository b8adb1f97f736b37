using System.ComponentModel;
using System.Diagnostics;
using System.Threading.Channels;

namespace QelKitInternal;

/// <summary>
/// Turns an .mp4 file into frames of raw RGBA on a worker thread, through an ffmpeg child process. Nothing here
/// blocks the caller: it reads finished frames when it likes, and disposing kills the process.
/// </summary>
internal sealed class VideoDecoder : IDisposable
{
    private const string Program = "ffmpeg";
    private const int FramesAhead = 4;

    private readonly Channel<byte[]> _frames = Channel.CreateBounded<byte[]>(FramesAhead);
    private readonly Stack<byte[]> _spare = [];
    private readonly CancellationTokenSource _stop = new();
    private readonly int _frameBytes;
    private Process? _process;

    private VideoDecoder(int width, int height) => _frameBytes = width * height * 4;

    /// <summary>Set once the frames have run out; null after a clean end.</summary>
    public string? Error { get; private set; }

    /// <summary>Every frame has been read, and the process has ended.</summary>
    public bool IsOver => _frames.Reader.Completion.IsCompleted;

    /// <summary>Starts decoding, scaled and cropped to fill the size, at a steady rate.</summary>
    public static VideoDecoder Start(string path, int width, int height, int framesPerSecond)
    {
        var decoder = new VideoDecoder(width, height);
        _ = Task.Run(() => decoder.Decode(Arguments(path, width, height, framesPerSecond)));
        return decoder;
    }

    public bool TryRead(out byte[] frame) => _frames.Reader.TryRead(out frame!);

    /// <summary>Gives a frame's memory back once it has been shown.</summary>
    public void Recycle(byte[] frame)
    {
        lock (_spare)
            _spare.Push(frame);
    }

    public void Dispose()
    {
        _stop.Cancel();
        Kill(Volatile.Read(ref _process));
    }

    // The file is named as one argument, passes through no shell, and may only be read as a local mp4 file.
    private static string[] Arguments(string path, int width, int height, int framesPerSecond) =>
    [
        "-nostdin", "-hide_banner", "-loglevel", "error",
        "-protocol_whitelist", "file", "-f", "mp4", "-i", "file:" + Path.GetFullPath(path),
        "-an", "-sn", "-vf", $"fps={framesPerSecond},scale={width}:{height}:force_original_aspect_ratio=increase,crop={width}:{height}",
        "-pix_fmt", "rgba", "-f", "rawvideo", "pipe:1",
    ];

    private static void Kill(Process? process)
    {
        try
        {
            process?.Kill(entireProcessTree: true);
        }
        catch (Exception exception) when (exception is InvalidOperationException or Win32Exception)
        {
            // It has ended already.
        }
    }

    private async Task Decode(string[] arguments)
    {
        try
        {
            using var process = Launch(arguments);
            Volatile.Write(ref _process, process);
            if (_stop.IsCancellationRequested)
                Kill(process);

            var errors = process.StandardError.ReadToEndAsync(_stop.Token);
            int frames = await Pipe(process.StandardOutput.BaseStream);
            await process.WaitForExitAsync(_stop.Token);
            string message = (await errors).Trim();
            Error = process.ExitCode != 0 ? Describe(message, process.ExitCode)
                : frames == 0 ? "The video holds no picture." : null;
        }
        catch (Win32Exception)
        {
            Error = $"{Program} is not installed, so no video can play.";
        }
        catch (OperationCanceledException)
        {
            Error = "Stopped.";
        }
        catch (IOException exception)
        {
            Error = exception.Message;
        }
        finally
        {
            _frames.Writer.TryComplete();
        }
    }

    private static Process Launch(string[] arguments)
    {
        var start = new ProcessStartInfo(Program, arguments)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            CreateNoWindow = true,
        };
        var process = Process.Start(start) ?? throw new Win32Exception();
        process.StandardInput.Close();
        return process;
    }

    /// <summary>Passes on whole frames until the picture ends, and says how many there were.</summary>
    private async Task<int> Pipe(Stream output)
    {
        int count = 0;
        while (true)
        {
            var frame = Spare();
            if (await output.ReadAtLeastAsync(frame, _frameBytes, throwOnEndOfStream: false, _stop.Token) < _frameBytes)
                return count;

            await _frames.Writer.WriteAsync(frame, _stop.Token);
            count++;
        }
    }

    private byte[] Spare()
    {
        lock (_spare)
            return _spare.Count > 0 ? _spare.Pop() : new byte[_frameBytes];
    }

    private static string Describe(string message, int exitCode) =>
        message.Length > 0 ? message.Split('\n')[^1].Trim() : $"{Program} stopped with the code {exitCode}.";
}
