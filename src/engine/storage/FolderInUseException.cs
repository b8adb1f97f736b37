/*
 * Tells a lock conflict from other I/O failures by its system error code, so that
 * DiskFiles.TakeLock rethrows only that as this type.
 */
namespace Engine.Storage;

/// <summary>Another running game has claimed the data folder.</summary>
public sealed class FolderInUseException(IOException cause) : IOException(cause.Message, cause)
{
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMacOS = 35;
    private const int SharingViolationOnWindows = unchecked((int)0x80070020);

    internal static bool IsLockConflict(IOException exception) =>
        exception.HResult is WouldBlockOnLinux or WouldBlockOnMacOS or SharingViolationOnWindows;
}
