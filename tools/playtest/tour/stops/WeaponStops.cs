/*
 * Puts the weapons of the database one by one into the hands of the player on the RingStops stage,
 * and captures them as a sheet of stills or as strips of the attack and the putting away. Both
 * stops go through TakeUp, which empties the hands before equipping.
 */
using Engine.Rendering;
using LunchPunch.Battle;
using LunchPunch.Content;
using LunchPunch.State;

namespace LunchPunch.Playtest;

/// <summary>Every weapon in the fighter's hands, and every weapon attack as a strip of frames.</summary>
internal sealed class WeaponStops : RingStops
{
    private static readonly Rect AroundPlayer = new(120, 1080, 560, 700);

    /// <summary>
    /// Skips the first entry, as weapon 0 stands for empty hands in the calls below.
    /// </summary>
    private static IEnumerable<Weapon> Weapons => GameDatabase.Global.Weapons.Skip(1);

    /// <summary>
    /// Labels lose the weapon_ prefix by its length and Named puts it back, so names must start
    /// with it.
    /// </summary>
    public void InHand() =>
        Sheet("weapons/in-hand", Weapons.Select(weapon => weapon._Name["weapon_".Length..]), name => TakeUp(Named(name)), AroundPlayer);

    private static Weapon Named(string name) => Weapons.First(weapon => weapon._Name == $"weapon_{name}");

    public void EveryWeaponAttack()
    {
        Character.FinisherStrength = 3;
        // The same opponent takes the attacks of all the weapons in turn, so it gets health enough
        // to outlast them.
        Ring.Opponent.HealthCapacity = 1_000_000;
        Ring.Opponent.Reset();
        foreach (var weapon in Weapons)
        {
            TakeUp(weapon);
            int[] combo = Ring.Player.GenerateCombo(4, enemy: false);
            Sparring.Attack(Ring.Player, 1, combo);
            Strip($"weapons/attacks-{weapon.Index:00}", 24, 0.1f, AboveBoard);
            // The strip covers 2.4 seconds; a longer attack is waited out so that the weapon is
            // not put away in mid-swing.
            RunUntil(() => !Ring.Player.CharacterAnimator.GetBool(FighterAnimator.Attack));
            Ring.Human.EquipWeapon(0);
            Strip($"weapons/put-away-{weapon.Index:00}", 6, 0.2f, AboveBoard);
        }
    }

    private void TakeUp(Weapon weapon)
    {
        if (Ring.Human.ActiveWeaponID != 0)
            Ring.Human.EquipWeapon(0);
        Run(1.5f);
        Ring.Player.DisplayedWeaponId = weapon.Index;
        Ring.Human.EquipWeapon(weapon.Index);
        Run(1.2f);
    }
}
