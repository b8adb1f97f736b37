using System.Globalization;

namespace LunchPunch.Menus;

// Combos, single attacks, and what a hit does in the combat scene.
public sealed partial class DoskDevelopment
{
    private const int HeavyHit = 35;
    private const float LightShake = 0.05f;
    private const float HeavyShake = 0.15f;
    private const float SuperShakeBonus = 0.3f;
    private const float DamageTextHeight = 1.4f;

    // The bars stand for the sides' first 100 points of health.
    private const float BarShareOfDamage = 1 / 100f;

    private static readonly int[] ShortNumbers = [175, 4657, 87565, 645900, 75000000, 436420503];

    /// <summary>The player's fighter plays a combo as long as the field says, of <see cref="CombatDamage"/> a step.</summary>
    public void InitiatePlayerCombat() => StartCombat(PlayerCharacter, CombatDamage);

    /// <summary>The enemy's fighter plays a combo as long as the field says, which deals nothing.</summary>
    public void InitiateEnemyCombat() => StartCombat(EnemyCharacter, 0);

    /// <summary>Starts or stops the player's single attacks, slowed down where their motions ask for it.</summary>
    public void InitiatePlayerAttack()
    {
        AttackLoop = !AttackLoop;
        BindSlowMotion();
        StartRoutine(SingleAttacks(PlayerCharacter, slowMotion: true));
    }

    /// <summary>Starts or stops the enemy's single attacks.</summary>
    public void InitiateEnemyAttack()
    {
        AttackLoop = !AttackLoop;
        StartRoutine(SingleAttacks(EnemyCharacter, slowMotion: false));
    }

    public void EnemyIsHit(Character.HitArgs hit) =>
        TakeHit(PlayerAI, EnemyCharacter, EnemyHealthBar, hit, fromTheLeft: true);

    public void PlayerIsHit(Character.HitArgs hit) =>
        TakeHit(PlayerHuman, PlayerCharacter, PlayerHealthBar, hit, fromTheLeft: false);

    /// <summary>The player stands in triumph over a beaten enemy.</summary>
    public void CheckPlayerComboEnd()
    {
        if (PlayerAI.Health > 0)
            return;

        PlayerCharacter.ToggleWonState(true);
        CameraStates.Set(CameraPreset.Home);
    }

    /// <summary>The enemy stands in triumph over a beaten player.</summary>
    public void CheckEnemyComboEnd()
    {
        if (PlayerHuman.Health > 0)
            return;

        EnemyCharacter.ToggleWonState(true);
        CameraStates.Set(CameraPreset.FightLost);
    }

    public void ResetPlayer()
    {
        PlayerCharacter.ToggleWonState(false);
        CameraStates.Set(CameraPreset.Fight);
    }

    /// <summary>Shows how large numbers are shortened.</summary>
    public void DebugLevels() =>
        DebugText.Value = " " + string.Join(" \n ", ShortNumbers.Select(number => number.ToDesignatedString()));

    /// <summary>What the field holds as a whole number; anything else counts as 0.</summary>
    private static int WholeNumber(InputField field) =>
        int.TryParse(field.Value.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;

    private void StartCombat(Character attacker, int damage)
    {
        Character.FinisherStrength = ComboFinisherToggle.On ? 1 : 0;
        attacker.InitiateComboDamage(WholeNumber(ComboCountInput), damage);
    }

    private IEnumerator<Wait> SingleAttacks(Character attacker, bool slowMotion)
    {
        for (int pass = 0; AttackLoop; pass++)
        {
            if (pass > 0 && slowMotion)
                BindSlowMotion();
            int delay = WholeNumber(DelayCountInput);
            PlaySingleAttack(attacker, WholeNumber(ComboCountInput));
            yield return Wait.Seconds(delay);
        }
    }

    // The id comes from the field as typed, so one that names no attack is turned away.
    private void PlaySingleAttack(Character attacker, int attack)
    {
        if (attack < 0 || attack >= GameDatabase.Global.CharacterAnimations.Length)
            DebugText.Value = $"There is no attack {attack}";
        else
            attacker.AnimateSingleAttack(attack);
    }

    private void BindSlowMotion()
    {
        var cues = PlayerCharacter.CharacterAnimations;
        cues.OnStartSlowMotion = () => PlayerCharacter.ToggleSlowMotion(true, forceInstant: false);
        cues.OnStopSlowMotion = () => PlayerCharacter.ToggleSlowMotion(false, forceInstant: false);
    }

    /// <summary>The scene settles the hit itself: the shake, the number, the side's health and its bar.</summary>
    private void TakeHit(Player side, Character victim, HealthBar bar, Character.HitArgs hit, bool fromTheLeft)
    {
        float power = (hit.DamageAmount < HeavyHit ? LightShake : HeavyShake) + (hit.SuperShake ? SuperShakeBonus : 0);
        Environment.Shake(power, isThrow: hit.SuperShake, toTheRight: !fromTheLeft);
        var place = victim.Node.Position + Vector3.Up * DamageTextHeight;
        var onScreen = CameraStates.CameraStateCamera.WorldToScreen(place) with { Z = 0 };
        ScrollingDamage.ShowDamage(DamageNumbers, onScreen, hit, rightDirection: fromTheLeft);
        if (hit.Dodged)
            return;

        side.Damage(hit.DamageAmount, hit.CanSurvive);
        bar.ReceiveDamage(hit.DamageAmount * BarShareOfDamage);
    }
}
