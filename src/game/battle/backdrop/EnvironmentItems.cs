namespace LunchPunch.Battle;

// PENDING(backdrop)
public sealed class EnvironmentItems
{
    public required string EnvironmentName { get; init; }
    public required SkinThemes[] themeSkin { get; init; }
    public required SkinThemes bossThemeSkin { get; init; }
    public required Sprite FieldBackgroundSprite { get; init; }
    public required Sprite FieldBlockSprite { get; init; }

    /// <summary>By the hits that a breakable blocker has left, less one.</summary>
    public Sprite[] FieldBreakableSprites { get; init; } = [];

    public Sprite? FieldGaugeSmallSprite { get; init; }

    public Sprite? MapPicture { get; init; }
}
