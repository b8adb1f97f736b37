/*
 * Adds up the starts that passed their check: KillSession enters each one, and KillCommand repeats
 * until the kill count reaches the number asked for, then prints the totals.
 */
namespace LunchPunch.Playtest;

/// <summary>What the kills came upon, for the summary.</summary>
internal sealed class KillTally
{
    /// <summary>
    /// Holds the ages of killed starts only, so a quit brings Kills no nearer to that number.
    /// </summary>
    private readonly List<TimeSpan> _moments = [];
    private int _quits;
    private int _onSave;
    private int _onDraft;
    private int _saves;
    private int _beforeAnySave;
    private int _laterThanTold;
    private int _midWrite;

    public int Kills => _moments.Count;

    public void Add(KillOutcome outcome, bool laterThanTold, bool midWrite)
    {
        if (outcome.Killed)
            _moments.Add(outcome.Age);
        else
            _quits++;
        _saves += outcome.Writes.Count;
        _onSave += outcome.OnSave ? 1 : 0;
        _onDraft += outcome.OnDraft ? 1 : 0;
        // Judged by this start's own writes, whatever earlier starts saved; a quit without saves
        // is not counted.
        _beforeAnySave += outcome.Killed && outcome.Writes.Count == 0 ? 1 : 0;
        _laterThanTold += laterThanTold ? 1 : 0;
        _midWrite += midWrite ? 1 : 0;
    }

    public override string ToString()
    {
        // Without kills, DefaultIfEmpty supplies one zero TimeSpan, so both ends read 0.0 where
        // Min and Max would throw.
        var (first, last) = (_moments.DefaultIfEmpty().Min(), _moments.DefaultIfEmpty().Max());
        return $"{Kills} kills after {first.TotalSeconds:0.0} to {last.TotalSeconds:0.0} s ({_onSave} as a save was told, "
            + $"{_onDraft} as a draft was begun) "
            + $"and {_quits} quits by the player, {_saves} completed saves, {_beforeAnySave} kills before any save of "
            + $"their start, {_laterThanTold} left a save later than the last told, {_midWrite} came in the middle of "
            + "writing one";
    }
}
