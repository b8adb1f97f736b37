namespace LunchPunch.Menus;

/// <summary>The weapon panel's turning model; its level-up flash lights the weapon in the fighter's hands too.</summary>
public sealed class PreviewWeapon : ModelTurntable
{
    public Weapon? Weapon { get; private set; }

    public void SetPreviewWeapon(Weapon weapon)
    {
        Weapon = weapon;
        ReadMaterials();
    }

    public override void FlashWeapon()
    {
        if (Weapon is not null && Character.PlayerCharacter?.Weapons.ElementAtOrDefault(Weapon.Index) is { } inHand)
            inHand.FlashWeapon();
        base.FlashWeapon();
    }
}
