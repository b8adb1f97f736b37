namespace LunchPunch.Board;

/// <summary>What a long chain leaves behind. The combo of a chain that takes it ends in a finisher.</summary>
public sealed class CellPowerupFinisher : CellPowerup
{
    private const float CaptionPulseScale = 0.008093801f;

    public required WorldText Caption { get; init; }

    /// <summary>Further layers of its picture. The first is the shine.</summary>
    public required SpriteRenderer[] ExtraSortingSpriteRenderers { get; init; }

    public required Sprite BuffedIcon { get; init; }
    public required Node BuffedVfx { get; init; }
    public required Node SimpleVfx { get; init; }
    public Color DefaultShineColor { get; init; }
    public Color BuffedShineColor { get; init; }

    /// <summary>Multiplies the finisher's damage.</summary>
    public int Strength { get; private set; }

    /// <summary>Set by <see cref="Extensions.HasFinisher"/>.</summary>
    public bool Marked { get; set; }

    private Sprite? DefaultIcon { get; set; }

    /// <param name="strength">The damage multiplier.</param>
    /// <param name="buffed">Whether a buff lifted it by a tier.</param>
    public void Setup(int strength, bool buffed)
    {
        Strength = strength;
        Caption.Value = $"{strength}";
        Caption.Node.TweenScale(CaptionPulseScale, 1).Eased(Ease.Linear).Looped(Tween.Forever, LoopType.Yoyo);

        DefaultIcon ??= Icon.Sprite;
        Icon.Sprite = buffed ? BuffedIcon : DefaultIcon;
        ExtraSortingSpriteRenderers[0].Color = buffed ? BuffedShineColor : DefaultShineColor;
        BuffedVfx.SetActive(buffed);
        SimpleVfx.SetActive(!buffed);
    }

    public override void DisableMaskInteraction()
    {
        base.DisableMaskInteraction();
        Caption.SortingLayer = SortingLayer.OverEverything;
        foreach (var layer in ExtraSortingSpriteRenderers)
            layer.SortingLayer = SortingLayer.OverEverything;
    }
}
