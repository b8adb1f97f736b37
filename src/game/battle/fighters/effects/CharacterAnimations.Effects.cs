/*
 * Plays, moves and stops particles on request, by several routes. Hand and foot calls turn an
 * effect number into an index and leave the playing to the character, which holds those effects.
 * VFXSystems is addressed directly by index. The coin, damage and health upgrades share one list,
 * so that starting one stops the others, while the punch upgrade stands apart.
 */
namespace LunchPunch.Battle;

// The particles that motions and upgrades set off. An effect that is missing is skipped.
public sealed partial class CharacterAnimations
{
    private const float LimbEffectScale = 2;

    /// <summary>Effects that ride on a limb, each under a parent of its own. The first marks a finisher.</summary>
    public ParticleSystem[] VFXSystems { get; init; } = [];

    public ParticleSystem? FireFinisherSlam { get; init; }

    public ParticleSystem? BoneDaggerFinisher { get; init; }

    public ParticleSystem? CoinUpgradeVFX { get; init; }

    public ParticleSystem? DamageUpgradeVFX { get; init; }

    public ParticleSystem? HealthUpgradeVFX { get; init; }

    public ParticleSystem? PunchUpgradeVFX { get; init; }

    private ParticleSystem?[] UpgradeEffects => field ??= [CoinUpgradeVFX, DamageUpgradeVFX, HealthUpgradeVFX];

    // For these four, effect 0 is any of the limb's three.
    public void LeftHandVFX(int effectId) => Character.PunchEffect(EffectIndex(effectId, 1), leftHand: false);

    /// <summary>
    /// Asks for the left fist, but ReturnLimb exchanges sides for the player, so the effect lands
    /// on RightFist there and on LeftFist for an enemy.
    /// </summary>
    public void RightHandVFX(int effectId) => Character.PunchEffect(EffectIndex(effectId, 1), leftHand: true);

    public void LeftFootVFX(int effectId) => Character.KickEffect(EffectIndex(effectId, 4));

    /// <summary>
    /// Kick effects play where they are, so no side is passed on.
    /// </summary>
    public void RightFootVFX(int effectId) => LeftFootVFX(effectId);

    public void LaunchFireFinisher() => FireFinisherSlam?.Play();

    public void LaunchBoneDaggerFinisher() => BoneDaggerFinisher?.Play();

    public void LeftPunch() => PlayPunchUpgrade(EffectLimbEnum.LeftFist);

    public void RightPunch() => PlayPunchUpgrade(EffectLimbEnum.RightFist);

    public void CoinVFX() => PlayOnly(CoinUpgradeVFX);

    public void DamageVFX() => PlayOnly(DamageUpgradeVFX);

    public void HealthVFX() => PlayOnly(HealthUpgradeVFX);

    public void UpgradeCoinAnimation() =>
        ShowUpgrade(CoinUpgradeVFX, FighterAnimator.UpgradeCoin, The.Sounds.upgradeCoins);

    public void UpgradeHealthAnimation() =>
        ShowUpgrade(HealthUpgradeVFX, FighterAnimator.UpgradeHealth, The.Sounds.upgradeHealth);

    public void UpgradeDamageAnimation() =>
        ShowUpgrade(DamageUpgradeVFX, FighterAnimator.UpgradeDamage, The.Sounds.upgradeDamage);

    public void DisableUpgradeVFX()
    {
        foreach (var effect in UpgradeEffects)
            effect?.Node.SetActive(false);
    }

    /// <summary>Without a limb the effect stays attached where it is.</summary>
    public void MoveVFXToLimb(int vfxID, EffectLimbEnum limb)
    {
        if (VFXSystems.ElementAtOrDefault(vfxID)?.Node.Parent is not { } holder)
            return;

        // The parent moves, not the effect, so the effect's offset within it survives. The reset
        // below must follow, as local values count from the new limb; it runs for None too.
        if (limb != EffectLimbEnum.None)
            Character.ReturnLimb(limb).AddChild(holder);
        (holder.LocalPosition, holder.LocalScale) = (Vector3.Zero, new Vector3(LimbEffectScale));
    }

    public void EnableVFX(int vfxID) => VFXSystems.ElementAtOrDefault(vfxID)?.Play();

    public void DisableVFX(int vfxID) => VFXSystems.ElementAtOrDefault(vfxID)?.Stop();

    public void DisableAllVFX()
    {
        for (int i = 0; i < VFXSystems.Length; i++)
            DisableVFX(i);
    }

    /// <summary>
    /// Numbers count from 1 and indexes from 0: effect 2 gives index 1, while 0 with firstOfThree 4
    /// draws 4, 5 or 6 and gives 3, 4 or 5.
    /// </summary>
    private static int EffectIndex(int effectId, int firstOfThree) =>
        (effectId == 0 ? Rng.Range(firstOfThree, firstOfThree + 3) : effectId) - 1;

    private void PlayPunchUpgrade(EffectLimbEnum fist)
    {
        // The position is copied once, so the effect does not follow the fist afterwards.
        PunchUpgradeVFX?.Node.Position = Character.ReturnLimb(fist).Position;
        PunchUpgradeVFX?.Play();
    }

    private void PlayOnly(ParticleSystem? wanted)
    {
        // The wanted effect is stopped too before it plays; null just stops them.
        foreach (var effect in UpgradeEffects)
            effect?.Stop();
        wanted?.Play();
    }

    private void ShowUpgrade(ParticleSystem? effect, string trigger, SoundEffect? sound)
    {
        // DisableUpgradeVFX leaves the node inactive, so it is switched on here; playing is left
        // to PlayOnly.
        effect?.Node.SetActive(true);
        MyAnimator.SetTrigger(trigger);
        sound?.Play();
    }
}
