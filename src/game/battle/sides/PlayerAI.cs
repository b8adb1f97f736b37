/*
 * Supplies the enemy's numbers to the turn and health logic of Player. Setup fixes level and
 * health for the current enemy, OnMove starts a combo sized by Balance, and hits that land come
 * through DealDamage. Setup has to run before the fighter's skin changes, because the name is
 * built from Level at that moment.
 */
namespace LunchPunch.Battle;

/// <summary>The enemy's side. One object serves every enemy in turn.</summary>
public sealed class PlayerAI : Player
{
    private const int BeginnerEnemies = 2;
    private const int BeginnerHealth = 60;

    public int Level { get; private set; }

    private static EnemyType Kind => Game.CurrentEnemyStats().EnemyType;

    public void Setup(int currentLevel)
    {
        Level = Balance.EnemyLevel(currentLevel + 1, Game.CurrentEnemy);
        // On level 0, enemies 0 and 1 get 60 health, and a later one keeps the capacity already
        // set.
        if (Game.CurrentLevel >= 1)
            HealthCapacity = Balance.EnemyHealth(Level, Kind);
        else if (Game.CurrentEnemy < BeginnerEnemies)
            HealthCapacity = BeginnerHealth;
        // Heal stops at the capacity, so this fills the bar and also lowers health left above a
        // smaller new capacity.
        Heal(HealthCapacity);
    }

    public override void BindCharacter(Character character)
    {
        base.BindCharacter(character);
        character.CharacterCustomisation.OnSkinChange += skin =>
            SetName($"{QelKit.getLocalizedString(skin.skinName)} {QelKit.getLocalizedString("lvl")}{Level}");
    }

    public override void DealDamage(int damageCount, bool canSurvive)
    {
        // Goes first because Damage may kill the enemy and raise OnDeath; the player is healed
        // before those handlers run.
        Leech(damageCount);
        Damage(damageCount, canSurvive);
    }

    protected override void OnMove() =>
        Character?.InitiateComboDamage(Balance.EnemyComboCount(Game.CurrentEnemy, Kind), Balance.EnemyDamagePower(Level, Kind));

    protected override void ShowHit(Vector3 place, Character.HitArgs hit)
    {
        ShakeCamera(hit);
        ScrollingDamage.ShowDamage(place, hit, rightDirection: true);
    }

    /// <summary>The player drinks from the whole blow, also from what goes beyond the enemy's health.</summary>
    private static void Leech(int damage)
    {
        float level = Game.GetPlayerBuffLevel(BuffType.Leech);
        if (level <= 0)
            return;

        int amount = WeaponSystem.PlayerLeech(damage);
        MainManager.Inst.PlayerHuman.Heal(amount);
        Log.Weapon($"Tried <color=red>leeching</color> <color=yellow><b>{amount}"
            + $" ({level * Balance.Config.LeechMultiplierPerLevel}% of {damage})</b> Health</color>");
    }
}
