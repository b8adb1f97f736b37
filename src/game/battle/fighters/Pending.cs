/*
 * Holds a fighter's links, flags and callbacks as plain members that callers set and read
 * directly. The methods have empty bodies, so calling them changes nothing.
 */
namespace LunchPunch.Battle;

// PENDING(fighter)
public sealed class Character : Component
{
    /// <summary>
    /// One hit's result, passed by value. ScrollingDamage reads its amount and flags to choose text
    /// and colour.
    /// </summary>
    public readonly record struct HitArgs(int DamageAmount, bool SuperShake, bool IsCritical, bool BonusDamage, bool ImmuneDamage, bool CanSurvive, bool Dodged);
    public static Character? PlayerCharacter { get; set; }
    /// <summary>
    /// A plain delegate, null until something is added: invoke it with a null check and subscribe
    /// with +=, as a bare assignment drops the earlier handlers.
    /// </summary>
    public static Action<Character>? OnPlayerCharacterCreated;
    public Action<HitArgs>? OnGetHit;
    public Action? OnComboEnded, OnEnemyDefeated;
    public bool IsPlayerCharacter, HoldsVaultKey;
    public Character? EnemyCharacter;
    public Player? CharacterPlayer;
    public ShoutText? ShoutText;
    public CameraStates? CameraStates;
    public Environment? Environment;
    public Action<SkinThemes>? OnSkinChange;
    /// <summary>
    /// This and the three properties below return the fighter itself, so a call through
    /// CharacterAnimator lands on this class's own SetTrigger or SetFloat.
    /// </summary>
    public Character CharacterCustomisation => this;
    public Character CharacterRagdoll => this;
    public Character CharacterAnimations => this;
    public Character CharacterAnimator => this;
    public void SetTrigger(string name) { }
    public void SetFloat(string name, float value) { }
    public void UnequipCurrentWeapon() { }
    public void DestructionParticles() { }
    public void SetupRootPosition() { }
    public void DropVaultKey() { }
    public void EnableVaultKey() { }
    public void EnableGemsPouch() { }
    public void StopCombo() { }
    public void EquipWeapon(int index) { }
    public void ToggleWonState(bool value) { }
    public void ToggleRunState(bool value) { }
    public void InitiateComboDamage(int count, int power) { }
    public void InitiateCombo(List<Cell> cells, int level, int kind) { }
    public void RefreshPlayerLooks(bool animate, int fighter, int outfit, bool hidden, bool defaultOutfit) { }
}
