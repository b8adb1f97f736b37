/*
 * Photographs the cards and portraits of the fighters' outfits and of the gangs as contact sheets.
 * A stop chooses the looks and how to picture one; Gallery builds a canvas for the batch, swaps
 * the sprite for each look while Sheet captures it, and takes the canvas down.
 */
using Engine.Rendering;
using Engine.UI;
using LunchPunch.Content;

namespace LunchPunch.Playtest;

internal sealed class CastStops : TourStops
{
    private static readonly Color Paper = Color.Hex(0x8fc4f0);

    public void Outfits()
    {
        foreach (var (fighter, outfits) in Looks.Outfits.Index())
            Gallery($"outfits-{fighter}", outfits, look => LookPictures.Card(look));
        Gallery("outfits-locked", Looks.Outfits.SelectMany(all => all), look => LookPictures.Card(look, locked: true));
    }

    public void Enemies() => Gallery("enemies", Looks.Gangs.SelectMany(gang => gang), look => LookPictures.Card(look));

    public void Portraits() =>
        Gallery("portraits", Looks.Outfits.Concat(Looks.Gangs).SelectMany(looks => looks), LookPictures.Portrait);

    private void Gallery(string name, IEnumerable<Look> looks, Func<Look, Sprite> picture)
    {
        // The first look sets the size for the whole batch, at double scale, so the sequence must
        // not be empty. It is enumerated again by Sheet.
        var size = picture(looks.First()).Size * 2;
        var image = new Image();
        var easel = Canvas.Create(name, 0);
        easel.AddChild(new RectNode { SizeDelta = size }.With(new Image { Color = Paper }));
        easel.AddChild(new RectNode { SizeDelta = size }.With(image));
        Stage.Add(easel);
        Sheet(name, looks, look => image.Sprite = picture(look), new Rect(Screen.Center - size / 2, size));
        // Outfits calls this several times in one game, so the canvas has to go at once, or it
        // would share the stage with the next.
        easel.DestroyNow();
    }
}
