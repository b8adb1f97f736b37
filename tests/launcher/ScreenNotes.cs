namespace LunchPunch.Launcher.Tests;

/// <summary>What the screen probe last wrote down, by name; a place is in the game's virtual pixels.</summary>
public sealed class ScreenNotes(Dictionary<string, string> notes)
{
    public static ScreenNotes Read(string file)
    {
        var lines = File.Exists(file) ? File.ReadAllLines(file) : [];
        return new(lines.Select(line => line.Split(' ', 2)).ToDictionary(words => words[0], words => words.ElementAtOrDefault(1) ?? ""));
    }

    public string this[string name] => notes.GetValueOrDefault(name, "");

    public bool Has(string name) => notes.ContainsKey(name);

    public bool Shows(string dialog) => this["shown"].Split(' ').Contains(dialog);

    public int Number(string name) => int.Parse(this[name]);

    /// <summary>The places of a note such as "move 120,400 240,400 360,520".</summary>
    public (float X, float Y)[] Places(string name) =>
        [.. this[name].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(place => place.Split(','))
            .Select(xy => (float.Parse(xy[0]), float.Parse(xy[1])))];

    public override string ToString() => string.Join("; ", notes.Select(note => $"{note.Key} {note.Value}"));
}
