/*
 * Builds the node trees of cells, gems, power-ups and lasers. Gems, power-ups and lasers are
 * handed out as templates that hold a factory, while Cell returns a finished cell. Gem and
 * Finisher both start from ItemParts, which lays out the shadow, icon, glow and selection effects,
 * and then add their own component to its node. A kind's place in Kinds is its id and ties
 * together its name, colour and art, so reordering that table changes what an id means.
 */
namespace LunchPunch.Content;

/// <summary>The templates of all that stands on the board.</summary>
public static class BoardPieces
{
    /// <summary>
    /// ItemParts builds a pulse and a glitter for each tier, and both look up their colour in
    /// BoardEffects.TierColors. That table has four entries, so a larger number here needs more
    /// colours there, or building a piece throws.
    /// </summary>
    private const int Tiers = 4;

    // In the order of their ids.
    private static readonly (string Name, Color Color)[] Kinds =
    [
        ("pizza", Color.Hex(0xffc928)),
        ("chips", Color.Hex(0x6cf04a)),
        ("donut", Color.Hex(0xff6ad0)),
        ("hotdog", Color.Hex(0xff5a3c)),
        ("energy", Color.Hex(0x35d6ff)),
    ];

    // The bank of sounds is made anew for each game, but one clip serves them all.
    private static readonly Lazy<AudioClip> Zap = new(() => Synth.Clip(
        Layer.Tone(Wave.Saw, 1500, 0.3f).GlidingTo(160).LowPass(6000, 900, 3).Gain(0.6f),
        Layer.Tone(Wave.Saw, 110, 1.2f).Wavering(26, 0.05f).LowPass(1400, 500, 2).Decaying(0.6f).Gain(0.4f),
        Foley.Thump(140)));

    /// <summary>
    /// Shares its indexes with Gems, since both walk Kinds in order. Each read makes a new array.
    /// </summary>
    public static CellVisuals[] Visuals => Array.ConvertAll(Kinds, kind => LooksOf($"gems/{kind.Name}", kind.Name));

    public static ItemTemplate<CellItem>[] Gems =>
        [.. Kinds.Select((_, id) => new ItemTemplate<CellItem>(id, () => Gem(id)))];

    public static ItemTemplate<CellPowerupFinisher> Powerup => new(CellItem.NoKind, Finisher);

    /// <summary>One laser for each <see cref="FieldDirection"/>, in its order.</summary>
    public static ActionCellConfig[] Lasers => Array.ConvertAll(
        Enum.GetValues<FieldDirection>(),
        way => new ActionCellConfig(() => Laser(way), Sprite.Load("board/laser_turret")));

    /// <summary>
    /// With cells one unit apart, a corner lies about 0.707 from the four centres around it. A
    /// radius of 0.71 just covers it, so swapping leaves no gap, while 0.44 and 0.52 leave the
    /// corner free for a diagonal trace. At 0.52 straight neighbours overlap slightly, as 2 * 0.52
    /// is more than 1.
    /// </summary>
    public static Cell Cell(bool matchThree)
    {
        // Tracing needs gaps at the corners, which is where a diagonal passes; a swap may begin anywhere on the tile.
        var (radius, enhancedRadius) = matchThree ? (0.71f, 0.71f) : (0.44f, 0.52f);
        var (tile, crate) = (Picture("tile", BoardOrder.Tile), Picture("crate_1", BoardOrder.Crate));
        var label = new WorldText { FontSize = 0.25f, SortingOrder = BoardOrder.Effect };
        // The collapse effects are passed as methods, to be built on demand. The damage and
        // destruction effects are built here once, and their nodes become children of the cell
        // below.
        var cell = new Cell
        {
            Collider = new PickSphere(radius),
            DefaultRadius = radius,
            EnhancedRadius = enhancedRadius,
            Shape = new Node("Shape").Holding(tile.Node, crate.Node.Hidden()),
            Background = tile,
            BackgroundExtraObject = crate,
            DebugShape = new Node("Debug").With(label),
            DebugPlacementText = label,
            CollapseCellEffect = BoardEffects.Puff,
            CollapseCellFinisherEffect = BoardEffects.FinisherPuff,
            DamageCellEffect = BoardEffects.CrateHit(),
            DestructionCellEffect = BoardEffects.CrateBurst(),
        };
        new Node("Cell").With(cell, cell.Collider)
            .Holding(cell.Shape, cell.DebugShape, cell.DamageCellEffect.Node, cell.DestructionCellEffect.Node)
            .OnLayer(Layers.Board);
        return cell;
    }

    private static CellItem Gem(int id)
    {
        var (name, color) = Kinds[id];
        var parts = new ItemParts(LooksOf($"gems/{name}", name));
        // The glitter is found by position: ItemParts hangs it under the pulse of its tier, and
        // Child(0) of the first pulse is read as that particle system. A child placed ahead of it
        // would be taken instead.
        return parts.Node.OnLayer(Layers.Board).Add(new CellItem
        {
            Id = id,
            Shadow = parts.Shadow,
            Glow = parts.Glow,
            Icon = parts.Icon,
            CellSelectedEffect = parts.Selection,
            CellSelectedGlow = parts.Selection[0],
            CellSelectedParticles = parts.Selection[0].Node.Child(0).Get<ParticleSystem>(),
            GlowColor = color,
            ParticleColor = color.Lighter(0.5f),
            FoodHaptics = new HapticEffect(HapticTypes.SoftImpact),
        });
    }

    private static CellPowerupFinisher Finisher()
    {
        var (gold, ice) = (Color.Hex(0xffd84a), Color.Hex(0x9be8ff));
        var parts = new ItemParts(LooksOf("powerup", "powerup"));
        // ItemParts gives the icon the order of a gem's icon, 5. Raising it to 7 leaves the shine
        // at 3 behind it and the caption at 8 in front.
        parts.Icon.SortingOrder = BoardOrder.Powerup;
        var shine = Picture("shine", BoardOrder.Shine);
        shine.Size = new Vector2(1.55f);
        // One turn of -360 degrees takes 6 seconds at an even pace, and it ends at the angle where
        // it began, so the loop shows no jump.
        shine.Node.Add(Looping(new Clip("Turn", WrapMode.Loop).Roll(shine.Node, (0, 0), (6, -360, Ease.Linear))));

        var caption = new WorldText { FontSize = 64, SortingOrder = BoardOrder.Caption };
        // The large font is scaled back down: 64 * 0.007 gives a text size of about 0.45 on the
        // board.
        var captionNode =
            new Node("Caption") { LocalPosition = new Vector3(0.105f, 0, 0), LocalScale = new Vector3(0.007f) };
        // Shine and caption hang under the icon, not the root, so they move with it as the glow
        // does.
        parts.Icon.Node.Holding(shine.Node, captionNode.With(caption));

        // An aura plays when its node is enabled, so showing or hiding these two nodes is enough
        // to switch between the looks.
        var (simple, buffed) = (BoardEffects.Aura(gold).Node, BoardEffects.Aura(ice).Node);
        return parts.Node.Holding(simple, buffed).OnLayer(Layers.Board).Add(new CellPowerupFinisher
        {
            Id = CellItem.NoKind,
            Shadow = parts.Shadow,
            Glow = parts.Glow,
            Icon = parts.Icon,
            CellSelectedEffect = parts.Selection,
            Caption = caption,
            ExtraSortingSpriteRenderers = [shine],
            BuffedIcon = Sprite.Load("board/powerup_buffed"),
            DefaultShineColor = gold,
            BuffedShineColor = ice,
            SimpleVfx = simple,
            BuffedVfx = buffed,
            FoodHaptics = new HapticEffect(HapticTypes.HeavyImpact),
        });
    }

    /// <summary>
    /// The length test needs FieldDirection to alternate, with straight ways at even values and
    /// slanting ones at odd. A slanting beam over 3 columns then measures 3 * 1.414, about 4.24,
    /// where a straight one measures 3.
    /// </summary>
    private static LaserCell Laser(FieldDirection direction)
    {
        // A beam is scaled by the columns that it crosses, which is too short for a slanting one.
        float length = (int)direction % 2 == 0 ? 1 : MathF.Sqrt(2);
        var beam = Picture("laser_beam", BoardOrder.Laser - LaserCell.BeamLift);
        // The width swings from 0.75 to 1 and back in a tenth of a second. Size is set whole, so
        // the length has to be repeated each time. The flicker starts when the hidden beam is
        // shown.
        beam.Node.Hidden().Add(Looping(new Clip("Flicker", WrapMode.Loop)
            .Track<float>(width => beam.Size = new Vector2(length, width), (0, 0.75f), (0.05f, 1), (0.1f, 0.75f))));

        // Beam, turret and countdown share one order, so their depth stacks them.
        var turret = Picture("laser_turret", BoardOrder.Laser).Node;
        turret.LocalPosition = Vector3.Back * 0.1f;
        var countdown =
            new Node("Countdown") { LocalPosition = Vector3.Back * 0.2f }.Add(new WorldText { FontSize = 0.36f });
        var laser = new LaserCell
        {
            FieldDirection = direction,
            Beam = beam,
            Turret = turret,
            Text = countdown,
            ShotSound = new SoundEffect("laser") { clips = [Zap.Value], volume = 0.5f },
        };
        new Node("Laser").With(laser, new PickBox(new Vector3(1, 1, 2)))
            .Holding(Picture("laser_base", BoardOrder.Crate).Node, turret, beam.Node, countdown.Node)
            .OnLayer(Layers.Board);
        return laser;
    }

    /// <summary>
    /// Each piece needs three pictures: the plain one, one ending in _glow and one in _shadow. The
    /// plain one fills two places in the visuals.
    /// </summary>
    private static CellVisuals LooksOf(string art, string name)
    {
        var icon = Sprite.Load($"board/{art}");
        return new CellVisuals(name, icon, Sprite.Load($"board/{art}_glow"), Sprite.Load($"board/{art}_shadow"), icon);
    }

    private static SpriteRenderer Picture(string art, int order) => Picture(Sprite.Load($"board/{art}"), order);

    private static SpriteRenderer Picture(Sprite sprite, int order) =>
        new Node($"{sprite}").Add(new SpriteRenderer(sprite) { SortingOrder = order });

    private static ClipPlayer Looping(Clip clip) => new(clip) { PlayOnEnable = true };

    /// <summary>The layers that gems and power-ups have in common.</summary>
    private sealed class ItemParts
    {
        public ItemParts(CellVisuals looks)
        {
            Icon = Picture(looks.MainIcon, BoardOrder.Icon);
            Shadow = Picture(looks.Shadow, BoardOrder.Shadow);
            // The shadow is a sibling of the icon, not its child, so it stays down when the icon
            // moves.
            Shadow.Node.LocalPosition = Vector3.Down * 0.03f;

            // The glow is an outline, so it has to follow the icon as that rises and wobbles.
            Glow = Picture(looks.Glow, BoardOrder.Glow);
            // Starts fully transparent, so the outline is unseen until something gives it a
            // colour.
            Glow.Color = Color.Clear;
            Node = new Node(looks.Name).Holding(Shadow.Node, Icon.Node.Holding(Glow.Node));
            for (int tier = 0; tier < Tiers; tier++)
            {
                // The glitter becomes a child of its pulse, so one entry of Selection carries both
                // effects of a tier.
                Selection[tier] = BoardEffects.SelectionPulse(tier);
                Node.AddChild(Selection[tier].Node.Holding(BoardEffects.SelectionGlitter(tier).Node));
            }
        }

        public Node Node { get; }
        public SpriteRenderer Shadow { get; }
        public SpriteRenderer Glow { get; }
        public SpriteRenderer Icon { get; }
        /// <summary>
        /// The initializer runs before the constructor's body, so the array is already there when
        /// the loop fills it.
        /// </summary>
        public ParticleSystem[] Selection { get; } = new ParticleSystem[Tiers];
    }
}
