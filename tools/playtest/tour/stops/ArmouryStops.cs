using Engine.UI;
using LunchPunch.Content;

namespace LunchPunch.Playtest;

internal sealed class ArmouryStops : TourStops
{
    public void Cards()
    {
        var size = new Vector2(620);
        var image = new Image();
        var easel = Canvas.Create("Cards", 0);
        easel.AddChild(new RectNode { SizeDelta = size }.With(new Image { Color = Color.Hex(0x8fc4f0) }));
        easel.AddChild(new RectNode { SizeDelta = size }.With(image));
        Stage.Add(easel);
        foreach (bool locked in new[] { false, true })
        {
            Sheet(
                locked ? "weapons/cards-locked" : "weapons/cards",
                WeaponDesigns.ByName.Keys,
                name => image.Sprite = WeaponPictures.Card(WeaponDesigns.ByName[name], locked),
                new Rect(Screen.Center - size / 2, size));
        }
    }
}
