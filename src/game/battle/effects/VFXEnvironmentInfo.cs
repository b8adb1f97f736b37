namespace LunchPunch.Battle;

/// <summary>The colour that particles take in one environment.</summary>
public sealed record VFXEnvironmentInfo(int EnvironmentID = -1)
{
    public Color EnvironmentColor { get; init; } = Color.White;
}
