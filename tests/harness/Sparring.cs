using Engine;
using LunchPunch.Battle;
using LunchPunch.Content;
using LunchPunch.Core;
using LunchPunch.State;

namespace LunchPunch.Harness;

/// <summary>
/// Two fighters and their sides on a bare stage, with a new player's progress and no level around them.
/// </summary>
public sealed class Sparring
{
    public const int FullHealth = 1000;

    private readonly GameRun _run;
    private readonly Node _ring = new("Ring");

    public Sparring(GameRun run, string? configuration = null)
    {
        _run = run;
        run.StartSdk(configuration);
        Balance.RetrieveConfigVariables();
        new LoadoutManager().Init(GameInitializer.LoadAndInitGameSave().LoadoutData);
        Stage.Add(_ring.With(Human, Opponent, new CoroutineManager()));
        NewFighters();
    }

    public PlayerHuman Human { get; } = new() { HealthCapacity = FullHealth };

    public PlayerAI Opponent { get; } = new() { HealthCapacity = FullHealth };

    public Character Player => Human.Character!;

    public Character Enemy => Opponent.Character!;

    /// <summary>Replaces both fighters with fresh ones at full health.</summary>
    public void NewFighters(SkinThemes? enemyLook = null)
    {
        Enter(Human, side: -1);
        Enter(Opponent, side: 1);
        (Player.EnemyCharacter, Enemy.EnemyCharacter) = (Enemy, Player);
        Enemy.CharacterCustomisation.SetSkin(enemyLook ?? Looks.Enemies(0)[0]);
        // Dressed before the player's fighter has started, the enemy ends the player's transformation five frames on.
        _run.Step(6);
    }

    /// <summary>Starts a combo of chosen attacks, each of the same damage.</summary>
    public static Routine Attack(Character attacker, int damage, params int[] attacks) =>
        attacker.StartRoutine(attacker.AnimateCombo(attacks, damage, Character.NoFood));

    /// <summary>Plays a combo of chosen attacks to its end.</summary>
    public void Play(Character attacker, int damage, params int[] attacks)
    {
        var combo = Attack(attacker, damage, attacks);
        _run.RunUntil(() => !combo.IsRunning);
    }

    /// <summary>Draws a weapon as the weapon gauge does, which names the weapon that the draw's motion shows.</summary>
    public void Draw(int weaponId)
    {
        Player.DisplayedWeaponId = weaponId;
        Human.EquipWeapon(weaponId);
    }

    private void Enter(Player owner, int side)
    {
        owner.Character?.Node.DestroyNow();
        var fighter = FighterLayout.Build();
        (fighter.IsPlayerCharacter, fighter.CharacterPlayer) = (owner == Human, owner);
        fighter.Node.LocalPosition = Vector3.Right * side * Stance.Distance / 2;
        fighter.Node.LocalEuler = Vector3.Up * side * -90;
        owner.BindCharacter(fighter);
        owner.Reset();
        _ring.AddChild(fighter.Node);
    }
}
