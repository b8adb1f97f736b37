using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine.Storage;

/// <summary>The system's own file calls, where the runtime's hide what a save must know.</summary>
internal static class NativeFiles
{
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
    private static extern int fsync(SafeFileHandle file);

    [DllImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool FlushFileBuffers(SafeFileHandle file);
}
