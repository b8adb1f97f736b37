namespace LunchPunch.Battle;

/// <summary>One weapon on the player's fighter: its models in both hands, and the flashes of its shots.</summary>
public sealed class CharacterWeapons
{
    private readonly Node[] _models = [];
    private readonly (MeshRenderer Renderer, Material Body, Material Outline)[] _ownLooks = [];

    /// <summary>Bare hands.</summary>
    public CharacterWeapons() => Name = "Regular Fists";

    /// <param name="shots">Holds the shot effects of all weapons, in the order of their indices.</param>
    public CharacterWeapons(WeaponHolder left, WeaponHolder right, Node shots)
    {
        Name = left.Name ?? right.Name ?? "";
        (LeftWeapon, LeftWeaponVFXLocation) = (left.Object, left.VFXLocation);
        (RightWeapon, RightWeaponVFXLocation) = (right.Object, right.VFXLocation);
        WeaponVFX = EffectAt(shots, left.WeaponVFXIndex);
        WeaponVFXAlternative = EffectAt(shots, left.WeaponVFXIndexAlternative);

        _models = [.. new[] { LeftWeapon, RightWeapon }.OfType<Node>()];
        _ownLooks = [.. Below<MeshRenderer>().Select(renderer => (renderer, renderer.Material, renderer.Outline))];
        Materials = [.. _ownLooks.Select(look => look.Body)];
    }

    public string Name { get; }

    public Node? LeftWeapon { get; }

    public Node? RightWeapon { get; }

    public Node? LeftWeaponVFXLocation { get; }

    public Node? RightWeaponVFXLocation { get; }

    /// <summary>The left hand's shot.</summary>
    public ParticleSystem? WeaponVFX { get; }

    /// <summary>The right hand's shot.</summary>
    public ParticleSystem? WeaponVFXAlternative { get; }

    public Material[] Materials { get; } = [];

    /// <summary>The moving parts of both models.</summary>
    public IEnumerable<ManualWeaponAnimator> Animators =>
        _models.SelectMany(model => model.FindAllBelow<ManualWeaponAnimator>(includeInactive: true));

    public void DisplayWeapons(bool display)
    {
        foreach (var model in _models)
            model.SetActive(display);
        if (display)
            FlashWeapon();
    }

    public void FlashWeapon() => Materials.Flash(Color.White);

    public void UseHand(bool leftHand)
    {
        var (shot, muzzle) = leftHand
            ? (WeaponVFX, LeftWeaponVFXLocation)
            : (WeaponVFXAlternative, RightWeaponVFXLocation);
        if (shot is null || muzzle is null)
            return;

        shot.Node.Position = leftHand ? muzzle.Position : muzzle.Position + Vector3.Back;
        shot.Node.Rotation = muzzle.Rotation;
        shot.Play();
    }

    /// <summary>Shows the weapon in one material and without its particles or, given none, as itself again.</summary>
    public void SetLocked(Material? locked)
    {
        foreach (var (renderer, body, outline) in _ownLooks)
            (renderer.Material, renderer.Outline) = (locked ?? body, locked ?? outline);
        foreach (var particles in Below<ParticleSystem>())
            particles.EmissionEnabled = locked is null;
    }

    internal static ParticleSystem? EffectAt(Node holder, int index) =>
        index >= 0 && index < holder.ChildCount ? holder.Child(index).Get<ParticleSystem>() : null;

    private IEnumerable<T> Below<T>()
        where T : class => _models.SelectMany(model => model.FindAllBelow<T>(includeInactive: true));
}
