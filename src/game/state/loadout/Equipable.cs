namespace LunchPunch.State;

/// <summary>A pet or trinket as it stands in the scene, spawned from its config's template.</summary>
public abstract class Equipable : Component
{
    private static readonly Color FlashWhite = new(1, 1, 1, 1);

    /// <summary>What lights up when the item is previewed.</summary>
    public Material[] VisualMaterials { get; protected set; } = [];

    /// <summary>The config's id, set when it is spawned.</summary>
    public int Id { get; set; }

    /// <summary>Takes its place and starts.</summary>
    public abstract void OnEquip();

    /// <summary>Ends, and calls <paramref name="done"/> once its node may be removed.</summary>
    public abstract void OnUnequip(Action done);

    public void Flash()
    {
        if (VisualMaterials.Length > 0)
            VisualMaterials.Flash(FlashWhite);
    }
}
