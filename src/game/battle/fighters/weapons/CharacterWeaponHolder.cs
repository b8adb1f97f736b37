namespace LunchPunch.Battle;

/// <summary>A fighter's hand, with a hidden model of every weapon that it can hold.</summary>
public sealed class CharacterWeaponHolder : Component
{
    private Node? _container;

    /// <summary>Fists have no entry, so a weapon is found at its id less one.</summary>
    public WeaponHolder[] HandWeapons { get; private set; } = [];

    public void GenerateLeft() => GenerateWeapons(leftHand: true);

    public void GenerateRight() => GenerateWeapons(leftHand: false);

    public void GenerateWeapons(bool leftHand)
    {
        _container?.DestroyNow();
        var container = _container = Node.AddChild(new Node("Weapons"));
        HandWeapons = [.. GameDatabase.Global.Weapons.Skip(1).Select(weapon => Hold(weapon, leftHand, container))];
    }

    private WeaponHolder Hold(Weapon weapon, bool leftHand, Node container)
    {
        int alternative = weapon.VFXIndexAlternative == -1 ? weapon.VFXIndex : weapon.VFXIndexAlternative;
        var holder = new WeaponHolder(weapon.VFXIndex, alternative);
        var template = leftHand ? weapon.WeaponObjectLeft ?? weapon.WeaponObject : weapon.WeaponObject;
        if (template is null || !(leftHand ? weapon.HaveInLeftHand : weapon.HaveInRightHand))
            return holder;

        var model = container.AddChild(template().Hidden().OnLayer(Node.Layer));
        model.LocalReset();
        return holder with { Name = weapon.Name, Object = model };
    }
}
