using static LunchPunch.Theme.Kit;

namespace LunchPunch.Scenes;

/// <summary>The linking prototype, for developers: food that answers a press and the held pointer passing over it.</summary>
public static class PrototypeScene
{
    public const string Name = "Prototype";

    private const int Columns = 4;
    private const float Pitch = 230;

    private static Sprite[] Food => [Icons.Heart, Icons.Star, Icons.Gem, Icons.Coin, Icons.Fist];

    public static IEnumerable<Node> Build()
    {
        var pieces = Enumerable.Range(0, Columns * Columns).Select(Piece).ToArray();
        var board = Box([.. pieces.Select(piece => (IElement)Placement.RectOf(piece))])
            .Sized(Columns * Pitch).Named("Board");
        var hint = Bubble(Readout("Press the food, and drag over it", TextSize.Body, TextStyles.Print))
            .Pinned(Alignment.UpperCenter, 0, -160);
        var screens = Canvas.Create("Screens").With(new WidgetManager()).Holding(
            Picture(Surfaces.Backdrop).Stretched(), hint, board).Require<Canvas>();
        var manager = new ConnectPrototype { Pieces = pieces };
        return TestScene.Around(manager, screens.Node);
    }

    private static Dosk_ConnectObjects Piece(int index)
    {
        var (column, row) = (index % Columns, index / Columns);
        var shadow = Picture(Surfaces.Disc).Tinted(Palette.Ink.WithAlpha(0.35f)).Sized(170, 60).At(0, -80);
        var glow = Glow(260);
        var food = Icon(Icons.Heart, 150);
        return Box(shadow, glow, food).Sized(Pitch - 20).Blocking().Named($"Piece {index}")
            .At((column - (Columns - 1) / 2f) * Pitch, ((Columns - 1) / 2f - row) * Pitch)
            .As(new Dosk_ConnectObjects
            {
                ShadowSprite = shadow,
                GlowSprite = glow,
                FlatSprite = food,
                FlatIcons = Food,
            });
    }
}
