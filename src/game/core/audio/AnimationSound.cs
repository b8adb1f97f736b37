namespace LunchPunch.Core;

/// <summary>The sounds that the clips of fighters, weapons and pets ask for through their events.</summary>
public sealed class AnimationSound : Component
{
    private static WeaponSfxData? InHand => WeaponSystem.CurrentWeapon?.WeaponSfxData;

    // The weapons page shows off the card last pressed; everywhere else the weapon in hand speaks.
    private static WeaponSfxData? OnShow => MainReferencer.IsWeaponPageOpen ? SoundsOf(WeaponCard.CurrentClicked) : InHand;

    private static WeaponSfxData? SoundsOf(int weaponId) =>
        GameDatabase.Global.Weapons.ElementAtOrDefault(weaponId)?.WeaponSfxData;

    public void PunchSfx() => The.Sounds.hitPunch?.Play();

    public void KickSfx() => The.Sounds.hitKick?.Play();

    public void FootstepSfx() => The.Sounds.FootstepSfx?.Play();

    public void AttackSfx() => InHand?.attack0?.Play();

    public void AttackSecondarySfx() => InHand?.attack1?.Play();

    public void AttackSfxSpecial() => InHand?.attack2?.Play();

    public void EnterSfx() => OnShow?.enter?.Play();

    public void EnterSfxSpecial() => OnShow?.enterSpecial?.Play();

    public void ExitSfx() => OnShow?.exit?.Play();

    public void HitSfx()
    {
        InHand?.hit?.Play();
        The.Sounds.hitAddon?.Play();
    }

    public void PlaySoundEffect(SoundEffect? effect) => effect?.Play();

    public void PlaySoundEffect3D(SoundEffect? effect) => effect?.Play3D(Node.Position);

    public void PlaySoundGroup(SoundGroup? group) => group?.Play();

    public void PlaySoundGroup3D(SoundGroup? group) => group?.Play3D(Node.Position);

    /// <summary>A pet greets the player when it is picked in the loadout, not each time that it joins a fight.</summary>
    public void PlayPetEnterSfx(SoundEffect? effect)
    {
        if (MainReferencer.IsPublished && MainReferencer.Dialogs.DialogLoadout.IsRunning)
            effect?.Play();
    }
}
