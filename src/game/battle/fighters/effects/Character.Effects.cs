namespace LunchPunch.Battle;

// Limbs, and the effects that play at them. An effect that is missing is skipped.
public sealed partial class Character
{
    public required Node LeftFist { get; init; }

    public required Node RightFist { get; init; }

    public required Node LeftFoot { get; init; }

    public required Node RightFoot { get; init; }

    public required Node CharacterEffectsHolder { get; init; }

    public required Func<CharacterEffects> PlayerEffectsTemplate { get; init; }

    public required Func<CharacterEffects> EnemyEffectsTemplate { get; init; }

    /// <summary>Coins that are knocked out of this fighter.</summary>
    public ParticleSystem? OverKillCoinBurst { get; init; }

    public ParticleSystem? FinisherBurst { get; init; }

    public HapticEffect? FinisherHaptics { get; init; }

    /// <summary>Null until the fighter starts.</summary>
    public CharacterEffects? ActiveCharEffects { get; private set; }

    public EffectWorldColors[] DamageEffectsColors { get; private set; } = [];

    /// <summary>The anchor of a limb. The player's fighter is a mirror image, so its sides are exchanged.</summary>
    public Node ReturnLimb(EffectLimbEnum limb) => limb switch
    {
        EffectLimbEnum.LeftFoot => IsPlayerCharacter ? RightFoot : LeftFoot,
        EffectLimbEnum.RightFoot => IsPlayerCharacter ? LeftFoot : RightFoot,
        EffectLimbEnum.LeftFist => IsPlayerCharacter ? RightFist : LeftFist,
        _ => IsPlayerCharacter ? LeftFist : RightFist,
    };

    public void HitEnemyWithLimb(
        EffectLimbEnum effectLimb, DamageEffectEnum effectID, bool attackBlocked = false,
        bool disableOriginalVFX = false)
    {
        if (!attackBlocked && !disableOriginalVFX)
            PlayDamageEffectOnLocation(ReturnLimb(effectLimb).Position, effectID);
    }

    /// <summary>It plays a step nearer the camera, so that the fighters do not hide it.</summary>
    public void PlayDamageEffectOnLocation(Vector3 location, DamageEffectEnum effectID)
    {
        if (ActiveCharEffects?.DamageEffects.ElementAtOrDefault((int)effectID - 1) is not { } effect)
            return;

        effect.Node.Parent!.Position = location + Vector3.Back;
        effect.Play();
    }

    public void PunchEffect(int punchIndex, bool leftHand)
    {
        if (ActiveCharEffects?.PunchEffects.ElementAtOrDefault(punchIndex) is not { } effect)
            return;

        var holder = effect.Node.Parent!;
        ReturnLimb(leftHand ? EffectLimbEnum.LeftFist : EffectLimbEnum.RightFist).AddChild(holder);
        holder.LocalPosition = Vector3.Zero;
        effect.Play();
    }

    public void KickEffect(int kickIndex) => ActiveCharEffects?.KickEffects.ElementAtOrDefault(kickIndex)?.Play();

    /// <summary>Shows that the coming combo ends in a finisher.</summary>
    public void PlayFinisherBurst()
    {
        FinisherBurst?.Play();
        FighterSystem.StartOutfitAction();
        The.Sounds.FinisherBurstSeq(0.35f, 0.75f);
    }

    private void CreateEffects()
    {
        var effects = IsPlayerCharacter ? PlayerEffectsTemplate() : EnemyEffectsTemplate();
        effects.Node.Name = $"{(IsPlayerCharacter ? "Player" : "Enemy")} Effects";
        effects.Node.LocalScale = new Vector3(-1, 1, 1);
        CharacterEffectsHolder.AddChild(effects.Node).SiblingIndex = 0;
        ActiveCharEffects = effects;
        if (!CharacterCustomisation.BlockSkinChoice)
            DamageEffectsColors =
                Array.ConvertAll(effects.DamageEffects, effect => effect.Node.Add(new EffectWorldColors()));
    }
}
