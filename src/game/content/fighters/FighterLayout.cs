/*
 * Puts a whole fighter together as a tree of nodes with their components: the animated model, its
 * limp double, the anchors on its limbs, the shield, the loot and the effects. Both public
 * builders take the same path and differ by one flag. The model and the double each get bones and
 * body meshes of their own, made by the same helper. Components start in the order in which they
 * are added, so the end of the main builder must keep its order. Just the blink counter lives on
 * between calls.
 */
using Engine.Modelling;

namespace LunchPunch.Content;

/// <summary>The template of every fighter. It faces +z and wears nothing until it starts.</summary>
public static class FighterLayout
{
    private const float ChestHeight = 1.4f;
    private const float BlinkSeconds = 0.13f;

    /// <summary>
    /// Lengths of the blink loop in seconds, handed out in turn.
    /// </summary>
    private static readonly float[] BlinkPeriods = [3.9f, 5.3f, 4.6f];
    /// <summary>
    /// Counts the blinking eyelids of all fighters, those on display included. The ragdolls' lids
    /// have no blink clip and do not count.
    /// </summary>
    private static int _blinkersBuilt;

    /// <summary>A fighter for either side, in no scene yet.</summary>
    public static Character Build() => Build(onDisplay: false);

    /// <summary>A fighter that only models the themes that it is given.</summary>
    public static Character BuildDisplay() => Build(onDisplay: true);

    /// <summary>
    /// The flag changes three things: a display fighter has no shadow under its model, its skin
    /// choice is blocked and its shield is switched off. The rest, ragdoll and effects included, is
    /// built either way.
    /// </summary>
    private static Character Build(bool onDisplay)
    {
        var root = new Node("Fighter");
        var visuals = root.AddChild(new Node("Visuals"));
        var model = visuals.AddChild(new Node("Model"));
        // The bones come first, because the meshes, the animator, the anchors and the ragdoll all
        // need them. The array is read by Bone.Index.
        var bones = FighterRig.Skeleton.BuildNodes(model);
        // Made early, since the fighter and its transformation both refer to it, but put on the
        // root only after the fighter.
        var looks = new CharacterCustomisation
        {
            Body = Dress(model, bones, shadowless: onDisplay, blinks: true),
            BlockSkinChoice = onDisplay,
        };
        // Makes a new node at each call. LeftFist and the left weapon hand are therefore two nodes
        // at one point, and the weapon holder has its node to itself.
        Node At(Bone bone, Vector3 place) => bones[bone.Index].AddChild(new Node("Anchor") { LocalPosition = place });
        Node Fist(Bone forearm) => At(forearm, FighterRig.FistPoint);

        // The initialiser runs before Add, so the parts built in it already exist when the
        // Character joins the root.
        var fighter = root.Add(new Character
        {
            Visuals = visuals,
            CharacterAnimator = model.With(new AnimationSound()).Add(new Animator(FighterController.Shared, bones)),
            EnemyOverrideAnimator = FighterController.Enemy,
            CharacterAnimations = model.Add(CueReceiver(visuals)),
            CharacterCustomisation = looks,
            Transformation = model.Add(TransformationLayout.Build(looks, bones)),
            CharacterRagdoll = LimpDouble(visuals, model, bones),
            ProtectiveColliderShield = root.AddChild(Shield()),
            OriginRootTransform = At(FighterRig.Chest, FighterRig.ChestPoint),

            LeftFist = Fist(FighterRig.LeftForearm),
            RightFist = Fist(FighterRig.RightForearm),
            LeftFoot = At(FighterRig.LeftFoot, FighterRig.ToePoint / 2),
            RightFoot = At(FighterRig.RightFoot, FighterRig.ToePoint / 2),
            LeftCharacterWeaponHand = Fist(FighterRig.LeftForearm).Add(new CharacterWeaponHolder()),
            RightCharacterWeaponHand = Fist(FighterRig.RightForearm).Add(new CharacterWeaponHolder()),
            WeaponVFXHolder = root.AddChild(WeaponEffects.Shots()),
            RangedShotVFX = root.AddChild(WeaponEffects.Impacts()),

            CharacterVaultKey = Placed(LootModels.Key(), visuals, new(-0.3f, 1.95f, -0.72f)),
            GemPouch = Pouch(At(FighterRig.Hips, new(-0.46f, 0.02f, 0.16f))),

            PlayerMaterial = new Material { Name = "Player" },
            EnemyMaterial = new Material { Name = "Enemy", Color = new(1, 0.96f, 0.96f), Gloss = 0.25f },
            DefaultMaterial = new Material { Color = Material.Ink, Sparkle = 1 },
            DefaultMaterialNonSparkle = Material.Outline(),
            LockedMaterial = Material.Silhouette(Color.Hex(0x35204a)),

            CharacterEffectsHolder = visuals.AddChild(new Node("Effects")),
            PlayerEffectsTemplate = FighterEffects.Player,
            EnemyEffectsTemplate = FighterEffects.Enemy,
            OverKillCoinBurst = Chinking(visuals.Mount(FighterEffects.OverkillCoins, ChestHeight)),
            FinisherBurst = visuals.Mount(FighterEffects.FinisherBurst, ChestHeight),
            FinisherHaptics = new HapticEffect(HapticTypes.HeavyImpact),
        });

        // Components start in this order, and the fighter must be published before its looks are announced.
        root.With(looks, new Footing());
        // The shield is built for display fighters too and merely switched off, so the field is
        // filled for both kinds.
        fighter.ProtectiveColliderShield.SetActive(!onDisplay);
        return fighter;
    }

    /// <summary>
    /// Makes the body parts for one set of bones, without choosing any meshes for them. The
    /// defaults suit the ragdoll: a shadow, but no blinking.
    /// </summary>
    private static BodyMeshes Dress(Node model, Node[] bones, bool shadowless = false, bool blinks = false)
    {
        MeshRenderer Part(string name) =>
            model.AddChild(new Node(name)).Add(new MeshRenderer().BoundTo(FighterRig.Skeleton, bones));

        // Kept in a local because the blink components need the renderer as well as the result.
        var lids = Part("Eyelids");
        lids.Node.Add(new Blinking { Renderer = lids });
        if (blinks)
            lids.Node.Add(Blinks(lids));

        // The shadow hangs on the hips, so it follows the body wherever the motion or a fall takes
        // it.
        if (!shadowless)
            bones[FighterRig.Hips.Index].Add(new BlobShadow(0.85f));
        return new BodyMeshes
        {
            TorsoMesh = Part("Torso"),
            HeadMesh = Part("Head"),
            LegMesh = Part("Legs"),
            HandsMesh = Part("Hands"),
            HatMesh = Part("Hat"),
            EyelidsMesh = lids,
        };
    }

    /// <summary>
    /// Shuts the eyes for a moment every few seconds. Each new fighter takes the next pace, so that the two of a fight
    /// never blink together.
    /// </summary>
    private static ClipPlayer Blinks(MeshRenderer lids)
    {
        // The first fighter gets 3.9, the next 5.3, then 4.6, and the fourth 3.9 again. At 3.9 the
        // lids show from 3.77 until the loop ends, which is where they are hidden again.
        float period = BlinkPeriods[_blinkersBuilt++ % BlinkPeriods.Length];
        var blink = new Clip("Blink", WrapMode.Loop)
            .Event(period - BlinkSeconds, () => lids.IsEnabled = true)
            .Event(period, () => lids.IsEnabled = false);
        return new ClipPlayer(blink) { PlayOnEnable = true };
    }

    /// <summary>
    /// The fire slam and the shard burst are mounted at the stance distance along +z, so they go
    /// off in front of the fighter. The others stay on the fighter.
    /// </summary>
    private static CharacterAnimations CueReceiver(Node visuals) => new()
    {
        VFXSystems = [visuals.Mount(FighterEffects.FinisherFlame)],
        FireFinisherSlam = visuals.Mount(FighterEffects.FireSlam, y: 0.8f, z: Stance.Distance),
        BoneDaggerFinisher = visuals.Mount(FighterEffects.ShardBurst, ChestHeight, z: Stance.Distance),
        CoinUpgradeVFX = Chinking(visuals.Mount(FighterEffects.CoinUpgrade, ChestHeight)),
        DamageUpgradeVFX = visuals.Mount(FighterEffects.DamageUpgrade, ChestHeight),
        HealthUpgradeVFX = visuals.Mount(FighterEffects.HealthUpgrade, ChestHeight),
        PunchUpgradeVFX = visuals.Mount(FighterEffects.PunchUpgrade),
    };

    /// <summary>
    /// Builds a second body that can fall limp in the model's stead. Both bone arrays come from the
    /// same skeleton, so one index means the same bone in each, and a pose can be carried over bone
    /// by bone.
    /// </summary>
    private static Ragdoll LimpDouble(Node visuals, Node model, Node[] modelBones)
    {
        // Hidden to begin with, so that just the model is seen.
        var limp = visuals.AddChild(new Node("Ragdoll").Hidden());
        var bones = FighterRig.Skeleton.BuildNodes(limp);
        return visuals.Add(new Ragdoll
        {
            CoreBody = RagdollLayout.AddBodies(bones),
            Body = Dress(limp, bones),
            RagdollCharacter = limp,
            VisualCharacter = model,
            CharacterBones = modelBones,
            RagdollBones = bones,
            CoinDrop = Chinking(visuals.Mount(FighterEffects.CoinDrop, ChestHeight)),
            DestructionPuffVFX = visuals.Mount(FighterEffects.DestructionPuff),
        });
    }

    /// <summary>
    /// A kinematic body is not pushed about by what hits it.
    /// </summary>
    private static Node Shield() =>
        new Node("Shield")
            .With(new Collider(new(0, 0.4f, 0), new(0, 2.2f, 0), 0.45f), new RigidBody { IsKinematic = true });

    /// <summary>
    /// The component goes on the node that PoppingUp returns and keeps the pouch itself by
    /// reference. The gem and the replacement are passed as methods, so that new ones can be made
    /// when needed.
    /// </summary>
    private static GemPouch Pouch(Node belt)
    {
        var pouch = LootModels.Pouch();
        return belt.AddChild(LootModels.PoppingUp(pouch)).Add(new GemPouch
        {
            CharacterGemsPouch = pouch,
            WorldGem = LootModels.Gem,
            Replacement = LootModels.Pouch,
        });
    }

    /// <summary>
    /// The place counts from the parent. The node is handed back for use in an initialiser.
    /// </summary>
    private static Node Placed(Node node, Node parent, Vector3 place)
    {
        node.LocalPosition = place;
        return parent.AddChild(node);
    }

    /// <summary>
    /// Puts the sound on the coins' own node and returns the same system, so it can wrap a mount.
    /// </summary>
    private static ParticleSystem Chinking(ParticleSystem coins)
    {
        coins.Node.Add(new CoinSfx());
        return coins;
    }
}
