using Engine.Rendering;
using LunchPunch.Battle;
using LunchPunch.Content;
using LunchPunch.State;

namespace LunchPunch.Playtest;

/// <summary>Every motion of the fighters as a strip of frames, through the fight camera and on a bare stage.</summary>
internal sealed class FighterStops : TourStops
{
    private static readonly Rect AboveBoard = new(0, 900, 1080, 1020);

    private readonly Sparring _ring;

    public FighterStops()
    {
        _ring = new Sparring(this);
        var rig = CameraLayout.Build();
        rig.CameraStateCamera.Background =
            Gradient.Through(Color.Hex(0xd9995f), Color.Hex(0xffb98a), Color.Hex(0x7a4bb0));
        Stage.Add(rig.Node);
        rig.Set(CameraPreset.Fight, true, false);
        Run(1);
    }

    public void EveryAttack()
    {
        foreach (var (id, motion) in Attacks.Motions.Index())
        {
            _ring.Player.AnimateSingleAttack(id);
            Film($"attack-{id:00}", motion.Length + 0.1f, frames: motion.Length > 1 ? 16 : 8);
            Run(2);
        }

        Sparring.Attack(_ring.Enemy, 10, 1, 0, 3);
        Film("enemy-combo", 1.8f, frames: 16);
    }

    public void GrownAgainstBoss()
    {
        _ring.NewFighters(Looks.Boss(0));
        _ring.Player.Grow(1);
        Film("growth", 0.5f, frames: 8);
        Sparring.Attack(_ring.Player, 10, 0, 1, 4);
        Film("grown-combo", 1.6f, frames: 16);
    }

    public void Kills()
    {
        foreach (int attack in new[] { 0, 4, 6, 7 })
        {
            _ring.NewFighters();
            Kill($"kill-by-{attack}", _ring.Player, attack);
        }

        _ring.NewFighters();
        Kill("kill-of-player", _ring.Enemy, 1);
    }

    public void Cargo()
    {
        _ring.Enemy.EnableVaultKey();
        _ring.Enemy.EnableGemsPouch();
        Run(1);
        Shot("fighters/cargo");
        Kill("kill-with-cargo", _ring.Player, 1);
    }

    public void BetweenFights()
    {
        Film("idle", 0.9f, frames: 8);
        _ring.Player.ToggleRunState(true);
        Run(0.3f);
        Film("run", 0.48f, frames: 8);
        _ring.Player.ToggleRunState(false);
        foreach (int type in Enumerable.Range(0, FighterAnimator.FlexWonType + 1))
        {
            _ring.Player.ToggleWonState(true);
            _ring.Player.CharacterAnimator.SetFloat(FighterAnimator.WonType, type);
            Run(0.6f);
            Film($"win-{type}", 0.7f, frames: 4);
            _ring.Player.ToggleWonState(false);
            Run(0.3f);
        }

        var cues = _ring.Player.CharacterAnimations;
        Action[] flourishes =
            [cues.AnimateCharacterEntrance, cues.UpgradeCoinAnimation, cues.UpgradeHealthAnimation,
                cues.UpgradeDamageAnimation];
        foreach (var flourish in flourishes)
        {
            flourish();
            Film(flourish.Method.Name, 0.6f, frames: 4);
            Run(1);
        }
    }

    public void Transformations()
    {
        foreach (var (fighter, outfits) in Looks.Outfits.Index())
        {
            FighterSystem.EquipOutfit(fighter, outfits.Length - 1);
            _ring.Player.CharacterCustomisation.SetSkin(outfits[^1].Theme);
            _ring.Player.PlayFinisherBurst();
            Film($"transformation-{fighter}", 1.1f, frames: 8);
        }
    }

    private void Kill(string name, Character attacker, int attack)
    {
        Sparring.Attack(attacker, Sparring.FullHealth * 2, attack);
        RunUntil(() => attacker.EnemyCharacter!.CharacterRagdoll.RagdollCharacter.IsActive);
        Film(name, 1.6f, frames: 16);
    }

    private void Film(string name, float seconds, int frames) =>
        Strip($"fighters/{name}", frames, seconds / frames, AboveBoard);
}
