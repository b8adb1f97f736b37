namespace Engine.Storage;

/// <summary>A real folder, which belongs to this process until it is disposed or the process ends.</summary>
public sealed class DiskFiles : IFileStore, IDisposable
{
    private const string LockName = "running.lock";
    private const string ProbeName = "probe.tmp";

    // Far above any real save, which holds tens of kilobytes, and far below what the process can hold.
    private const long LargestFile = 1L << 30;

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
            files.Probe();
            return files;
        }
        catch (IOException)
        {
            files.Dispose();
            throw;
        }
    }, Path.Combine(folder, LockName));

    public string PathOf(string name) => Path.Combine(_folder, name);

    public IEnumerable<string> List() => Attempt(() => new DirectoryInfo(_folder).GetFiles()).Select(file => file.Name);

    public long? SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : null;

    /// <summary>Reads a regular file, or a link to one: a player may keep the save elsewhere.</summary>
    /// <exception cref="FileNotFoundException">There is none of that name.</exception>
    public byte[] Read(string name) => Attempt(() =>
    {
        string path = PathOf(name);
        // Opening a named pipe would wait for a writer, and a device such as /dev/zero never ends. A folder is told
        // as every operation tells it.
        if (NativeFiles.IsPipeOrDevice(path))
            throw new IOException($"{name} is not a regular file.");
        using var file = File.OpenRead(path);
        if (file.Length > LargestFile)
            throw new IOException($"{name} is larger than 1 GiB.");
        byte[] bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }, PathOf(name));

    /// <summary>Makes the file anew, in place of whatever stood at its name, and never writes through a link.</summary>
    public void Write(string name, byte[] bytes) => Attempt(() =>
    {
        ClearTheWay(name);
        // A new file never follows a link: should one take the name meanwhile, the write fails instead.
        using var file = new FileStream(PathOf(name), FileMode.CreateNew, FileAccess.Write);
        file.Write(bytes);
    }, PathOf(name));

    public void Append(string name, byte[] bytes) =>
        Attempt(() => File.AppendAllBytes(PathOf(name), bytes), PathOf(name));

    public void Sync(string name) => Attempt(() =>
    {
        using var file = File.OpenHandle(PathOf(name), access: FileAccess.Write);
        NativeFiles.Sync(file, name);
    }, PathOf(name));

    public void Move(string name, string newName) =>
        Attempt(() => File.Move(PathOf(name), PathOf(newName), overwrite: true), PathOf(name), PathOf(newName));

    public void Delete(string name) => Attempt(() => File.Delete(PathOf(name)), PathOf(name));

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

    // Left by a save that failed, or put there by someone else. A file or a link only takes the name; a folder may
    // hold the player's own things, so it is moved aside and kept.
    private void ClearTheWay(string name)
    {
        string path = PathOf(name);
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
        {
            string aside = FreePath(path);
            Directory.Move(path, aside);
            EngineLog.Warning($"A folder stood where the game writes {name}, and was moved to {aside}.");
        }
        else
        {
            File.Delete(path);
        }
    }

    private static string FreePath(string path)
    {
        string free = path;
        for (int number = 2; Path.Exists(free); number++)
            free = $"{path}.{number}";
        return free;
    }

    // A full disk fails the write half-way, after the file is made, so the probe goes whatever happens.
    private void Probe()
    {
        try
        {
            Write(ProbeName, [0]);
        }
        catch (IOException)
        {
            try
            {
                Delete(ProbeName);
            }
            catch (IOException)
            {
                // The failure that came first is the one worth telling.
            }

            throw;
        }

        Delete(ProbeName);
    }

    private static void Attempt(Action operation, params string[] paths) => Attempt(() =>
    {
        operation();
        return true;
    }, paths);

    // Leaves callers one kind of exception to catch, and says so when a folder stands where a file belongs, which the
    // system tells as denied access.
    private static T Attempt<T>(Func<T> operation, params string[] paths)
    {
        try
        {
            return operation();
        }
        catch (Exception exception) when (exception is UnauthorizedAccessException or IOException
            && Array.Find(paths, Directory.Exists) is { } folder)
        {
            throw new IOException($"{Path.GetFileName(folder)} is a folder, not a file.", exception);
        }
        catch (Exception exception) when (exception is UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException(exception.Message, exception);
        }
    }
}
