using Raylib_cs;
using SkiaSharp;

namespace Engine.Window;

/// <summary>The native window: it shows the virtual screen, feeds <see cref="Input"/> and plays the mixer.</summary>
public sealed class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.89f;
    private const int SmallestWidth = 135;

    private static readonly Vector2 ModestSize = Screen.Size / 2;

    private readonly GpuPainter _painter = new();
    private readonly InputFeed _input = new();
    private readonly FramePacer _pacer = new();
    private readonly Action _draw;
    private Speaker? _speaker;
    private RenderTarget _frame = new(1, 1);

    private GameWindow() => _draw = () => Present(inAHurry: true);

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>What cached sprites take up on the graphics device.</summary>
    public int TextureBytes => _painter.Textures.Bytes;

    /// <summary>Opens a window for playing in, with sound, as large as suits the monitor.</summary>
    /// <exception cref="WindowException">There is no display, or it has no OpenGL.</exception>
    public static GameWindow Open(string title)
    {
        var flags = ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        var window = Create(title, ModestSize, flags);
        FitMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        window._speaker = Speaker.TryOpen();
        Device.ClipboardWriter = Raylib.SetClipboardText;
        return window;
    }

    /// <summary>Opens a silent window of an exact size, for a tool that steps the frames itself.</summary>
    public static GameWindow OpenForTool(string title, int width, int height) => Create(title, new(width, height), 0);

    /// <summary>Waits until a frame is due, reads the input, and steps and shows that frame.</summary>
    public void RunFrame()
    {
        float seconds = _pacer.WaitForFrame();
        Raylib.PollInputEvents();
        _input.Feed();
        FrameLoop.Step(seconds, Raylib.IsWindowMinimized() ? null : _draw);
        ShowSystemCursor(Pointer.ShowsSystemCursor);
    }

    /// <summary>Shows the scenes as they stand, for a tool. The window stays responsive, but gives no input.</summary>
    public void Draw()
    {
        Raylib.PollInputEvents();
        Present(inAHurry: true);
    }

    /// <summary>Draws the scenes as they stand, with every sprite at its best, and returns the picture.</summary>
    public unsafe SKBitmap Screenshot()
    {
        Raylib.PollInputEvents();
        Present(inAHurry: false);
        _frame.Bind(_frame.Area);
        byte* pixels = Rlgl.ReadScreenPixels(_frame.Width, _frame.Height);
        var picture = new SKBitmap(_frame.Width, _frame.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        new ReadOnlySpan<byte>(pixels, picture.ByteCount).CopyTo(picture.GetPixelSpan());
        Raylib.MemFree(pixels);
        return picture;
    }

    public void Dispose()
    {
        _speaker?.Dispose();
        Raylib.CloseWindow();
    }

    private static void ShowSystemCursor(bool shown)
    {
        if (shown == !Raylib.IsCursorHidden())
            return;

        if (shown)
            Raylib.ShowCursor();
        else
            Raylib.HideCursor();
    }

    private static GameWindow Create(string title, Vector2 size, ConfigFlags flags)
    {
        // Raylib crashes rather than fails without a display.
        if (OperatingSystem.IsLinux())
            X11.RequireDisplay();

        Sprite.WarmUpInBackground();
        NativeHeap.MapLargeBlocksApart();

        // Only there are a window's units larger than its pixels.
        if (OperatingSystem.IsMacOS())
            flags |= ConfigFlags.HighDpiWindow;

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(flags | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow((int)size.X, (int)size.Y, title);
        if (!Raylib.IsWindowReady())
            throw new WindowException("No window could be opened: the game needs OpenGL 3.3.");

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestWidth * Screen.Height / Screen.Width);
        Graphics.DeviceName = OpenGl.DeviceName();
        return new GameWindow();
    }

    private static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y <= 0)
            return;

        var size = new Letterbox(room * ShareOfMonitor).Area.Size;
        if (OpenGl.IsSoftware)
            size = Vector2.Min(size, ModestSize);

        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private void Present(bool inAHurry)
    {
        var area = new Letterbox(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight())).Area;
        if (_frame.Size != area.Size)
        {
            _frame.Dispose();
            _frame = new RenderTarget((int)area.Width, (int)area.Height);
        }

        _painter.Textures.InAHurry = inAHurry;
        _painter.PaintFrame(_frame);
        _frame.CopyToWindow(area.Min);
        Raylib.SwapScreenBuffer();
        DrawCounts.EndFrame();
    }
}
