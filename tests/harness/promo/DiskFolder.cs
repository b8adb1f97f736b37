namespace LunchPunch.Harness;

/// <summary>
/// Puts the data folder on the disk for a while, in a fresh temporary folder, so that another process can read
/// its files. Disposing puts the folder back in memory and deletes the temporary one.
/// </summary>
public sealed class DiskFolder : IDisposable
{
    private readonly IFileStore _before;
    private readonly DiskFiles _disk;

    public DiskFolder()
    {
        Path = Directory.CreateTempSubdirectory("lunchpunch-").FullName;
        _before = DataFolder.Store;
        _disk = DiskFiles.Claim(Path);
        DataFolder.Store = _disk;
    }

    public string Path { get; }

    public void Dispose()
    {
        DataFolder.Store = _before;
        _disk.Dispose();
        Directory.Delete(Path, recursive: true);
    }
}
