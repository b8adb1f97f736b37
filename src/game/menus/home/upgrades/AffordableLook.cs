namespace LunchPunch.Menus;

/// <summary>A part of an upgrade card that loses its colour while the player cannot pay.</summary>
public sealed record AffordableLook(Image Image, Sprite Color, Sprite Gray)
{
    public void Show(bool affordable) => Image.Sprite = affordable ? Color : Gray;
}
