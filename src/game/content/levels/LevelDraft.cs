/*
 * Gathers the lines of one level and turns them into a LevelEntry. LevelFile calls Read for each
 * line after "level", and Build once at the end, unless a fault has marked the draft as spoilt.
 * Read picks a case by the first word and the number of words, and the small parsers below it
 * throw a FormatException for anything they refuse, which LevelFile records.
 */
using System.Globalization;

namespace LunchPunch.Content;

/// <summary>One level, gathered line by line. Whatever it cannot read is a <see cref="FormatException"/>.</summary>
internal sealed class LevelDraft(string source)
{
    /// <summary>
    /// A letter's position is the value stored in the cell, so "D" gives 2; reordering the letters
    /// changes every board.
    /// </summary>
    private const string GemLetters = "PCDHE";
    private const int MostEnemies = 9;

    // In the order of FieldDirection, which is also that of the database's action cells.
    private static readonly string[] LaserArrows = [">", "^>", "^", "^<", "<", "v<", "v", "v>"];

    private readonly List<ECell[]> _board = [];
    /// <summary>
    /// Runs parallel to _board: a source is added only after AddRow has accepted the row.
    /// </summary>
    private readonly List<string> _boardSources = [];
    private readonly List<ECell[]> _topFill = [];
    private readonly List<EnemyStats> _enemies = [];
    private readonly List<LevelTutorial.HintSequence> _steps = [];
    private ComboItems[] _goal = [];
    private string _title = "";
    private int _environmentId;
    private Environment.EnvironmentType _environmentType;

    public string Source => source;

    /// <summary>
    /// Set by LevelFile after a fault. Later lines are still read, so that their faults are
    /// reported too, but the level is not built.
    /// </summary>
    public bool IsSpoilt { get; set; }

    /// <param name="words">One line, split.</param>
    /// <param name="line">Its file and line.</param>
    public void Read(string[] words, string line)
    {
        switch (words)
        {
            case ["|", _, ..]:
                AddRow(_board, words[1..]);
                _boardSources.Add(line);
                break;
            case ["+", _, ..]:
                AddRow(_topFill, words[1..]);
                break;
            case ["title", _, ..]:
                _title = string.Join(' ', words[1..]);
                break;
            // The type may be left out, which gives the enum's default; with more than one word
            // after the id, the line falls through to the error.
            case ["environment", var id, .. { Length: <= 1 } rest]:
                _environmentId = Number(id);
                _environmentType = rest is [var type] ? Named<Environment.EnvironmentType>(type) : default;
                break;
            // A count over the limit fails the guard and ends in the default case, as "cannot read
            // 'enemies 12'". A word that is no number throws from within the guard.
            case ["enemies", var count] when Number(count) <= MostEnemies:
                _enemies.AddRange(Enumerable.Repeat(new EnemyStats(), Number(count)));
                break;
            case ["boss", "weak", var weak, "resists", var resisted, "weapon", var group]:
                _enemies.Add(Boss(weak, resisted, group));
                break;
            // The keyword plus whole pairs makes an odd number of words: two pairs make 5. A later
            // goal line replaces an earlier one, whereas enemies and steps add up.
            case ["goal", _, ..] when words.Length % 2 == 1:
                _goal = [.. words[1..].Chunk(2).Select(pair => new ComboItems(Gem(pair[0]), Number(pair[1])))];
                break;
            case ["step", var name, _, ..]:
                _steps.Add(new LevelTutorial.HintSequence(name, Array.ConvertAll(words[2..], Place)));
                break;
            default:
                throw new FormatException($"cannot read '{string.Join(' ', words)}'");
        }
    }

    public LevelEntry Build()
    {
        // Layout reads rows[0], so an empty board has to be refused before it is called.
        if (_board.Count == 0 || _enemies.Count == 0)
            throw new FormatException("a level needs a board and enemies");

        // A single step line is enough to make the level a tutorial.
        var level = _steps.Count > 0 ? AsTutorial() : AsLevel();
        var topFill = _topFill.Count > 0 ? Layout(_topFill) : null;
        return new LevelEntry(level, topFill, source) { RowSources = _boardSources };
    }

    private static ScriptableTiles Layout(List<ECell[]> rows) =>
        new() { Rows = rows.Count, Cols = rows[0].Length, Cells = [.. rows.SelectMany(row => row)] };

    private static void AddRow(List<ECell[]> rows, string[] marks)
    {
        if (rows.Count > 0 && marks.Length != rows[0].Length)
            throw new FormatException($"this row has {marks.Length} cells, the first has {rows[0].Length}");

        // Cells are numbered row by row, and rows.Count is still the number of rows above this
        // one: in a board 5 wide, the third cell of the second row is 1 * 5 + 2 = 7. Layout
        // flattens the rows in the same order, so index and position agree.
        rows.Add([.. marks.Select((mark, column) => CellOf(mark, rows.Count * marks.Length + column))]);
    }

    /// <summary>
    /// A laser is an arrow followed by one digit from 1 to 9: "^&gt;3" splits into "^&gt;",
    /// direction 1, and 3 turns. A lone "1", "2" or "3" is caught earlier, as a breakable cell.
    /// </summary>
    private static ECell CellOf(string mark, int index) => mark switch
    {
        "." => new(index, ECell.PlainType, ECell.Open),
        "X" => new(index, ECell.PlainType, ECell.Blocker),
        "o" => new(index, ECell.PlainType, ECell.Hole),
        "1" or "2" or "3" => new(index, ECell.PlainType, ECell.Breakable, Number(mark)),
        [var letter] when GemLetters.Contains(letter) => new(index, ECell.GemType, GemLetters.IndexOf(letter)),
        [.. var arrow, >= '1' and <= '9' and var turns] when LaserArrows.Contains(arrow) =>
            new(index, ECell.ActionType, Array.IndexOf(LaserArrows, arrow), turns - '0'),
        _ => throw new FormatException($"'{mark}' is no kind of cell"),
    };

    private static EnemyStats Boss(string weak, string resisted, string group) => new()
    {
        EnemyType = EnemyType.Boss,
        ExtraDamageItemID = (int)Gem(weak),
        ImmuneDamageItemId = (int)Gem(resisted),
        AffectedByWeaponGroup = Named<WeaponGroup>(group),
    };

    /// <summary>
    /// "2,3" gives X 2 and Y 3; one number alone, or three, is refused.
    /// </summary>
    private static (int X, int Y) Place(string word) => word.Split(',') is [var x, var y]
        ? (Number(x), Number(y))
        : throw new FormatException($"'{word}' is not column,row");

    /// <summary>
    /// NumberStyles.None allows digits only, so signs and separators are refused, as is a number
    /// too big for an int. The result is therefore never negative.
    /// </summary>
    private static int Number(string word) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new FormatException($"'{word}' is not a number");

    private static ComboItems.CellItems Gem(string word) => Named<ComboItems.CellItems>(word);

    /// <summary>
    /// Enum.TryParse would also take digits, even for values the enum does not define, and lists
    /// with commas; the check for letters shuts both out.
    /// </summary>
    private static T Named<T>(string word)
        where T : struct, Enum =>
        word.All(char.IsLetter) && Enum.TryParse(word, ignoreCase: true, out T value)
            ? value
            : throw new FormatException(
                $"'{word}' is none of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}");

    /// <summary>
    /// One boss among the enemies makes it a boss level, whatever else stands beside it.
    /// </summary>
    private Level AsLevel() => new()
    {
        Title = _title,
        CellFieldData = Layout(_board),
        EnvironmentId = _environmentId,
        EnvironmentType = _environmentType,
        LevelType = _enemies.Exists(enemy => enemy.EnemyType == EnemyType.Boss) ? LevelType.Boss : LevelType.Simple,
        Enemies = [.. _enemies],
        ComboItems = _goal,
    };

    /// <summary>
    /// Leaves LevelType and ComboItems as LevelTutorial itself has them.
    /// </summary>
    private LevelTutorial AsTutorial() => new()
    {
        Title = _title,
        CellFieldData = Layout(_board),
        EnvironmentId = _environmentId,
        EnvironmentType = _environmentType,
        Enemies = [.. _enemies],
        HintSequences = [.. _steps],
    };
}
