namespace LunchPunch.Battle;

// PENDING(backdrop)
public sealed class EnvironmentItems
{
    public required string EnvironmentName { get; init; }
    public required SkinThemes[] themeSkin { get; init; }
    public required SkinThemes bossThemeSkin { get; init; }
}
