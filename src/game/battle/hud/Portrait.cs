namespace LunchPunch.Battle;

/// <summary>Keeps the image on its node showing the face of a side's fighter.</summary>
public sealed class Portrait : Component
{
    public required Player Side { get; init; }

    protected override void OnWake() => Side.OnLookChange += look => Node.Require<Image>().Sprite = look.Portrait;
}
