namespace LunchPunch.Playtest;

/// <summary>What the kills came upon, for the summary.</summary>
internal sealed class KillTally
{
    private readonly List<TimeSpan> _moments = [];
    private int _quits;
    private int _onSave;
    private int _saves;
    private int _beforeAnySave;
    private int _laterThanTold;

    public int Kills => _moments.Count;

    public void Add(TimeSpan moment, bool onSave, bool killed, int saves, bool laterThanTold)
    {
        _onSave += onSave ? 1 : 0;
        if (killed)
            _moments.Add(moment);
        else
            _quits++;
        _saves += saves;
        _beforeAnySave += killed && saves == 0 ? 1 : 0;
        _laterThanTold += laterThanTold ? 1 : 0;
    }

    public override string ToString() =>
        $"{Kills} kills after {_moments.DefaultIfEmpty().Min().TotalSeconds:0.0} to {_moments.DefaultIfEmpty().Max().TotalSeconds:0.0} s ({_onSave} of them as a save was told) and {_quits} quits by the player, "
        + $"{_saves} completed saves, {_beforeAnySave} kills before any save of their start, "
        + $"{_laterThanTold} left a save later than the last told";
}
