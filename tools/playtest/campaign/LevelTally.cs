namespace LunchPunch.Playtest;

/// <summary>What one level took: the fights begun, the moves made, the coins earned and the health it cost.</summary>
internal sealed class LevelTally(string name, int enemies, bool tracing)
{
    public string Name => name;

    public int Attempts { get; set; }

    public int Turns { get; private set; }

    /// <summary>The cells dragged through in all the moves; in swap mode each move is of two.</summary>
    public int Cells { get; private set; }

    public int CoinsEarned { get; set; }

    /// <summary>The player's lowest health in any of the attempts, as a share of the full.</summary>
    public float LowestHealth { get; set; } = 1;

    public bool Reported { get; set; }

    public void Move(int cells) => (Turns, Cells) = (Turns + 1, Cells + cells);

    public string Describe(int balance) =>
        $"{Name,-9} {Attempts} attempt{(Attempts == 1 ? " " : "s")} {Turns,4} turns {CoinsEarned,7:+0} coins {balance,7} in hand"
        + $"   {enemies} enemies, {(tracing ? $"chains of {(float)Cells / Math.Max(1, Turns):0.0} cells, " : "")}health down to {LowestHealth:0%}";
}
