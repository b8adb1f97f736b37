/*
 * Follows the events of one fighter and plays the matching motions on the weapon model's own
 * animator. Init subscribes and Disable unsubscribes, with the field recording whose events are
 * held, so a model follows at most one fighter.
 */
namespace LunchPunch.Battle;

/// <summary>Moves the parts of a weapon's model in time with the fighter who has drawn it.</summary>
public sealed class ManualWeaponAnimator : Component
{
    private Character? _character;

    public required Animator Animator { get; init; }

    public void Init(Character character)
    {
        // Dropping earlier subscriptions first keeps a repeated draw of the same weapon from
        // playing every motion twice.
        Disable();
        _character = character;
        character.OnCharacterAttackAnimPlay += PlayAttack;
        character.OnEquipWeapon += PlayEquip;
        character.OnUnequipWeapon += PlayUnequip;
    }

    public void Disable()
    {
        // Without a fighter these lines do nothing, so Disable may be called repeatedly.
        _character?.OnCharacterAttackAnimPlay -= PlayAttack;
        _character?.OnEquipWeapon -= PlayEquip;
        _character?.OnUnequipWeapon -= PlayUnequip;
        _character = null;
    }

    public void PlayAttack(int id)
    {
        Animator.SetFloat(FighterAnimator.AttackType, id);
        Animator.Play(FighterAnimator.WeaponAttacks);
    }

    public void PlayEquip(int selectDialog) => Animator.SetFloat(FighterAnimator.WeaponSelectDialog, selectDialog);

    public void PlayUnequip(int selectDialog)
    {
        PlayEquip(selectDialog);
        Animator.Play(FighterAnimator.WeaponTransitionOut);
    }

    protected override void OnDisable() => Disable();
}
