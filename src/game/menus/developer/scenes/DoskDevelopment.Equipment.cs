namespace LunchPunch.Menus;

// Enemy looks, weapons and pets in the combat scene.
public sealed partial class DoskDevelopment
{
    /// <summary>The enemy looks that the look buttons step through.</summary>
    public SkinThemes[] Skins { get; set; } = [];

    /// <summary>The place in <see cref="Skins"/>.</summary>
    public int CurrentSkin { get; private set; }

    /// <summary>Makes a button with a picture and a name, for a weapon or a pet.</summary>
    public required Func<Sprite?, string, Button> ItemButton { get; init; }

    public required RectNode WeaponButtonsHolder { get; init; }

    public required RectNode PetButtonsHolder { get; init; }

    public void NextEquipment() => StepSkin(1);

    public void PrevEquipment() => StepSkin(-1);

    /// <summary>A button for every weapon, which puts it in the first slot and in the player's hands.</summary>
    public void GenerateWeaponButtons()
    {
        foreach (var weapon in GameDatabase.Global.Weapons.Skip(1))
        {
            var button = ItemButton(weapon.Sprite, weapon.Name).Named(weapon.Name);
            WeaponButtonsHolder.AddChild(button.Node).LocalScale = Vector3.One;
            button.OnClick(() => HandWeapon(weapon.Index));
        }
    }

    /// <summary>Puts the pet beside the player without a saved record, and remembers it for <see cref="UnequipPet"/>.</summary>
    public void SpawnPet(int id)
    {
        Loadout.ForceEquip(id);
        EquippedPets.Enqueue(id);
    }

    /// <summary>Sends the oldest pet that was handed out away; with none there is nothing to do.</summary>
    public void UnequipPet()
    {
        if (EquippedPets.TryDequeue(out int id))
            Loadout.UnequipLoadout(id, modifyData: false, force: false);
    }

    private void GeneratePetButtons()
    {
        foreach (var pet in Loadout.CollectConfigsOfType<PetConfig>())
        {
            var button = ItemButton(pet.Icon, pet.Name).Named(pet.Name);
            PetButtonsHolder.AddChild(button.Node).LocalScale = Vector3.One;
            button.OnClick(() => SpawnPet(pet.Id));
        }
    }

    // Pressing the weapon in hand again puts it away.
    private void HandWeapon(int weaponId)
    {
        WeaponSystem.SetFirstSlotWeapon(weaponId);
        PlayerHuman.EquipWeapon(weaponId);
        PlayerCharacter.DisplayWeapons(PlayerHuman.ActiveWeaponID);
    }

    // An empty list has nothing to step to.
    private void StepSkin(int step)
    {
        if (Skins.Length == 0)
            return;

        CurrentSkin = Wrap(CurrentSkin + step, Skins.Length);
        EnemyCharacter.CharacterCustomisation.SetSkin(Skins[CurrentSkin]);
        RefreshDebug();
    }
}
