namespace QelKitInternal;

/// <summary>
/// Plays an .mp4 file into an image, in real time. Frames that come late are skipped, never waited for; a file that
/// cannot play raises <see cref="ErrorReceived"/>, and the game goes on.
/// </summary>
public sealed class VideoPlayer : Component
{
    private BitmapSprite? _picture;
    private VideoDecoder? _decoder;
    private double _playedSeconds;
    private int _framesShown;

    /// <summary>Where the file is on the disk.</summary>
    public string Url { get; set; } = "";

    public bool IsLooping { get; set; }

    public bool IsPlaying => _decoder is not null;

    /// <summary>The image that shows the frames.</summary>
    public Image? Target { get; init; }

    public int Width { get; init; } = 320;

    public int Height { get; init; } = 320;

    public int FramesPerSecond { get; init; } = 24;

    /// <summary>How many frames have reached the image since the last <see cref="Play"/>.</summary>
    public int FramesShown => _framesShown;

    public event Action<VideoPlayer, string>? ErrorReceived;

    /// <summary>The end of the video, also when it loops.</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    public void Play()
    {
        Stop();
        (_playedSeconds, _framesShown) = (0, 0);
        _decoder = VideoDecoder.Start(Url, Width, Height, FramesPerSecond);
    }

    /// <summary>Ends the decoding process at once.</summary>
    public void Stop()
    {
        _decoder?.Dispose();
        _decoder = null;
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (_decoder is not { } decoder)
            return;

        _playedSeconds += Time.RealDelta;
        ShowLatestDueFrame(decoder);
        if (decoder.IsOver)
            Finish(decoder);
    }

    private void ShowLatestDueFrame(VideoDecoder decoder)
    {
        byte[]? latest = null;
        while (_framesShown < _playedSeconds * FramesPerSecond && decoder.TryRead(out var frame))
        {
            if (latest is not null)
                decoder.Recycle(latest);
            latest = frame;
            _framesShown++;
        }

        if (latest is null)
            return;

        _picture ??= new BitmapSprite(Width, Height);
        _picture.SetPixels(latest);
        decoder.Recycle(latest);
        Target?.Sprite = _picture;
    }

    // The handlers may play the next video at once, so the player is ready for that before they hear of the end.
    private void Finish(VideoDecoder decoder)
    {
        Stop();
        if (decoder.Error is { } error)
        {
            ErrorReceived?.Invoke(this, error);
            return;
        }

        if (IsLooping)
            Play();
        LoopPointReached?.Invoke(this);
    }
}
