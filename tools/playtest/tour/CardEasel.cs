using Engine.UI;

namespace LunchPunch.Playtest;

/// <summary>A square of sky in the middle of the screen, on which cards are shown one at a time.</summary>
internal sealed class CardEasel
{
    private static readonly Vector2 Size = new(620);

    public CardEasel()
    {
        var easel = Canvas.Create("Cards", 0);
        easel.AddChild(new RectNode { SizeDelta = Size }.With(new Image { Color = Color.Hex(0x8fc4f0) }));
        easel.AddChild(new RectNode { SizeDelta = Size }.With(Card));
        Stage.Add(easel);
    }

    public Image Card { get; } = new();

    /// <summary>The part of the screen that it covers.</summary>
    public Rect Area => new(Screen.Center - Size / 2, Size);
}
