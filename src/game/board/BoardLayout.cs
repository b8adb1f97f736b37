/*
 * Builds the node tree of the board in code and returns its manager. Build creates the camera and
 * the field first, then hangs the field's own nodes, the contact area, the gauge canvas and the
 * two modes under one node, and puts that beside the camera under the manager's node. The contact,
 * the hint system and the manager share the one CellField. Both modes start hidden, each with its
 * own chain and effects.
 */
using LunchPunch.Content;

namespace LunchPunch.Board;

/// <summary>
/// The board of both modes with its camera. The lower 53% of the screen is a table: the cells lie in a tray on it, and
/// above the tray a strip half a cell high is kept for the weapon gauge.
/// </summary>
public static class BoardLayout
{
    private const float LongestSide = 7;

    /// <summary>
    /// The manager's node is the root of it all, and belongs unscaled at the origin of the main scene.
    /// </summary>
    public static GameModeManager Build()
    {
        // Field creates its groups without a parent, so a group added there must also be listed
        // below, or it stays outside the tree.
        var field = Field(BoardCamera());
        var board = new Node("Field").With(field).Holding(
            field.BackgroundRenderer.Node,
            new Node("Contact").With(new CellFieldContact { Field = field }, ContactArea()),
            field.Mask,
            field.CellsGroup,
            field.ActionCellsGroup,
            field.ItemsGroup,
            field.FxGroup,
            new RectNode("Gauge canvas")
                .With(new WorldCanvas { SortingOrder = BoardOrder.Gauge })
                .Holding(field.WeaponHolderRect),
            TraceMode(),
            SwapMode(field));

        // May be null, in which case both overrides are off.
        var developer = DeveloperSettings.Current;
        var manager = new GameModeManager
        {
            CellField = field,
            OverrideRemote = developer?.OverrideRemote ?? false,
            OverrideMatchThree = developer?.OverrideMatchThree ?? false,
        };
        // The board's camera draws only this layer, so it is set once everything hangs below the
        // node.
        new Node("Board")
            .With(manager, new SwipeManager { MinSwipeLength = 50 })
            .Holding(field.FieldCamera.Node, board)
            .OnLayer(Layers.Board);
        return manager;
    }

    private static CellField Field(FieldCamera camera) => new()
    {
        FieldCamera = camera,
        CellPrefab = BoardPieces.Cell,
        BackgroundRenderer = Table(),
        Mask = new Node("Mask"),
        CellsGroup = new Node("Cells"),
        ActionCellsGroup = new Node("Action cells"),
        ItemsGroup = new Node("Items"),
        FxGroup = new Node("Effects"),
        WeaponHolderRect = new RectNode("Weapon holder") { Size = new Vector2(6, 0.5f) },
        ItemStepDuration = 0.11f,
        ShuffleMoveDuration = 0.45f,
    };

    /// <summary>
    /// The projection is orthographic, so the distance of 10 does not change how large the cells
    /// look.
    /// </summary>
    private static FieldCamera BoardCamera() =>
        new Node("Field camera") { LocalPosition = Vector3.Back * 10 }
            .With(new Camera
            {
                Orthographic = true,
                OrthographicSize = 6.75f,
                LayerMask = 1 << Layers.Board,
                Order = 1,
            })
            .Add(new FieldCamera { OffsetSide = 0.12f, OffsetBottom = 0.3f });

    // The picture reaches one cell beyond the sides and the top of the cells, and half a cell below them.
    private static SpriteRenderer Table() =>
        new Node("Table") { LocalPosition = new Vector3(-1, -0.5f, 0) }.Add(new SpriteRenderer(BoardArt.Table(0))
        {
            Size = new Vector2(3, 2.5f),
            Pivot = Vector2.Zero,
            SortingLayer = SortingLayer.Backdrop,
        });

    /// <summary>
    /// For 7 by 7 cells from the origin, the box is 9 wide and 8 high around (3.5, 3). It spans -1
    /// to 8 across and -1 to 7 upwards: one cell extra on the left, on the right and below, none on
    /// top.
    /// </summary>
    private static PickBox ContactArea() => new(new Vector3(LongestSide + 2, LongestSide + 1, 0.1f))
    {
        Center = new Vector3(LongestSide / 2, LongestSide / 2 - 0.5f, 2),
    };

    private static Node TraceMode()
    {
        var line = new LineRenderer
        {
            Color = Color.Hex(0xfffbe0),
            OutlineColor = Color.Hex(0xff9d14),
            OutlineWidth = 0.035f,
            WidthScale = 1.3f,
            SortingOrder = BoardOrder.Line,
        };
        var node = new Node("Trace mode").Hidden().Holding(new Node("Line").With(line));
        // The chain draws with the same line that hangs under the node, and the handler gets the
        // same chain that sits on it.
        var chain = new TracingCollectionChain { Line = line, Feedback = FeedbackUnder(node) };
        return node.With(chain, new TracingHandler { CollectionChain = chain });
    }

    private static Node SwapMode(CellField field)
    {
        // Made before its chain, because the feedback effects need a node to hang under.
        var node = new Node("Swap mode").Hidden();
        var chain = new MatchCollectionChain { Feedback = FeedbackUnder(node) };
        return node.With(
            chain,
            new MatchThreeHandler { CollectionChain = chain, SwapDuration = 0.16f },
            new MatchThreeHintSystem { Field = field });
    }

    private static ChainFeedback FeedbackUnder(Node mode)
    {
        // Each call makes new effects, so the two modes do not share any.
        var (low, medium, high) =
            (BoardEffects.TierReached(1), BoardEffects.TierReached(2), BoardEffects.TierReached(3));
        // As children of the mode, the effects are hidden and shown along with it.
        mode.Holding(low.Node, medium.Node, high.Node);
        // C# lets positional arguments follow named ones only if those stand in their own places,
        // so the two haptics lists must stay the first two parameters, in this order.
        return new ChainFeedback(
            HapticsSoft: [new(HapticTypes.Selection), new(HapticTypes.LightImpact)],
            HapticsHard: [new(HapticTypes.MediumImpact), new(HapticTypes.RigidImpact)],
            low, medium, high);
    }
}
