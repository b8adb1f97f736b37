/*
 * Films the fighters' motions in the ring that RingStops provides. A stop starts a motion, through
 * the character or through Sparring.Attack, and Film spreads a length of time over a number of
 * frames. Film itself moves time on, so it should directly follow the call that starts the motion.
 * The Runs between films let one motion end before the next begins.
 */
using Engine.Rendering;
using LunchPunch.Battle;
using LunchPunch.Content;
using LunchPunch.State;

namespace LunchPunch.Playtest;

/// <summary>Every motion of the fighters as a strip of frames, through the fight camera and on a bare stage.</summary>
internal sealed class FighterStops : RingStops
{
    public void EveryAttack()
    {
        foreach (var (id, motion) in Attacks.Motions.Index())
        {
            Ring.Player.AnimateSingleAttack(id);
            // Films 0.1 seconds past the end, with more frames for motions over a second: one of
            // 1.5 seconds gives 16 frames 0.1 seconds apart, one of 0.7 gives 8. The two-digit id
            // keeps the files in order.
            Film($"attack-{id:00}", motion.Length + 0.1f, frames: motion.Length > 1 ? 16 : 8);
            Run(2);
        }

        // The second argument is the damage, and those after it are the attacks of the combo, here
        // 1, 0 and 3.
        Sparring.Attack(Ring.Enemy, 10, 1, 0, 3);
        Film("enemy-combo", 1.8f, frames: 16);
    }

    public void GrownAgainstBoss()
    {
        Ring.NewFighters(Looks.Boss(0));
        Ring.Player.Grow(1);
        Film("growth", 0.5f, frames: 8);
        Sparring.Attack(Ring.Player, 10, 0, 1, 4);
        Film("grown-combo", 1.6f, frames: 16);
    }

    public void Kills()
    {
        foreach (int attack in new[] { 0, 4, 6, 7 })
        {
            // The kill before this one left a fallen enemy, so each starts with a new pair.
            Ring.NewFighters();
            Kill($"kill-by-{attack}", Ring.Player, attack);
        }

        Ring.NewFighters();
        Kill("kill-of-player", Ring.Enemy, 1);
    }

    public void Cargo()
    {
        Ring.Enemy.EnableVaultKey();
        Ring.Enemy.EnableGemsPouch();
        Run(1);
        Shot("fighters/cargo");
        Kill("kill-with-cargo", Ring.Player, 1);
    }

    public void BetweenFights()
    {
        Film("idle", 0.9f, frames: 8);
        Ring.Player.ToggleRunState(true);
        Run(0.3f);
        Film("run", 0.48f, frames: 8);
        Ring.Player.ToggleRunState(false);
        // The + 1 takes in FlexWonType itself, as Range wants a count and the types start at 0.
        foreach (int type in Enumerable.Range(0, FighterAnimator.FlexWonType + 1))
        {
            Ring.Player.ToggleWonState(true);
            Ring.Player.CharacterAnimator.SetFloat(FighterAnimator.WonType, type);
            // Lets the pose settle before it is filmed; the 0.3 seconds after the state is
            // switched off do the same for the way back.
            Run(0.6f);
            Film($"win-{type}", 0.7f, frames: 4);
            Ring.Player.ToggleWonState(false);
            Run(0.3f);
        }

        var cues = Ring.Player.CharacterAnimations;
        Action[] flourishes =
            [cues.AnimateCharacterEntrance, cues.UpgradeCoinAnimation, cues.UpgradeHealthAnimation,
                cues.UpgradeDamageAnimation];
        foreach (var flourish in flourishes)
        {
            flourish();
            // The strip takes the name of the method behind the delegate, so renaming the method
            // renames the picture.
            Film(flourish.Method.Name, 0.6f, frames: 4);
            Run(1);
        }
    }

    public void Transformations()
    {
        foreach (var (fighter, outfits) in Looks.Outfits.Index())
        {
            // The last outfit, which outfits[^1] below names too: this line equips it, and SetSkin
            // puts its theme on the character in the ring.
            FighterSystem.EquipOutfit(fighter, outfits.Length - 1);
            Ring.Player.CharacterCustomisation.SetSkin(outfits[^1].Theme);
            Ring.Player.PlayFinisherBurst();
            Film($"transformation-{fighter}", 1.1f, frames: 8);
        }
    }

    private void Kill(string name, Character attacker, int attack)
    {
        // Twice the full health makes a single hit deadly.
        Sparring.Attack(attacker, Sparring.FullHealth * 2, attack);
        // Waits until the victim's ragdoll takes over, so the strip shows the fall and not the
        // wind-up.
        RunUntil(() => attacker.EnemyCharacter!.CharacterRagdoll.RagdollCharacter.IsActive);
        Film(name, 1.6f, frames: 16);
    }

    /// <summary>
    /// Time runs before each capture, so 1.6 seconds in 16 frames gives pictures at 0.1, 0.2 and so
    /// on up to 1.6.
    /// </summary>
    private void Film(string name, float seconds, int frames) =>
        Strip($"fighters/{name}", frames, seconds / frames, AboveBoard);
}
