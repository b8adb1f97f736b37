using Engine.Storage;

namespace LunchPunch.Harness;

/// <summary>A disk on which one operation fails, half done, and which can lose whatever was not synced.</summary>
/// <param name="changesOf">
/// When given, only the reads, writes, syncs, renames and deletes of the files that it picks are counted and can fail.
/// </param>
public sealed class FailingFiles(MemoryFiles disk, int failingOperation, Func<string, bool>? changesOf = null)
    : IFileStore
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

    public IEnumerable<string> List() => (changesOf is null ? Working() : disk).List();

    public long? SizeOf(string name) => Changing(name).SizeOf(name);

    public byte[] Read(string name) => Changing(name).Read(name);

    public void Write(string name, byte[] bytes)
    {
        _unsynced.Add(name);
        disk.Write(name, bytes[..(bytes.Length / 2)]);
        Changing(name).Write(name, bytes);
    }

    public void Append(string name, byte[] bytes) => Changing(name).Append(name, bytes);

    public void Sync(string name)
    {
        Changing(name);
        _unsynced.Remove(name);
    }

    public void Move(string name, string newName)
    {
        Changing(newName).Move(name, newName);
        _unsynced.Remove(newName);
        if (_unsynced.Remove(name))
            _unsynced.Add(newName);
    }

    public void Delete(string name)
    {
        Changing(name).Delete(name);
        _unsynced.Remove(name);
    }

    private MemoryFiles Changing(string name) => changesOf?.Invoke(name) == false ? disk : Working();

    private MemoryFiles Working() => _operations++ == failingOperation ? throw new IOException("Disk fault") : disk;
}
