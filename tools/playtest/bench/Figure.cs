namespace LunchPunch.Playtest;

/// <summary>One measurement, and the most that it may be. Without a budget it is only there for scale.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double? Budget = null)
{
    public bool IsMissed => Value > Budget;

    public override string ToString() => FormattableString.Invariant(
        $"{Name,-46}{Value,9:0.00} {Unit,-6}{Budget:'budget '0.##}{(IsMissed ? "  MISSED" : "")}");
}
