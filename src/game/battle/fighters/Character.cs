namespace LunchPunch.Battle;

/// <summary>
/// A fighter in the scene. Its health belongs to its side. Whoever creates one sets <see cref="IsPlayerCharacter"/>
/// and its links to the scene before its first frame.
/// </summary>
public sealed partial class Character : Component
{
    private const int SwaggerLayer = 1;
    private const float EnemySwagger = 0.29f;
    private const float RunSpeed = 2;

    /// <summary>Raised once the player's fighter has its weapons and is the <see cref="PlayerCharacter"/>.</summary>
    public static event Action<Character> OnPlayerCharacterCreated = delegate { };

    public event Action<bool> OnRunStateChanged = delegate { };

    public static Character? PlayerCharacter { get; private set; }

    public bool IsPlayerCharacter { get; set; }

    /// <summary>The side that it fights for.</summary>
    public Player? CharacterPlayer { get; set; }

    /// <summary>The fighter opposite.</summary>
    public Character? EnemyCharacter { get; set; }

    public ShoutText? ShoutText { get; set; }

    public CameraStates? CameraStates { get; set; }

    /// <summary>The root of all that grows.</summary>
    public required Node Visuals { get; init; }

    public required Animator CharacterAnimator { get; init; }

    public required OverrideController EnemyOverrideAnimator { get; init; }

    public required CharacterAnimations CharacterAnimations { get; init; }

    public required Ragdoll CharacterRagdoll { get; init; }

    public required CharacterCustomisation CharacterCustomisation { get; init; }

    public required Transformation Transformation { get; init; }

    /// <summary>Keeps falling things out of the fighter while it stands.</summary>
    public required Node ProtectiveColliderShield { get; init; }

    /// <summary>Where collected gems fly to.</summary>
    public required Node OriginRootTransform { get; init; }

    public float MinimumCharacterScale { get; set; } = 1;

    public float MaximumCharacterScale { get; set; } = 1.5f;

    public float CurrentCharacterScale { get; set; } = 1;

    public float ScaleMultiplier { get; set; } = 1;

    public float AnimatorRunSpeed { get; private set; }

    public void Grow(float size)
    {
        CurrentCharacterScale = Math.Clamp(
            CurrentCharacterScale + size, MinimumCharacterScale * ScaleMultiplier,
            MaximumCharacterScale * ScaleMultiplier);
        if (size > 0 && HeldWeaponId == 0)
        {
            CharacterAnimator.SetFloat(FighterAnimator.WonType, FighterAnimator.FlexWonType);
            CharacterAnimator.SetTrigger(FighterAnimator.GrowTrigger);
        }

        Visuals.KillTweens();
        Visuals.LocalScale = new Vector3(CurrentCharacterScale);
        Visuals.PunchScale(new Vector3(0.2f), 0.3f, vibrato: 3).Eased(Ease.OutElastic);
    }

    public void ToggleWonState(bool value)
    {
        CharacterAnimator.SetBool(FighterAnimator.WonAnimation, value);
        CharacterAnimator.SetFloat(FighterAnimator.WonType, Rng.Range(0, FighterAnimator.FlexWonType + 1));
    }

    public void ToggleRunState(bool value)
    {
        AnimatorRunSpeed = value ? RunSpeed : 0;
        OnRunStateChanged(value);
    }

    /// <summary>Moves the fighter to where the backdrop brings in the next enemy.</summary>
    public void SetupRootPosition() => Node.Position = MainManager.Inst!.Environment.EnemyRoot.Position;

    public void ActivateRagdoll(ForceVariation variation) => CharacterRagdoll.Activate(variation);

    protected override void OnStart()
    {
        CreateEffects();
        CharacterAnimator.SetLayerWeight(SwaggerLayer, 0);
        if (CharacterCustomisation.BlockSkinChoice)
            return;

        CharacterAnimator.SetFloat(FighterAnimator.RandomMultiplier, Rng.Range(0.9f, 1.1f));
        if (IsPlayerCharacter)
            BecomePlayer();
        else
            BecomeEnemy();
    }

    protected override void OnUpdate() => CharacterAnimator.SetFloat(FighterAnimator.Speed, AnimatorRunSpeed);

    protected override void OnDestroy()
    {
        StopCombo();
        if (PlayerCharacter == this)
            PlayerCharacter = null;
    }

    private void BecomePlayer()
    {
        CreateWeaponInformation();
        PlayerCharacter = this;
        OnPlayerCharacterCreated(this);
    }

    private void BecomeEnemy()
    {
        CharacterAnimator.Overrides = EnemyOverrideAnimator;
        CharacterAnimator.SetLayerWeight(SwaggerLayer, EnemySwagger);
    }
}
