using Engine.Storage;

namespace LunchPunch.Harness;

/// <summary>
/// A data folder whose game is killed just before one rename of a save file, counted from 0: that rename and every
/// change after it never reach the disk, while the game itself plays on.
/// </summary>
public sealed class KilledFiles(MemoryFiles disk, int killedAtRename) : IFileStore
{
    private int _renames;

    public bool IsKilled => _renames > killedAtRename;

    public string PathOf(string name) => disk.PathOf(name);

    public IEnumerable<string> List() => disk.List();

    public long? SizeOf(string name) => disk.SizeOf(name);

    public byte[] Read(string name) => disk.Read(name);

    public void Write(string name, byte[] bytes) => Alive().Write(name, bytes);

    public void Append(string name, byte[] bytes) => Alive().Append(name, bytes);

    public void Sync(string name) => Alive().Sync(name);

    public void Move(string name, string newName)
    {
        if (newName.StartsWith(Preferences.FileName.Split('.')[0], StringComparison.Ordinal))
            _renames++;
        Alive().Move(name, newName);
    }

    public void Delete(string name) => Alive().Delete(name);

    private MemoryFiles Alive() => IsKilled ? throw new IOException("The game has been killed.") : disk;
}
