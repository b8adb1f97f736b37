/*
 * Settles the end of a combo once the last blow's damage has been dealt. FinishOff notes whether
 * the victim is beaten, pays for a player's finisher, has Kill throw the victim, and then picks a
 * camera. A last blow that neither kills nor is a finisher leaves the camera alone.
 */
namespace LunchPunch.Battle;

// The last hit: the kill, and the camera that shows it.
internal sealed partial class Combo
{
    private void FinishOff()
    {
        // Held in a local so that the camera goes by the same answer as the kill, whatever the
        // defeat handlers change in between. True also means that Victim is not null.
        bool killed = VictimIsBeaten;
        if (currentAnimationStep.FinisherAttack && ByPlayer)
            PayFinisher();
        if (killed)
            Kill(Victim!);

        if (currentAnimationStep.FinisherAttack)
            attacker.CameraStates?.Set(PickFinisherCameraState(killed), false, false);
        else if (killed)
            attacker.CameraStates?.Set(ByPlayer ? CameraPreset.PlayerCombo : CameraPreset.EnemyCombo, false, false);
    }

    private void Kill(Character victim)
    {
        if (ByPlayer)
        {
            PayKill();
            The.Sounds.killConfirm?.Play();
        }

        attacker.RaiseVictimDefeated();
        if (victim.HoldGemsPouch)
            victim.GemPouch.DropGemsPouch(Game.GemPouchRewardAmount());

        // A weapon's own throw wins; with no weapon, or none set on it, the step's throw is used.
        var weaponForce = currentAnimationStep.FinisherAttack ? _weapon?.ForceVariationFinisher : _weapon?.ForceVariation;
        victim.ActivateRagdoll(weaponForce ?? currentAnimationStep.ForceVariation);
        victim.ProtectiveColliderShield.SetActive(false);
        if (victim.IsPlayerCharacter)
            attacker.ProtectiveColliderShield.SetActive(false);
    }

    private int PickFinisherCameraState(bool killed)
    {
        var equipped = WeaponSystem.CurrentWeapon;
        EngineLog.Info($"Weapon finisher ID {equipped.FinisherAnimationCameraState} weapon: {equipped.Name}");
        if (!ByPlayer)
            return killed ? CameraPreset.EnemyKills : CameraPreset.EnemyFinisher;
        // A view of -1 means that the weapon has no camera of its own. Any other value is used
        // whether or not the blow killed.
        if (_weapon is not { FinisherAnimationCameraState: not -1 and var view })
            return killed ? CameraPreset.PlayerKills : CameraPreset.PlayerFinisher;

        return view;
    }
}
