namespace LunchPunch.State;

/// <summary>
/// The vault's goal, in the room: the locked picture of the prize, over which the lit one is uncovered from below as
/// the stars come in.
/// </summary>
public sealed class VaultProgressWidget : Managed
{
    private const float AlmostFull = 0.9f;

    public float UncoverSpeed { get; init; } = 1;
    public required SpriteRenderer ImageLocked { get; init; }
    public required SpriteRenderer ImageUnlocked { get; init; }

    /// <summary>Its vertical scale, 0 to 1, is the share of the lit picture that shows.</summary>
    public required Node Mask { get; init; }

    public required Text ProgressText { get; init; }
    public required Sprite GemsRewardLocked { get; init; }
    public required Sprite GemsRewardUnLocked { get; init; }
    public required Vector3 defaultScale { get; init; }
    public required Vector3 defaultPos { get; init; }
    public SoundEffect? StarLandsSfx { get; init; }

    public void SetProgress(float progress, float requirement)
    {
        float shown = MathF.Min(progress, requirement);
        float ratio = requirement > 0 ? MathF.Min(shown / requirement, 1) : 1;
        Tweens.Kill(Mask);
        Mask.TweenScale(Axis.Y, ratio >= 1 ? 1 : AlmostFull * ratio, ratio / UncoverSpeed).Eased(Ease.OutBack);
        ProgressText.Value = FormattableString.Invariant($"{shown:0}/{requirement:0}");
    }

    public void SetFighterVisuals(FighterInfo fighter)
    {
        var outfit = fighter.Data.FighterVisuals[0];
        (ImageLocked.Sprite, ImageUnlocked.Sprite) = (outfit.SpriteLocked, outfit.SpriteUnlocked);
        if (outfit.SpriteLocked is null || outfit.SpriteUnlocked is null)
            EngineLog.Warning($"Fighter {fighter.Data.FighterName} doesn't have all the default skin icons assigned");
        else
            SetFighterOffset(fighter.Id);
    }

    public void SetFighterOffset(int fighterId)
    {
        var fighter = GameDatabase.Global.Fighters[fighterId];
        Place(defaultScale + new Vector3(fighter.VaultScaleOffset), defaultPos + new Vector3(fighter.VaultXPositionOffset, 0, 0));
    }

    public void SetGemsVisuals()
    {
        (ImageLocked.Sprite, ImageUnlocked.Sprite) = (GemsRewardLocked, GemsRewardUnLocked);
        SetGemsOffset();
    }

    public void SetGemsOffset() => Place(defaultScale, defaultPos);

    /// <summary>A star has landed on the goal.</summary>
    public void Celebrate()
    {
        ImageUnlocked.Node.Parent?.PunchScale(new Vector3(0.12f), 0.35f, 6);
        StarLandsSfx?.Play();
    }

    // The lit picture shows from its foot up to the mask's share of its height.
    protected override void Process()
    {
        var area = ImageUnlocked.Bounds;
        float height = (area.Max.Y - area.Min.Y) * Math.Clamp(Mask.LocalScale.Y, 0, 1);
        ImageUnlocked.Mask = new Rect(area.Min.X, area.Min.Y, area.Max.X - area.Min.X, height);
    }

    private void Place(Vector3 scale, Vector3 position)
    {
        foreach (var picture in (ReadOnlySpan<SpriteRenderer>)[ImageLocked, ImageUnlocked])
            (picture.Node.LocalScale, picture.Node.LocalPosition) = (scale, position);
    }
}
