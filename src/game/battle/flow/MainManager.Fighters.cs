/*
 * Creates, links, dresses and removes the two fighters, and readies each side's player for a
 * fight. CreateCharacter places a new fighter in the scene, and SetupCharacter then replaces the
 * player's old one and ties the new one to its opponent. Either side can be replaced alone, as a
 * revive does with the human and a won fight with the enemy.
 */
namespace LunchPunch.Battle;

public sealed partial class MainManager
{
    private const float FacingRight = 90;

    /// <summary>Dresses the player's fighter. With <paramref name="debug"/>, what is locked can be put on too.</summary>
    public void ChangeFighter(int fighterId, int outfitId, bool debug = false)
    {
        // Ids out of range are moved to the nearest valid one, so -1 gives the first fighter. The
        // outfit is clamped second because its range depends on the fighter chosen.
        fighterId = Math.Clamp(fighterId, 0, GameDatabase.Fighters.Length - 1);
        var outfits = GameDatabase.Fighters[fighterId].FighterVisuals;
        outfitId = Math.Clamp(outfitId, 0, outfits.Length - 1);
        bool hasFighter = FighterSystem.Fighters[fighterId].Unlocked;
        bool hasOutfit = FighterSystem.Fighters[fighterId].Skins[outfitId].Unlocked;
        bool owned = hasFighter && hasOutfit;
        if (!owned && !debug)
            return;

        EngineLog.Info($"Equipping {hasFighter} / {hasOutfit}");
        The.Sounds.charSwitch?.Play();
        FighterSystem.EquipOutfit(fighterId, outfitId);
        // Only a debug call gets here with something locked; of those looks, the ones with a price
        // of 0 or less are passed on as hidden.
        bool hidden = !owned && outfits[outfitId].Price <= 0;
        Character.PlayerCharacter?.RefreshPlayerLooks(true, fighterId, outfitId, hidden, true);
    }

    private static void DeleteCharacter(Character? character)
    {
        // The player keeps its reference after this call, so a beaten enemy comes in again when
        // SetupCharacter replaces it. This check ends that second call, and also covers a player
        // without a character.
        if (!character.IsAlive())
            return;

        character.CharacterRagdoll.DestructionParticles();
        character.Node.Destroy();
    }

    private Character CreateCharacter(Node parent, float heading, string name)
    {
        var character = CharacterTemplate();
        character.Node.Name = name;
        parent.AddChild(character.Node).Euler = new Vector3(0, heading, 0);
        return character;
    }

    private void SetupCharacter(Character character, Player player, Character? enemyCharacter)
    {
        // Must precede the binding, since player.Character still names the old fighter here.
        DeleteCharacter(player.Character);
        player.BindCharacter(character);
        character.IsPlayerCharacter = player == PlayerHuman;
        character.EnemyCharacter = enemyCharacter;
        character.CharacterPlayer = player;
        character.ShoutText = FxShoutText;
        character.CameraStates = MainCameraXForm;
        character.CharacterCustomisation.Environment = Environment;
        // Points the opponent at the newcomer, or it would keep aiming at the fighter just
        // deleted. When the first of a pair is created there is no opponent yet, and the second
        // one's setup completes the link both ways.
        enemyCharacter?.EnemyCharacter = character;
    }

    private void CreateAndSetupHumanCharacter() =>
        SetupCharacter(CreateCharacter(PlayerLocationDefault, FacingRight, "CharacterHuman"), PlayerHuman, PlayerAI.Character);

    private void CreateAndSetupAICharacter()
    {
        var enemy = CreateCharacter(EnemyLocationDefault, -FacingRight, "CharacterAI");
        SetupCharacter(enemy, PlayerAI, PlayerHuman.Character);
        enemy.SetupRootPosition();
    }

    private void ReadyPlayerSide()
    {
        PlayerHuman.HealthCapacity = Balance.PlayerHealth(Game.LevelHealth);
        PlayerHuman.Reset();
    }

    private void ReadyEnemySide()
    {
        PlayerAI.Setup(Game.CurrentLevel);
        PlayerAI.Reset();
    }

    /// <summary>Takes the weapon out of the fighter's hands at once, for a level that is left in mid-fight.</summary>
    private void ResetPlayerCharacter()
    {
        PlayerHuman.EquipWeapon(0);
        if (PlayerHuman.Character is { } fighter)
        {
            fighter.CharacterAnimations.UnequipCurrentWeapon();
            fighter.CharacterAnimator.SetTrigger(FighterAnimator.FastIdle);
            fighter.CharacterAnimator.SetFloat(FighterAnimator.WeaponSelectDialog, 0);
        }

        MainCameraXForm.RefreshOffset(Vector3.Zero, weapon: false);
    }
}
