namespace Engine.Storage;

/// <summary>
/// The file operations of one flat folder. Each may throw an <see cref="IOException"/>, and only
/// <see cref="Move"/> is all or nothing.
/// </summary>
public interface IFileStore
{
    /// <summary>Where the file is, for a message or for another program.</summary>
    string PathOf(string name);

    IEnumerable<string> List();

    /// <summary>The size in bytes, or null when there is no such file.</summary>
    long? SizeOf(string name);

    byte[] Read(string name);

    void Write(string name, byte[] bytes);

    void Append(string name, byte[] bytes);

    /// <summary>Returns once the file would survive a power cut.</summary>
    void Sync(string name);

    /// <summary>Renames a file, replacing any that has the new name.</summary>
    void Move(string name, string newName);

    void Delete(string name);
}
