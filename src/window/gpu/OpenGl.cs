using System.Runtime.InteropServices;

namespace Engine.Window;

/// <summary>The system's OpenGL library, for the one question that Raylib does not pass on.</summary>
internal static unsafe class OpenGl
{
    public const string LinuxLibrary = "libGL.so.1";

    private const uint Renderer = 0x1F01;

    /// <summary>True when there is no graphics card, and every pixel costs processor time.</summary>
    public static bool IsSoftware => Graphics.DeviceName.StartsWith("llvmpipe", StringComparison.Ordinal);

    private static string Library =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : LinuxLibrary;

    public static string DeviceName() =>
        NativeLibrary.TryLoad(Library, out nint library)
        && NativeLibrary.TryGetExport(library, "glGetString", out nint ask)
            ? Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)ask)(Renderer)) ?? ""
            : "";
}
