namespace LunchPunch.Playtest;

/// <summary>The saves that the game has told of, across its runs, and which one was the last.</summary>
internal sealed class WriteLedger(string first)
{
    private readonly HashSet<string> _told = [first];

    public string Last { get; private set; } = first;

    public int Count { get; private set; }

    public void Told(IEnumerable<string> fingerprints)
    {
        foreach (string fingerprint in fingerprints)
            Add(fingerprint);
    }

    /// <summary>
    /// Whether a file is no older than the last save told of. One that was never told of is later still: the game was
    /// killed between completing it and saying so. It counts as told from then on.
    /// </summary>
    /// <returns>Null when the file is older, else whether it is later than the last told.</returns>
    public bool? IsLater(string fingerprint)
    {
        if (fingerprint == Last)
            return false;
        if (_told.Contains(fingerprint))
            return null;

        Add(fingerprint);
        return true;
    }

    private void Add(string fingerprint)
    {
        _told.Add(fingerprint);
        (Last, Count) = (fingerprint, Count + 1);
    }
}
