/*
 * Assembles the combat test scene and wires one DoskDevelopment to its parts. Build makes the
 * camera rig first, since the backdrop and both fighters take it, then the arena, the screens and
 * the controls, and hands them to TestScene.Around. Fighter, Spot and Cursor each make one piece.
 * Parts are shared by reference, so each must exist before whatever takes it.
 */
using LunchPunch.Content;
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Scenes;

/// <summary>
/// Two fighters on the real stage, for developers: the upper half shows the fight, the lower half holds the controls
/// that the board would cover in the game. Tab draws a cursor for recordings; B runs on, N shakes, M resets the
/// scenery, K gives the enemy a pouch and L knocks it out.
/// </summary>
public static class CombatScene
{
    public const string Name = DoskDevelopment.SceneName;

    /// <summary>
    /// A heading in degrees about the vertical axis; its negative turns the other fighter to face
    /// this one.
    /// </summary>
    private const float FacingRight = 90;

    /// <summary>
    /// There is no yield here, so the parts are made at the call and not while the result is
    /// enumerated.
    /// </summary>
    public static IEnumerable<Node> Build()
    {
        var rig = CameraLayout.Build();
        var backdrop = BackdropLayout.Build(rig.CameraStateCamera);
        var (human, enemy) = (new PlayerHuman(), new PlayerAI());
        var shout = EffectsLayout.Shout();
        // Each fighter needs the other as its enemy, so both are made before the links are set.
        // They share one rig and one shout text.
        var (player, opponent) = (Fighter(true, rig, shout), Fighter(false, rig, shout));
        (player.EnemyCharacter, opponent.EnemyCharacter) = (opponent, player);
        var petStand = new Node("Pet") { LocalPosition = new Vector3(-2.2f, 0, -0.6f) };
        // Only the player's spot holds the build-up effect.
        var arena = new Node("Arena").With(human, enemy).Holding(
            Spot(-1, player, FacingRight).Holding(FighterEffects.BuildUp()), Spot(1, opponent, -FacingRight), petStand);

        var healthBars = HealthBarsLayout.Build(human, enemy, out var playerBar, out var enemyBar);
        var damageNumbers = Box().Stretched().Named("Damage numbers");
        var controls = CombatControls.Build();
        var screens = Canvas.Create("Screens").With(new WidgetManager())
            .Holding(healthBars, shout, damageNumbers, controls.Panel).Require<Canvas>();

        // The environment sequence lists each index once, in order: three environments give 0, 1,
        // 2. The skins are the themes of the gangs' looks, flattened gang by gang.
        var manager = new DoskDevelopment
        {
            ComboCountInput = controls.ComboCount,
            DelayCountInput = controls.DelayCount,
            ComboFinisherToggle = controls.Finisher,
            CombatDamage = 10,
            DebugEnvironmentName = controls.EnvironmentName,
            DebugEquipmentName = controls.EquipmentName,
            DebugText = controls.DebugText,
            PlayerHealthBar = playerBar,
            EnemyHealthBar = enemyBar,
            HealthBarController = healthBars,
            DamageNumbers = damageNumbers,
            Environment = backdrop,
            CameraStates = rig,
            PlayerHuman = human,
            PlayerAI = enemy,
            PlayerCharacter = player,
            EnemyCharacter = opponent,
            PetStand = petStand,
            ButtonsHolder = controls.Panel,
            ItemButton = CombatControls.ItemButton,
            WeaponButtonsHolder = controls.Weapons,
            PetButtonsHolder = controls.Pets,
            EnvironmentSequence = [.. Enumerable.Range(0, backdrop.environments.Count)],
            Skins = [.. Looks.Gangs.SelectMany(gang => gang).Select(look => look.Theme)],
        };
        return TestScene.Around(
            manager, [rig.Node, backdrop.Node, .. BackdropLayout.Furnished(backdrop), arena, screens.Node, Cursor()]);
    }

    private static Character Fighter(bool isPlayer, CameraStates rig, ShoutText shout)
    {
        var fighter = FighterLayout.Build();
        fighter.Node.Name = isPlayer ? "CharacterHuman" : "CharacterAI";
        (fighter.IsPlayerCharacter, fighter.CameraStates, fighter.ShoutText) = (isPlayer, rig, shout);
        return fighter;
    }

    private static Node Spot(int side, Character fighter, float heading)
    {
        // Half the distance to either side puts the fighters a full Stance.Distance apart: for a
        // distance of 2 they would stand at -1 and 1.
        var spot = new Node(side < 0 ? "Player" : "Enemy") { LocalPosition = Vector3.Right * side * Stance.Distance / 2 };
        spot.AddChild(fighter.Node).Euler = new Vector3(0, heading, 0);
        return spot;
    }

    // The tutorial's finger, over everything and never in the way of a press.
    private static Node Cursor()
    {
        var (idle, pressed) = (Sprite.Load("board/finger"), Sprite.Load("board/finger_pressed"));
        var picture = Icon(idle, 150);
        // The pivot is the point of the picture that lands on its position, here 0.3 of the width
        // and 0.8 of the height instead of the middle.
        picture.RectNode.Pivot = new Vector2(0.3f, 0.8f);
        var canvas = Canvas.Create("Debug cursor", order: 100).Holding(picture);
        canvas.Require<Canvas>().TakesPointer = false;
        return canvas.With(new DebugCursor { CursorImage = picture, IdleCursorSprite = idle, ClickedCursorSprite = pressed });
    }
}
