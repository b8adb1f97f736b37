/*
 * Lays out sixteen pieces in a square, each with both a flat icon and a model, and gives them to a
 * ConnectPrototype, which TestScene adds as the scene's manager. Piece assembles each one from the
 * board's visuals and the shared meshes; it receives the art of every kind but starts with that of
 * kind 0.
 */
using LunchPunch.Content;
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Scenes;

/// <summary>
/// The linking prototype, for developers: the board's food, drawn flat in the upper rows and as models in the lower
/// ones, that answers a press and the held pointer passing over it.
/// </summary>
public static class PrototypeScene
{
    public const string Name = "Prototype";

    /// <summary>
    /// Counts the rows as well, so the board stays square.
    /// </summary>
    private const int Columns = 4;
    private const float Pitch = 230;
    private const float ModelPixelsPerUnit = 130;

    public static IEnumerable<Node> Build()
    {
        var food = BoardPieces.Visuals;
        var pieces = Enumerable.Range(0, Columns * Columns).Select(index => Piece(index, food)).ToArray();
        var board = Box([.. pieces.Select(piece => (IElement)Placement.RectOf(piece))])
            .Sized(Columns * Pitch).Named("Board");
        var hint = Bubble(Readout("Press the food, and drag over it", TextSize.Body, TextStyles.Print))
            .Pinned(Alignment.UpperCenter, 0, -160);
        var screens = Canvas.Create("Screens").With(new WidgetManager()).Holding(
            Picture(Surfaces.Backdrop).Stretched(), hint, board).Require<Canvas>();
        var manager = new ConnectPrototype { Pieces = pieces };
        return TestScene.Around(manager, screens.Node);
    }

    private static Dosk_ConnectObjects Piece(int index, CellVisuals[] food)
    {
        // Index 6 gives column 2, row 1, which is placed at (115, 115): row 0 is the top one, and
        // the board's middle is the origin.
        var (column, row) = (index % Columns, index / Columns);
        var shadow = Icon(food[0].Shadow, 190).At(0, -20);
        var glow = Icon(food[0].Glow, 200);
        var flat = Icon(food[0].MainIcon, 170);
        var model = new Node("Food").With(new MeshRenderer(PrototypeFood.All[0]));
        // The three sprite lists and the meshes must run in the same order of kinds, so that one
        // index means the same food in each.
        return Box(shadow, glow, flat, Model(model, ModelPixelsPerUnit)).Sized(Pitch - 20).Blocking().Named($"Piece {index}")
            .At((column - (Columns - 1) / 2f) * Pitch, ((Columns - 1) / 2f - row) * Pitch)
            .As(new Dosk_ConnectObjects
            {
                ShadowSprite = shadow,
                GlowSprite = glow,
                FlatSprite = flat,
                FlatIconObject = flat.Node,
                FoodModel = model.Get<MeshRenderer>(),
                Is2D = row < Columns / 2,
                Shadows = [.. food.Select(kind => kind.Shadow)],
                Glows = [.. food.Select(kind => kind.Glow)],
                FlatIcons = [.. food.Select(kind => kind.MainIcon)],
                FoodMeshes = PrototypeFood.All,
            });
    }
}
