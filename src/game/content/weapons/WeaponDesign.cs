namespace LunchPunch.Content;

/// <summary>How a weapon looks, sounds and fights.</summary>
/// <param name="Flash">What the weapon in the rear hand gives off when it strikes or fires.</param>
public sealed record WeaponDesign(WeaponModel Model, WeaponFlash Flash)
{
    /// <summary>What the lead hand holds, for weapons that come in pairs.</summary>
    public WeaponModel? Left { get; init; }

    /// <summary>What the weapon in the lead hand gives off, when it differs from the other.</summary>
    public WeaponFlash? LeftFlash { get; init; }

    public bool IsRanged { get; init; }

    /// <summary>The weapon with all that is seen and heard of it filled in.</summary>
    public Weapon AppliedTo(Weapon weapon, WeaponSfxData sounds)
    {
        var style = WeaponMotions.For(weapon.WeaponGroup);
        var lead = LeftFlash ?? Flash;
        return weapon with
        {
            Sprite = WeaponPictures.Card(this),
            LockedSprite = WeaponPictures.Card(this, locked: true),
            PreviewPrefab = () => WeaponPictures.Showpiece(this),
            WeaponObject = () => Model.InHand(style.Grip),
            WeaponObjectLeft = Left is null ? null : () => Left.InHand(style.Grip),
            HaveInRightHand = true,
            HaveInLeftHand = Left is not null,

            AnimatorIndex = style.Pose.AnimatorIndex,
            ComboAnimationIndex = [.. style.Combo.Select(WeaponMotions.IdOf)],
            ComboAnimationHitType = [.. style.Combo.Select(attack => (int)attack.Flinch)],
            FinisherAnimationIndex = WeaponMotions.IdOf(style.Finisher),
            FinisherAnimationHittype = (int)style.Finisher.Flinch,
            ForceVariation = style.Throw,
            ForceVariationFinisher = style.FinisherThrow,

            // The holder plays the lead hand's flash at VFXIndex and the rear hand's at the alternative.
            VFXIndex = (int)lead,
            VFXIndexAlternative = (int)Flash,
            VFXIndex2 = IsRanged ? (int)Flash : -1,
            VFXIndex2Alternative = IsRanged && LeftFlash is { } left ? (int)left : -1,
            SpreadShotVfx = IsRanged,

            // A weapon flashes where it strikes, which is not where a fist or a foot would.
            DisableOriginalVFX = true,
            WeaponSfxData = sounds,
        };
    }
}
