/*
 * Keeps each file as a byte array in a dictionary, copied on the way in and out, so that a
 * caller's later change to its own array never reaches a stored file.
 */
using System.Collections.Concurrent;

namespace Engine.Storage;

/// <summary>A folder that exists only in memory.</summary>
public sealed class MemoryFiles : IFileStore
{
    private readonly ConcurrentDictionary<string, byte[]> _files = [];

    public string PathOf(string name) => $"memory/{name}";

    public IEnumerable<string> List() => _files.Keys;

    public long? SizeOf(string name) => _files.GetValueOrDefault(name)?.Length;

    public byte[] Read(string name) => [.. _files.GetValueOrDefault(name) ?? throw new FileNotFoundException(name)];

    public void Write(string name, byte[] bytes) => _files[name] = [.. bytes];

    /// <summary>
    /// A missing file counts as empty, so appending creates it.
    /// </summary>
    public void Append(string name, byte[] bytes) => _files[name] = [.. _files.GetValueOrDefault(name, []), .. bytes];

    public void Sync(string name)
    {
    }

    public void Move(string name, string newName)
    {
        // A missing source throws here, before the target is replaced.
        _files[newName] = Read(name);
        Delete(name);
    }

    public void Delete(string name) => _files.TryRemove(name, out _);
}
