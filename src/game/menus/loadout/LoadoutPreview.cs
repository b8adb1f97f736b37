namespace LunchPunch.Menus;

/// <summary>The pet or trinket panel's turning model, on a backdrop of its kind.</summary>
public sealed class LoadoutPreview : ModelTurntable
{
    public required Image PreviewBackground { get; init; }

    public required Sprite TrinketsBackground { get; init; }

    public required Sprite PetsBackground { get; init; }

    public void SetPreviewWeapon(EquipableConfig equipable)
    {
        ReadMaterials();
        PreviewBackground.Sprite = equipable is PetConfig ? PetsBackground : TrinketsBackground;
    }
}
