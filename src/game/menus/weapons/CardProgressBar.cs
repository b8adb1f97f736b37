using System.Diagnostics.CodeAnalysis;

namespace LunchPunch.Menus;

/// <summary>
/// The bar of an info panel's collected cards against those the next level needs. After an upgrade it empties and
/// fills again to what is left, or, with cards enough for another level, stays full and shines.
/// </summary>
public abstract class CardProgressBar : Widget
{
    private const float InstantGlow = 0.6f;
    private const float InstantGlowSeconds = 0.15f;
    private const float DischargeGlow = 0.8f;
    private const float ChargeDelay = 0.25f;
    private const float GlowLeadSeconds = 1;

    protected CardProgressBar()
    {
    }

    /// <summary>Wears the bar that the panel's layout made; every rarity keeps the same outline.</summary>
    [SetsRequiredMembers]
    protected CardProgressBar(BarParts parts)
    {
        (LevelSlider, CollectedCardsText, SliderOutline, Glow) = (parts.Slider, parts.CardsText, parts.Outline, parts.Glow);
        CommonOutlineSprite = EpicOutlineSprite = LegendaryOutlineSprite = parts.Outline.Sprite!;
        UpgradeBarMaxParticle = parts.Sparkles;
    }

    public required Slider LevelSlider { get; init; }

    public required Text CollectedCardsText { get; init; }

    public required Image SliderOutline { get; init; }

    public required Image Glow { get; init; }

    public required Sprite CommonOutlineSprite { get; init; }

    public required Sprite EpicOutlineSprite { get; init; }

    public required Sprite LegendaryOutlineSprite { get; init; }

    public BarTimings Animation { get; init; } = new();

    /// <summary>Shown while the item has cards enough for its next level.</summary>
    public required Node UpgradeBarMaxParticle { get; init; }

    /// <summary>The slide running now; a new one stops it first.</summary>
    public Tween? Tween { get; private set; }

    /// <summary>The bar has emptied after an upgrade.</summary>
    public event Action OnDischarged = delegate { };

    /// <summary>An upgrade left the bar full.</summary>
    public event Action OnInstantUpgrade = delegate { };

    protected abstract bool IsUnlocked { get; }

    protected abstract bool IsMaxLevel { get; }

    protected abstract int CollectedCards { get; }

    protected abstract int RequiredCards { get; }

    protected abstract Rarity Rarity { get; }

    public void UpdateVisuals()
    {
        CollectedCardsText.Value = IsMaxLevel ? "MAX" : $"{CollectedCards}/{RequiredCards}";
        SliderOutline.Sprite = Rarity switch
        {
            Rarity.Epic => EpicOutlineSprite,
            Rarity.Legendary => LegendaryOutlineSprite,
            _ => CommonOutlineSprite,
        };
    }

    public float GetProgressValue() =>
        IsMaxLevel ? 1 : Math.Clamp(LevelSlider.MaxValue / RequiredCards * CollectedCards, 0, 1);

    public void UpdateSlider()
    {
        Tween?.Kill();
        LevelSlider.Value = GetProgressValue();
        CheckProgressState();
    }

    public void CheckProgressState()
    {
        if (!IsUnlocked || IsMaxLevel)
        {
            UpgradeBarMaxParticle.SetActive(false);
            return;
        }

        if (CollectedCards >= RequiredCards)
            UpgradeBarMaxParticle.SetActive(true);
        if (LevelSlider.Value >= LevelSlider.MaxValue)
            LoopShining();
    }

    public void LoopShining()
    {
        Glow.KillTweens();
        Glow.TweenAlpha(Animation.GlowLoopOpacity.X / 100, GlowLeadSeconds).OnComplete(() =>
            Glow.TweenAlpha(Animation.GlowLoopOpacity.Y / 100, Animation.GlowLoopSpeed).Eased(Animation.GlowLoopEase)
                .Looped(Tween.Forever, LoopType.Yoyo));
    }

    public void Upgrade() => Discharge();

    /// <summary>Runs after an upgrade, when the saved record holds the new level and the cards that are left.</summary>
    public void Discharge()
    {
        if (CollectedCards >= RequiredCards || IsMaxLevel)
        {
            OnInstantUpgrade();
            Glow.KillTweens();
            Glow.TweenAlpha(InstantGlow, InstantGlowSeconds).OnComplete(LoopShining);
            return;
        }

        Glow.KillTweens();
        Glow.TweenAlpha(DischargeGlow, Animation.DischargingSpeed);
        Tween?.Kill();
        Tween = Slide(LevelSlider.MaxValue, 0, Animation.DischargingSpeed, Animation.DischargingEase)
            .OnStart(() =>
            {
                UpgradeBarMaxParticle.SetActive(false);
                The.Sounds.weaponUpgradeDischargeSlider?.Play();
            })
            .OnComplete(() =>
            {
                Glow.KillTweens();
                Glow.Color = Glow.Color.WithAlpha(0);
                OnDischarged();
                Charge();
            });
    }

    public void Charge()
    {
        Tween?.Kill();
        float progress = GetProgressValue();
        Tween = Slide(0, progress, Animation.ChargingSpeed * progress, Animation.ChargingEase).After(ChargeDelay)
            .OnStart(() => The.Sounds.weaponUpgradeChargeSlider?.Play())
            .OnComplete(CheckProgressState);
    }

    public void DisableParticles() => UpgradeBarMaxParticle.SetActive(false);

    protected override void OnDisable()
    {
        base.OnDisable();
        Glow.KillTweens();
        Glow.Color = Glow.Color.WithAlpha(0);
    }

    private Tween Slide(float from, float to, float seconds, Ease ease) =>
        Tweens.Between(from, to, seconds, value => LevelSlider.Value = value).Eased(ease).For(LevelSlider);

    /// <summary>The timings of the bar.</summary>
    public sealed record BarTimings
    {
        public float DischargingSpeed { get; init; } = 0.45f;

        public Ease DischargingEase { get; init; } = Ease.InQuad;

        /// <summary>The seconds of a filling from empty to full.</summary>
        public float ChargingSpeed { get; init; } = 0.8f;

        public Ease ChargingEase { get; init; } = Ease.OutCubic;

        /// <summary>The two opacities of the shining loop, in percent.</summary>
        public Vector2 GlowLoopOpacity { get; init; } = new(70, 25);

        /// <summary>The seconds of one half of the loop.</summary>
        public float GlowLoopSpeed { get; init; } = 0.7f;

        public Ease GlowLoopEase { get; init; } = Ease.InOutSine;
    }
}
