namespace LunchPunch.State;

/// <summary>A charm that hovers by the player's fighter, clear of its blows: one place for each trinket slot.</summary>
public sealed class Trinket : Equipable
{
    private const float BobHeight = 0.06f;
    private const float BobSeconds = 2.4f;
    private const float SpinPerSecond = 40;

    // From the fighter's feet: over its back shoulder, and lower and further back, above a flying pet.
    private static readonly Vector3[] Places = [new(-0.8f, 2.7f, 0.3f), new(-1.1f, 2.05f, 0.55f)];

    private float _age;

    /// <summary>Which of the places it has taken.</summary>
    public int Place { get; private set; }

    public override void OnEquip()
    {
        Node.SetActive(true);
        Place = FreePlace();
        _age = Rng.Range(0, BobSeconds);
        FollowFighter();
    }

    public override void OnUnequip(Action done) => com.tween.SkipFrame(done);

    protected override void OnWake() =>
        VisualMaterials = Node.FindBelow<MeshRenderer>(includeInactive: true)?.Materials ?? [];

    protected override void OnLateUpdate()
    {
        _age += Time.Delta;
        FollowFighter();
    }

    /// <summary>
    /// An equipped trinket keeps its slot's place; a preview takes the place of the trinket that it hides, or else the
    /// first that no trinket shows.
    /// </summary>
    private int FreePlace()
    {
        if (LoadoutManager.Inst is not { } loadout)
            return 0;

        if (loadout.CurrentEquipables.Contains(this))
            return loadout.GetDataById(Id)?.EquippedSlot == LoadoutManager.SecondTrinketSlot ? 1 : 0;

        var trinkets = loadout.CurrentEquipables.OfType<Trinket>().ToList();
        if (trinkets.Find(other => !other.Node.ActiveSelf) is { } hidden)
            return hidden.Place;

        var taken = trinkets.Select(other => other.Place).ToHashSet();
        return taken.Contains(0) && !taken.Contains(1) ? 1 : 0;
    }

    private void FollowFighter()
    {
        if (Character.PlayerCharacter is not { } fighter || !fighter.IsAlive())
            return;

        float bob = MathF.Sin(_age / BobSeconds * MathF.Tau) * BobHeight;
        Node.Position = fighter.Node.Position + Places[Place] + Vector3.Up * bob;
        Node.Euler = new Vector3(0, _age * SpinPerSecond, 0);
    }
}
