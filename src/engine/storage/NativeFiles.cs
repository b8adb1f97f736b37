using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine.Storage;

/// <summary>The system's own file calls, where the runtime's hide what a save must know.</summary>
internal static class NativeFiles
{
    // For statx: a path from the working folder, the type alone asked for, and where the record holds it.
    private const int CurrentFolder = -100;
    private const uint TypeWanted = 0x1;
    private const int ModeAt = 28;
    private const int TypeBits = 0xF000;
    private const int FileType = 0x8000;
    private const int FolderType = 0x4000;

    /// <summary>
    /// Whether a named pipe, a device or a socket stands at the path, links followed. It is told without opening the
    /// path, since opening a pipe waits for a writer. Only Linux is asked.
    /// </summary>
    public static bool IsPipeOrDevice(string path)
    {
        // The layout of this record is the same on every processor, unlike that of stat's.
        byte[] status = new byte[256];
        return OperatingSystem.IsLinux()
            && statx(CurrentFolder, path, 0, TypeWanted, status) == 0
            && (BitConverter.ToUInt16(status, ModeAt) & TypeBits) is not (FileType or FolderType);
    }

    /// <summary>
    /// Returns once the file's data is on the disk. The runtime's own flush returns as if it had succeeded when the
    /// disk fails it with an I/O error, and a save that believed it would put a draft that never got there in place of
    /// the file.
    /// </summary>
    /// <exception cref="IOException">The system says the data is not on the disk.</exception>
    public static void Sync(SafeFileHandle file, string name)
    {
        bool synced = OperatingSystem.IsWindows() ? FlushFileBuffers(file) : fsync(file) == 0;
        if (!synced)
        {
            string reason = Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
            throw new IOException($"{name} could not be written to the disk: {reason}");
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(SafeFileHandle file);

    [DllImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool FlushFileBuffers(SafeFileHandle file);
}
