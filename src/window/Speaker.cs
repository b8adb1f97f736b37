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

    private AudioStream _stream;

    private Speaker()
    {
        OpenStream();
        Mixer.Shared.HasDevice = true;
        Mixer.Shared.DeviceReset += Reopen;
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
        Mixer.Shared.DeviceReset -= Reopen;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        Mixer.Shared.HasDevice = false;
    }

    private void OpenStream()
    {
        Raylib.SetAudioStreamBufferSizeDefault(Mixer.Shared.DeviceBufferSize);
        _stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    // The stream's buffers are sized when it is loaded, so a new size needs a new stream.
    private void Reopen()
    {
        Raylib.UnloadAudioStream(_stream);
        OpenStream();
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
