namespace LunchPunch.Playtest;

/// <summary>The newest inputs of a scripted player, with the game time of each, to be told when a run fails.</summary>
/// <param name="clock">Game seconds; by default those since the game started.</param>
internal sealed class InputLog(Func<double>? clock = null)
{
    private const int Kept = 16;

    private readonly Queue<string> _newest = new();

    public int Count { get; private set; }

    public void Add(string input)
    {
        Count++;
        if (_newest.Count == Kept)
            _newest.Dequeue();
        _newest.Enqueue($"{(clock?.Invoke() ?? Time.Real),8:0.00} s  {input}");
    }

    public override string ToString() => $"The last inputs:\n{string.Join('\n', _newest)}";
}
