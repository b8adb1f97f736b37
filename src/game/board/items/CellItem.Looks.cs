/*
 * Styles an item by tweening its shadow, glow and icon sprites. Two looks share them: the
 * highlight of a selected item, and the bright, grey or dimmed state that the board sets. Both
 * drive the scale of icon and shadow, so each kills the running tweens on those nodes before it
 * starts its own. While an item is highlighted, the restyling methods leave it alone.
 */
namespace LunchPunch.Board;

public partial class CellItem
{
    private const float GreyScale = 0.7f;
    private const float DimmedScale = 0.8f;
    private const float DimmedBrightness = 0.875f;
    private const float WidestWobble = 13;

    public required SpriteRenderer Shadow { get; init; }
    public required SpriteRenderer Glow { get; init; }
    public required SpriteRenderer Icon { get; init; }

    /// <summary>What plays around a highlighted item, for each finisher tier of its chain.</summary>
    public required ParticleSystem[] CellSelectedEffect { get; init; }

    public ParticleSystem? CellSelectedGlow { get; init; }
    public ParticleSystem? CellSelectedParticles { get; init; }
    public Color GlowColor { get; init; } = Color.White;
    public Color ParticleColor { get; init; } = Color.White;
    public SoundEffect? HighlightSfxAddon { get; init; }

    /// <summary>
    /// Changed by Highlight alone; while it is true, Restyle returns without doing anything.
    /// </summary>
    public bool Highlighted { get; private set; }

    public Material Material => Icon.Material;

    public void Highlight(bool doHighlight)
    {
        // Repeating the current state must not touch the tweens: the board sends false to its live
        // cells' items on every pointer release, which would otherwise cut short a greying under
        // way.
        if (doHighlight != Highlighted)
        {
            Glow.Node.KillTweens();
            Icon.Node.KillTweens();
            Shadow.Node.KillTweens();
            if (doHighlight)
                Rise();
            else
                Rest();
            HighlightSfxAddon?.Play();
        }

        Highlighted = doHighlight;
        // Runs even when the state is unchanged, since the chain's tier may have moved on. It
        // reads Highlighted, so that has to be set first.
        SelectAppropriateCellEffect();
    }

    public void SelectAppropriateCellEffect()
    {
        // No index equals -1, so an item at rest stops all its effects.
        int tier = Highlighted ? Game.CurrentChainFinisherPower() : -1;
        for (int i = 0; i < CellSelectedEffect.Length; i++)
        {
            if (i != tier)
                CellSelectedEffect[i].Stop();
            else if (!CellSelectedEffect[i].IsEmitting)
                CellSelectedEffect[i].Play();
        }
    }

    /// <summary>Mind the sense: true gives the item its colours, false makes it small and grey.</summary>
    public void SetGrayedOut(bool value, float delay) =>
        Restyle(value, delay, grey: value ? 0 : 1, brightness: 1, scale: value ? 1 : GreyScale);

    /// <summary>
    /// As <see cref="SetGrayedOut"/>, but false only dims the item, to set off the kind being traced.
    /// </summary>
    public void SetGrayedOut2(bool value, float delay) =>
        Restyle(value, delay, grey: 0, brightness: value ? 1 : DimmedBrightness, scale: value ? 1 : DimmedScale);

    /// <summary>Lets the item be seen outside the board, in front of everything.</summary>
    public virtual void DisableMaskInteraction()
    {
        Shadow.Mask = Glow.Mask = Icon.Mask = null;
        Shadow.SortingLayer = Glow.SortingLayer = Icon.SortingLayer = SortingLayer.OverEverything;
    }

    protected override void Construct()
    {
        CellSelectedParticles?.StartColor = ParticleColor;
        CellSelectedGlow?.StartColor = GlowColor;
    }

    /// <summary>
    /// The looped tweens never end by themselves; Highlight kills them before it calls Rest.
    /// </summary>
    private void Rise()
    {
        // It swells past the edge of its cell, which the window would cut off in the top row.
        Icon.Mask = null;
        FadeGlow(Color.White);
        Glow.Node.TweenScale(1.03f, 0.5f).Eased(Ease.Linear).Looped(Tween.Forever, LoopType.Yoyo);
        Icon.Node.TweenLocalPosition(Axis.Y, 0.052f, 0.6f).Eased(Ease.OutElastic);
        Icon.Node.TweenScale(1.13f, 0.7f).Eased(Ease.OutBack);
        // Swings between the starting angle and one drawn per rise, from -13 to 13.
        Icon.Node.TweenLocalRotation(new Vector3(0, 0, Rng.Range(-WidestWobble, WidestWobble)), 0.5f)
            .Eased(Ease.InOutCubic)
            .Looped(Tween.Forever, LoopType.Yoyo);
        Shadow.Node.TweenScale(1.2f, 0.6f).Eased(Ease.OutElastic);
    }

    private void Rest()
    {
        FadeGlow(Color.Clear);
        Glow.Node.TweenScale(0.94f, 0.5f).Eased(Ease.Linear);
        Icon.Node.TweenScale(1, 0.2f).Eased(Ease.OutBack);
        Shadow.Node.TweenScale(1, 0.3f).Eased(Ease.Linear);
        Straighten();
    }

    /// <summary>
    /// Tied to the glow's node, so that Highlight's kill ends a fade still running.
    /// </summary>
    private void FadeGlow(Color color) =>
        Tweens.Value(() => Glow.Color, c => Glow.Color = c, color, 0.7f).Eased(Ease.OutBack).For(Glow.Node);

    private void Straighten()
    {
        Icon.Node.TweenLocalPosition(Axis.Y, 0, 0.3f).Eased(Ease.Linear);
        Icon.Node.TweenLocalRotation(Vector3.Zero, 0.3f).Eased(Ease.Linear);
    }

    private void Restyle(bool bright, float delay, float grey, float brightness, float scale)
    {
        // A power-up goes with every kind, so it stays bright for as long as the board can be played.
        if (Highlighted || (!bright && Id == NoKind && Field is { Interactive: true }))
            return;

        Icon.Node.KillTweens();
        Shadow.Node.KillTweens();
        // The grey and tint tweens below are tied to the renderer, not its node, so they need a
        // kill of their own.
        Icon.KillTweens();

        // No delay means no transition: a new item joins the board already styled. With
        // AccentItems' delay of 0.1, brightening takes 0.05 and dimming 0.1.
        float duration = delay == 0 ? 0 : bright ? 0.05f : 0.1f;
        var tint = Color.From(new Vector4(brightness));
        Tweens.Value(() => Material.Grey, amount => Material.Grey = amount, grey, duration).After(delay).For(Icon);
        Tweens.Value(() => Material.Color, color => Material.Color = color, tint, duration).After(delay).For(Icon);
        Shadow.Node.TweenScale(scale, duration).After(delay).Eased(Ease.Flash);
        Icon.Node.TweenScale(scale, duration).After(delay).Eased(Ease.Flash);
        // The kill above may have stopped Rest's straightening halfway, leaving the icon tilted or
        // raised.
        if (bright)
            Straighten();
    }

    private void DressForFlight()
    {
        foreach (var effect in CellSelectedEffect)
            effect.Node.SetActive(false);
        // Zero delay applies the colours without a fade, though a highlighted item skips this.
        SetGrayedOut(true, 0);
        DisableMaskInteraction();
        Glow.IsEnabled = Shadow.IsEnabled = false;
    }
}
