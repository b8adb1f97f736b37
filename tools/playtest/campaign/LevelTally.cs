using System.Globalization;

namespace LunchPunch.Playtest;

/// <summary>What one level took: the fights begun, the moves made, the coins earned and the health it cost.</summary>
internal sealed class LevelTally(string name, int enemies, bool tracing)
{
    public string Name => name;

    public int Attempts { get; set; }

    /// <summary>Lost fights that an ad turned round.</summary>
    public int Revives { get; set; }

    /// <summary>The ads watched to their end, from the level's start to the start of the next.</summary>
    public int Ads { get; set; }

    public int WeaponsTakenUp { get; set; }

    public int Turns { get; private set; }

    /// <summary>The cells dragged through in all the moves; in swap mode each move is of two.</summary>
    public int Cells { get; private set; }

    public int CoinsEarned { get; set; }

    /// <summary>The player's lowest health in any of the attempts, as a share of the full.</summary>
    public float LowestHealth { get; set; } = 1;

    public bool Reported { get; set; }

    /// <summary>How many analytics events had been sent as the level began.</summary>
    public int TrackedFrom { get; init; }

    public void Move(int cells) => (Turns, Cells) = (Turns + 1, Cells + cells);

    public string Describe(int balance) =>
        $"{Name,-9} {Attempts} attempt{(Attempts == 1 ? " " : "s")} {Revives} revive{(Revives == 1 ? " " : "s")} {Turns,4} turns {CoinsEarned,7:+0} coins {balance,7} in hand"
        + $"   {enemies} enemies, {(tracing ? $"chains of {(float)Cells / Math.Max(1, Turns):0.0} cells, " : "")}health down to {LowestHealth:0%}";

    /// <summary>Where coins came from, as the game reported them.</summary>
    public static string Sources(IEnumerable<TrackedEvent> tracked) => string.Join(", ", tracked
        .Where(tracked => tracked.Name == "soft_income")
        .GroupBy(income => income["place"])
        .Select(place => $"{place.Key} {place.Sum(income => int.Parse(income["amount"]!, CultureInfo.InvariantCulture))}"));
}
