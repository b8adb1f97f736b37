/*
 * Photographs the card of each weapon design on a shared easel, as two contact sheets captioned by
 * design name: the open cards first, then the locked ones.
 */
using LunchPunch.Content;

namespace LunchPunch.Playtest;

internal sealed class ArmouryStops : TourStops
{
    public void Cards()
    {
        var easel = new CardEasel();
        foreach (bool locked in new[] { false, true })
        {
            Sheet(
                locked ? "weapons/cards-locked" : "weapons/cards",
                WeaponDesigns.ByName.Keys,
                name => easel.Card.Sprite = WeaponPictures.Card(WeaponDesigns.ByName[name], locked),
                easel.Area);
        }
    }
}
