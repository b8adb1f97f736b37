/*
 * Builds the vault scene in code. Build makes the camera, chests, key row, goal and fly-in clip,
 * hangs them under one root and hands them to a new Vault, which runs the visit. Key and
 * PrizeAmount are passed on as methods, so that Vault can make keys and prize numbers while a
 * visit goes on. The clip, its cues and the landing sound share one timeline, so a change to one
 * time has to be checked against the others.
 */
using LunchPunch.Content;
using static LunchPunch.Theme.Kit;

namespace LunchPunch.State;

/// <summary>
/// The vault room: its camera, six chests in two rows (the back one on a dais), the row of keys below them and the
/// goal on the wall above. It lives on its own layer at the origin, hidden until a visit.
/// </summary>
public static class VaultLayout
{
    private const float ChestSpacing = 1.95f;
    private const float FrontRowZ = -1.3f;
    private const float BackRowZ = 1.1f;
    /// <summary>
    /// Vault takes taps once this clip has ended. The last chest drops at 1.12 s and its landing
    /// sounds 0.32 s later, at 1.44 s, so a shorter clip would let taps in before the chests are
    /// down.
    /// </summary>
    private const float FlyInSeconds = 1.45f;
    /// <summary>
    /// Turns interface pixels into room units: the goal's 300 by 96 pill becomes 1.875 by 0.6
    /// units.
    /// </summary>
    private const float TextUnitsPerPixel = 1 / 160f;

    private static readonly Vector3 KeyRow = new(0, 0.6f, -4.6f);
    private static readonly Vector3 CameraAt = new(0, 4.2f, -11.5f);
    private static readonly Vector3 CameraFrom = new(0, 7, -30);
    private static readonly Vector3 LookAt = new(0, 2.2f, 0);

    // The door lies between the first view and the room, and swings out of the way before the view moves.
    private static readonly Vector3 DoorAt = new(0, 6.4f, -16);
    private const float DoorRadius = 4.2f;
    /// <summary>
    /// The camera holds still until this second, then takes 0.55 s to arrive.
    /// </summary>
    private const float ViewMoves = 0.6f;
    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay below DoorAt and
    /// CameraFrom; above them it would be worked out from zero vectors.
    /// </summary>
    private static readonly Vector3 AtTheDoor = Quaternion.Looking(DoorAt - CameraFrom, Vector3.Up).ToEuler();

    public static Vault Build()
    {
        var camera = Camera();
        var chests = Chests();
        var keys = new Node("Keys") { LocalPosition = KeyRow };
        // The cushion is a child of the key row, so it grows with the keys in the fly-in. It is
        // also the one child left when all keys have gone to their chests, which is why Vault's
        // shaking goes on only while the row has more than one child. Another permanent child here
        // would keep it going.
        var keyPlate = new Node("Key cushion") { LocalPosition = new(0, -0.6f, 0.1f) }.With(new MeshRenderer(TreasureModels.Cushion));
        keys.AddChild(keyPlate);
        var goal = Goal();
        var spark = TreasureEffects.Sparkles();
        var door = new VaultDoor();
        var entrance = VaultRoom.Entrance(door, DoorAt, DoorRadius);
        // The entrance is switched off at 1.2 s, just after the camera arrives at 1.15 s.
        var flyIn = FlyIn(camera.Node, door, keys, goal.Node)
            .Active(entrance, (0, true), (1.2f, false));
        var root = new Node("Vault").Hidden().Holding(camera.Node, VaultRoom.Build(), entrance, keys, goal.Node, spark.Node);
        foreach (var chest in chests)
            root.AddChild(chest.Node);

        var vault = root.Add(new Vault
        {
            MainAnimation = root.Add(new AnimationController { Animation = root.Add(new ClipPlayer(flyIn)) }),
            ClipFlyIn = flyIn,
            DistanceBetweenKeys = 0.95f,
            Chestboxes = chests,
            KeyPrefab = Key,
            KeyGroup = keys,
            KeyGroupBackground = keyPlate,
            KeySpark = spark,
            RewardStarPrefab = TreasureModels.Star,
            RewardGemPrefab = TreasureModels.Gem,
            RewardAmountPrefab = PrizeAmount,
            RewardStarFlyToTransform = goal.Node,
            RewardProgress = goal,
            Sounds = TreasureSounds.Build(),
        });
        // Comes after the vault is made, since the last cue calls its ShineChests.
        Cues(root, flyIn, chests, vault);
        // The camera draws this layer alone, so this waits until the room is complete under the
        // root. Keys and prizes made later are given their layer by Vault.
        root.OnLayer(Layers.Vault);
        return vault;
    }

    private static Camera Camera() => new Node("Vault camera") { LocalPosition = CameraAt, LocalEuler = Facing(CameraAt) }
        .With(new Camera
        {
            FieldOfView = 55,
            LayerMask = 1 << Layers.Vault,
            Background = Gradient.Through(Color.Hex(0x1c0f3d), Color.Hex(0x3b2470)),
        }).Get<Camera>()!;

    /// <summary>
    /// Used for the camera's resting pose and for the end of the fly-in, so the two agree when
    /// CameraAt or LookAt changes.
    /// </summary>
    private static Vector3 Facing(Vector3 from) => Quaternion.Looking(LookAt - from, Vector3.Up).ToEuler();

    private static VaultChestbox[] Chests()
    {
        var landing = TreasureSounds.ChestLands();
        return [.. Enumerable.Range(0, 6).Select(i =>
        {
            // Numbers 0 to 2 are the back row and 3 to 5 the front, left to right. Number 5 has
            // column 2, so it stands at x = 1.95, z = -1.3 and is turned by -8 degrees.
            bool back = i < 3;
            var place = new Vector3((i % 3 - 1) * ChestSpacing, back ? VaultRoom.DaisHeight : 0, back ? BackRowZ : FrontRowZ);
            var model = new VaultChest();
            model.ClipFallDown.Event(0.32f, () => landing.Play());
            // The pick box is 1.7 wide against a spacing of 1.95, so neighbours in a row do not
            // overlap and a tap there finds one chest.
            var node = new Node($"Chest {i + 1}") { LocalPosition = place, LocalEuler = new(0, back ? 0 : (i % 3 - 1) * -8f, 0) }
                .Holding(model.Node)
                .With(new PickBox(new Vector3(1.7f, 1.5f, 1.2f)) { Center = new Vector3(0, 0.7f, 0) });
            var player = node.Add(model.Player());
            // The lag is 0, 0.25 or 0.5 by column, so the gleam runs from left to right. Half is
            // the most that SetShine allows for; with more, the gleam would not get all the way
            // across.
            return node.Add(new VaultChestbox
            {
                Anim = node.Add(new AnimationController { Animation = player }),
                ClipOpen = model.ClipOpen,
                ClipFallDown = model.ClipFallDown,
                ClipShake = model.ClipShake,
                KeyholeLocator = model.KeyholeLocator,
                CoinBounceParticleObject = model.Coins,
                Shiny = model.Shiny,
                ShineLag = i % 3 * 0.25f,
            });
        })];
    }

    private static ChestboxKey Key()
    {
        // The scale sits on an inner node, so the outer one, which ChestboxKey turns and moves,
        // keeps a scale of its own.
        var model = new Node("Model") { LocalScale = new(1.4f) }.With(new MeshRenderer(LootModels.KeyShape));
        return new Node("Key").Holding(model).Add(new ChestboxKey());
    }

    private static VaultProgressWidget Goal()
    {
        var size = new Vector2(2.6f, 3.12f);
        var locked = new SpriteRenderer { Size = size, SortingOrder = 1 };
        var unlocked = new SpriteRenderer { Size = size, SortingOrder = 2 };
        // Starts with no height.
        var mask = new Node("Mask") { LocalScale = new Vector3(1, 0, 1) };
        var text = Readout("", TextSize.Title, TextStyles.Gold);
        var label = new RectNode("Progress canvas") { LocalPosition = new(0, -1.9f, -0.2f) }
            .With(new WorldCanvas { TakesPointer = false, SortingOrder = 3 })
            .Holding(Box(Panel(Surfaces.Pill).Tinted(Color.Hex(0x2a1854)).Sized(300, 96).Holding(text))
                .Scaled(TextUnitsPerPixel));
        var pictures = new Node("Pictures").Holding(new Node("Locked").With(locked), new Node("Unlocked").With(unlocked));
        return new Node("Goal") { LocalPosition = VaultRoom.Medallion }.Holding(pictures, mask, label).Add(new VaultProgressWidget
        {
            ImageLocked = locked,
            ImageUnlocked = unlocked,
            Mask = mask,
            ProgressText = text,
            GemsRewardLocked = TreasureModels.GemPilePicture(locked: true),
            GemsRewardUnLocked = TreasureModels.GemPilePicture(locked: false),
            defaultScale = Vector3.One,
            defaultPos = new Vector3(0, 0.12f, 0),
        });
    }

    /// <summary>A prize's number with its icon, big enough to read from across the room.</summary>
    private static Node PrizeAmount(int amount, bool isGems)
    {
        // The sorting order of 4 below puts the number above the goal's pictures (1 and 2) and its
        // label (3).
        var number = Readout($"+{amount.ToDesignatedString()}", TextSize.Huge, isGems ? TextStyles.Pink : TextStyles.Gold);
        return new RectNode("Prize amount")
            .With(new WorldCanvas { TakesPointer = false, SortingOrder = 4 })
            .Holding(Box(Amount(isGems ? Icons.Gem : Icons.Coin, number)).Scaled(TextUnitsPerPixel));
    }

    /// <summary>
    /// The door swings open and the view swoops through it into the room (after which the door, behind the view, is
    /// put away); the goal springs up, the chests drop one by one on their cues, and then the keys.
    /// </summary>
    private static Clip FlyIn(Node camera, VaultDoor door, Node keys, Node goal) => door.Opening(new Clip("FlyIn"), 0, away: true)
        .Position(camera, (0, CameraFrom), (ViewMoves, CameraFrom), (1.15f, CameraAt, Ease.OutCubic))
        .Rotation(camera, (0, AtTheDoor), (ViewMoves, AtTheDoor), (1.15f, Facing(CameraAt), Ease.OutCubic))
        .Scale(goal, (0, 0f), (0.8f, 0f), (1.1f, 1f, Ease.OutBack))
        .Scale(keys, (0, 0f), (1.2f, 0f), (1.4f, 1f, Ease.OutBack))
        .Lasting(FlyInSeconds);

    /// <summary>
    /// The fly-in's cues, by number: the chests drop one by one, the middle of each row first, and when the view has
    /// landed they shine.
    /// </summary>
    private static void Cues(Node root, Clip flyIn, VaultChestbox[] chests, Vault vault)
    {
        // Positions in the chests array: 1 and 4 are the middles of the back and front rows.
        int[] order = [1, 0, 2, 4, 3, 5];
        // An event's place in this list is the number by which the clip calls it: 0 to 5 drop
        // chests, 6 starts the shine. Cue takes a plain Action, which is why VaultChestbox has a
        // FallDown without parameters.
        var cues = root.Add(new AnimationEventsManager
        {
            Events =
            [
                .. order.Select(index => Cue($"{chests[index].Node.Name} drops", chests[index].FallDown)),
                Cue("The chests shine", vault.ShineChests),
            ],
        });
        // Drops come at 0.72, 0.80 and so on to 1.12 s, and the shine at 1.45 s. Each pass of
        // foreach has its own step for the lambda to keep; a for loop's shared counter would leave
        // every cue with the final value.
        foreach (int step in Enumerable.Range(0, cues.Events.Length))
            flyIn.Event(step < order.Length ? 0.72f + 0.08f * step : FlyInSeconds, () => cues.InvokeEvent(step));
    }

    private static AnimationEventsManager.Event Cue(string name, Action action) =>
        new() { Name = name, EventType = AnimationEventsManager.Event.Type.Action, Action = action };
}
