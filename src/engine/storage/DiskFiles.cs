namespace Engine.Storage;

/// <summary>A real folder, which belongs to this process until it is disposed or the process ends.</summary>
public sealed class DiskFiles : IFileStore, IDisposable
{
    private const string LockName = "running.lock";
    private const string ProbeName = "probe.tmp";

    private readonly string _folder;
    private readonly FileStream _lock;

    private DiskFiles(string folder, FileStream heldLock) => (_folder, _lock) = (folder, heldLock);

    /// <summary>Creates the folder if need be, locks it and makes sure that it takes new files.</summary>
    /// <exception cref="FolderInUseException">Another process has claimed it.</exception>
    /// <exception cref="IOException">It cannot be created or written to.</exception>
    public static DiskFiles Claim(string folder) => Attempt(() =>
    {
        string path = Directory.CreateDirectory(folder).FullName;
        var files = new DiskFiles(path, TakeLock(Path.Combine(path, LockName)));
        try
        {
            files.Write(ProbeName, [0]);
            files.Delete(ProbeName);
            return files;
        }
        catch (IOException)
        {
            files.Dispose();
            throw;
        }
    });

    public string PathOf(string name) => Path.Combine(_folder, name);

    public IEnumerable<string> List() => Attempt(() => new DirectoryInfo(_folder).GetFiles()).Select(file => file.Name);

    public long? SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : null;

    public byte[] Read(string name) => Attempt(() => File.ReadAllBytes(PathOf(name)));

    public void Write(string name, byte[] bytes) => Attempt(() => File.WriteAllBytes(PathOf(name), bytes));

    public void Append(string name, byte[] bytes) => Attempt(() => File.AppendAllBytes(PathOf(name), bytes));

    public void Sync(string name) => Attempt(() =>
    {
        using var file = File.OpenHandle(PathOf(name), access: FileAccess.Write);
        NativeFiles.Sync(file, name);
    });

    public void Move(string name, string newName) =>
        Attempt(() => File.Move(PathOf(name), PathOf(newName), overwrite: true));

    public void Delete(string name) => Attempt(() => File.Delete(PathOf(name)));

    public void Dispose() => _lock.Dispose();

    // The system drops the lock with the process, so a crash never leaves the folder claimed.
    private static FileStream TakeLock(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (FolderInUseException.IsLockConflict(exception))
        {
            throw new FolderInUseException(exception);
        }
    }

    private static void Attempt(Action operation) => Attempt(() =>
    {
        operation();
        return true;
    });

    // Leaves callers one kind of exception to catch.
    private static T Attempt<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception exception) when (exception is UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException(exception.Message, exception);
        }
    }
}
