/*
 * Splits a text into levels, feeding each line to the current LevelDraft and building that draft
 * when the next "level" line or the end of the text comes. Faults are collected with their line
 * instead of stopping the parse, so one pass reports them all and the sound levels are still
 * returned.
 */
namespace LunchPunch.Content;

/// <summary>The levels of one text file; <c>assets/levels/README.md</c> describes the format.</summary>
public sealed class LevelFile
{
    private readonly List<LevelEntry> _levels = [];
    private readonly List<string> _errors = [];

    /// <summary>A level with an error is left out.</summary>
    public IReadOnlyList<LevelEntry> Levels => _levels;

    /// <summary>Every fault, as "file:line: what is wrong".</summary>
    public IReadOnlyList<string> Errors => _errors;

    public static LevelFile Load(string path) => Parse(path, Assets.ReadText(path));

    public static LevelFile Parse(string path, string text)
    {
        var file = new LevelFile();
        LevelDraft? draft = null;
        foreach (var (index, line) in text.Split('\n').Index())
        {
            string source = $"{path}:{index + 1}";
            // Drops everything from '#' on, then splits at any white space, which also removes the
            // '\r' of Windows line ends.
            switch (line.Split('#')[0].Split(default(char[]), StringSplitOptions.RemoveEmptyEntries))
            {
                case []:
                    break;
                case ["level", ..]:
                    file.Finish(draft);
                    draft = new LevelDraft(source);
                    break;
                case var words:
                    // Attempt runs the lambda at once, so it sees the draft as it is on this line;
                    // before any "level" line that is null, and Read reports it.
                    file.Attempt(source, draft, () => Read(words, source, draft));
                    break;
            }
        }

        // No further "level" line follows the last level, so it is finished here.
        file.Finish(draft);
        return file;
    }

    private static void Read(string[] words, string source, LevelDraft? draft) =>
        (draft ?? throw new FormatException("expected 'level' first")).Read(words, source);

    private void Finish(LevelDraft? draft)
    {
        if (draft is { IsSpoilt: false })
            Attempt(draft.Source, draft, () => _levels.Add(draft.Build()));
    }

    /// <summary>
    /// Only a FormatException counts as a fault in the text; any other exception passes on to the
    /// caller.
    /// </summary>
    private void Attempt(string source, LevelDraft? draft, Action step)
    {
        try
        {
            step();
        }
        catch (FormatException fault)
        {
            _errors.Add($"{source}: {fault.Message}");
            draft?.IsSpoilt = true;
        }
    }
}
