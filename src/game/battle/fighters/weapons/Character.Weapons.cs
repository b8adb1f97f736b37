namespace LunchPunch.Battle;

// Weapons in hand. Only the player's fighter has any.
public sealed partial class Character
{
    private const int PistolPose = 2;
    private const int LongGunPose = 5;
    private const float ShotHeight = 1.75f;
    private const float LowestShot = 1.375f;
    private const float HighestShot = 2.56f;

    /// <summary>A weapon is drawn; the argument is 1 on the fighters screen and 0 elsewhere.</summary>
    public event Action<int> OnEquipWeapon = delegate { };

    /// <summary>A weapon is put away; the argument is 0 on the fighters screen and 1 elsewhere.</summary>
    public event Action<int> OnUnequipWeapon = delegate { };

    public required CharacterWeaponHolder LeftCharacterWeaponHand { get; init; }

    public required CharacterWeaponHolder RightCharacterWeaponHand { get; init; }

    /// <summary>Its children are the flashes of this fighter's shots.</summary>
    public required Node WeaponVFXHolder { get; init; }

    /// <summary>Its children are the impacts of shots on this fighter.</summary>
    public required Node RangedShotVFX { get; init; }

    /// <summary>By weapon id.</summary>
    public CharacterWeapons[] Weapons { get; private set; } = [];

    /// <summary>The weapon that the hands show, or that the next draw will show.</summary>
    public int DisplayedWeaponId { get; set; } = -1;

    /// <summary>The weapon that this fighter attacks with; 0 for fists.</summary>
    internal int HeldWeaponId => CharacterPlayer is PlayerHuman side ? Math.Max(0, side.ActiveWeaponID) : 0;

    internal Weapon? HeldWeapon =>
        HeldWeaponId > 0 ? GameDatabase.Global.Weapons.ElementAtOrDefault(HeldWeaponId) : null;

    private List<ManualWeaponAnimator> WeaponAnimators { get; set; } = [];

    private IEnumerable<ManualWeaponAnimator> ShownWeaponAnimators =>
        WeaponAnimators.Where(model => model.Node.IsActive);

    public static int ReturnWeaponAttackIndex(Weapon thisWeapon, int currentStep)
    {
        var steps = thisWeapon.WeaponAnimationObject;
        return steps.AnimationIndex[steps.EntryOf(currentStep)];
    }

    public int ReturnWeaponAttackType(int currentStep)
    {
        if (HeldWeapon is null)
        {
            EngineLog.Error($"Couldn't find weapon! active weapon id: {HeldWeaponId}");
            return 0;
        }

        var steps = HeldWeapon.WeaponAnimationObject;
        return steps.AnimationHits[steps.EntryOf(currentStep)];
    }

    /// <summary>
    /// Draws a weapon; an index below 1 puts it away. The motion shows and hides the models: it shows the
    /// <see cref="DisplayedWeaponId"/>, which whoever draws sets first.
    /// </summary>
    public void EquipWeapon(int index)
    {
        CharacterAnimator.ResetTrigger(FighterAnimator.EquipWeapon);
        CharacterAnimator.ResetTrigger(FighterAnimator.UnequipWeapon);
        if (index < 1)
        {
            CharacterAnimator.SetTrigger(FighterAnimator.UnequipWeapon);
            return;
        }

        CharacterAnimator.SetFloat(FighterAnimator.WeaponID, GameDatabase.Global.Weapons[index].AnimatorIndex);
        CharacterAnimator.SetTrigger(FighterAnimator.EquipWeapon);
        // The models are still hidden, but their moving parts must hear of the draw that shows them.
        foreach (var model in Weapons.ElementAtOrDefault(index)?.Animators ?? [])
            model.Init(this);
        OnEquipWeapon(ProgressScreens.IsFightersScreenOpen ? 1 : 0);
    }

    public void UnequipWeapons()
    {
        OnUnequipWeapon(ProgressScreens.IsFightersScreenOpen ? 0 : 1);
        foreach (var model in ShownWeaponAnimators)
            model.Disable();
    }

    /// <summary>Shows one weapon's models and hides all others.</summary>
    public void DisplayWeapons(int index)
    {
        DisplayedWeaponId = index;
        for (int id = 0; id < Weapons.Length; id++)
            Weapons[id].DisplayWeapons(id == index);
    }

    public void UseWeaponInHand(bool leftHand)
    {
        int id = DisplayedWeaponId;
        if (id < 1)
            return;

        if (id >= Weapons.Length)
        {
            EngineLog.Error($"Weapon ID {id} is out of bounds of the array");
            return;
        }

        Weapons[id].UseHand(leftHand);
        var weapon = GameDatabase.Global.Weapons[id];
        bool ownImpact = leftHand && weapon.VFXIndex2Alternative != -1;
        if (weapon.AnimatorIndex is PistolPose or LongGunPose)
            RangedImpactVfx(ownImpact ? weapon.VFXIndex2Alternative : weapon.VFXIndex2);
    }

    public void RangedImpactVfx(int index)
    {
        if (GetRangedShowVfx(index) is not { } impact)
            return;

        bool spreads = GameDatabase.Global.Weapons.ElementAtOrDefault(DisplayedWeaponId) is { SpreadShotVfx: true };
        impact.Node.LocalPosition = Vector3.Up * (spreads ? Rng.Range(LowestShot, HighestShot) : ShotHeight);
        impact.Play();
    }

    public ParticleSystem? GetRangedShowVfx(int index) =>
        EnemyCharacter.IsAlive() ? CharacterWeapons.EffectAt(EnemyCharacter.RangedShotVFX, index) : null;

    /// <summary>Gives a previewed weapon its locked look, or its own back.</summary>
    public void SetWeaponMaterialsAndParticles(int previewWeaponId, bool Locked) =>
        Weapons.ElementAtOrDefault(previewWeaponId)?.SetLocked(Locked ? LockedMaterial : null);

    private void CreateWeaponInformation()
    {
        LeftCharacterWeaponHand.GenerateLeft();
        RightCharacterWeaponHand.GenerateRight();
        var held = LeftCharacterWeaponHand.HandWeapons.Zip(
            RightCharacterWeaponHand.HandWeapons, (left, right) => new CharacterWeapons(left, right, WeaponVFXHolder));
        Weapons = [new CharacterWeapons(), .. held];
        WeaponAnimators = Node.FindAllBelow<ManualWeaponAnimator>(includeInactive: true);
    }
}
