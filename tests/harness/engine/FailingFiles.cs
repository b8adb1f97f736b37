using Engine.Storage;

namespace LunchPunch.Harness;

/// <summary>A disk on which one operation fails, half done, and which can lose whatever was not synced.</summary>
public sealed class FailingFiles(MemoryFiles disk, int failingOperation) : IFileStore
{
    private readonly HashSet<string> _unsynced = [];
    private int _operations;

    public bool HasFailed => _operations > failingOperation;

    public void CutPower()
    {
        foreach (string name in _unsynced)
            disk.Write(name, new byte[disk.SizeOf(name) ?? 0]);
    }

    public string PathOf(string name) => name;

    public IEnumerable<string> List() => Working().List();

    public long? SizeOf(string name) => Working().SizeOf(name);

    public byte[] Read(string name) => Working().Read(name);

    public void Write(string name, byte[] bytes)
    {
        _unsynced.Add(name);
        disk.Write(name, bytes[..(bytes.Length / 2)]);
        Working().Write(name, bytes);
    }

    public void Append(string name, byte[] bytes) => Working().Append(name, bytes);

    public void Sync(string name)
    {
        Working();
        _unsynced.Remove(name);
    }

    public void Move(string name, string newName)
    {
        Working().Move(name, newName);
        _unsynced.Remove(newName);
        if (_unsynced.Remove(name))
            _unsynced.Add(newName);
    }

    public void Delete(string name)
    {
        Working().Delete(name);
        _unsynced.Remove(name);
    }

    private MemoryFiles Working() => _operations++ == failingOperation ? throw new IOException("Disk fault") : disk;
}
