using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;
using Raylib_cs;

namespace Engine.Window;

/// <summary>The sound device, which pulls samples from the mixer on a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    private readonly AudioStream _stream;

    private Speaker()
    {
        Raylib.SetAudioStreamBufferSizeDefault(Mixer.Shared.DeviceBufferSize);
        _stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Channels);
        Mixer.Shared.HasDevice = true;
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    public static Speaker? TryOpen()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new Speaker();

        EngineLog.Info("No sound device was found, so the game runs silently.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        Mixer.Shared.HasDevice = false;
    }

    // Left alone, it prints a screenful about every device that it does not find.
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
        {
            nint setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            ((delegate* unmanaged<void*, int>)setHandler)((delegate* unmanaged<void>)&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) =>
        Mixer.Shared.Render(new Span<float>(samples, (int)frames * Channels));
}
