/*
 * Photographs the gift dialogs and the weapon group icons on a bare canvas, without booting to the
 * home screen. Show prepares the game and returns a dialog that is not yet open; the stop then
 * sets its state, opens it and waits before the shot.
 */
using Engine.UI;
using LunchPunch.Core;
using LunchPunch.Menus;
using LunchPunch.State;
using LunchPunch.Theme;
using Q5.UI;

namespace LunchPunch.Playtest;

internal sealed class GiftStops : TourStops
{
    public void DailyGift()
    {
        var dialog = Show(DailyLoginLayout.Build);
        foreach (int day in new[] { 0, 2 })
        {
            // Set before Open, so the dialog comes up on that day. Days count from 0, so day 2 is
            // written as daily-gift-3.
            Game.DailyLogin.Data.CurrentDay = day;
            dialog.Open();
            Run(1);
            Shot($"daily-gift-{day + 1}");
        }
    }

    public void NewOutfit()
    {
        var dialog = Show(ClaimOutfitLayout.Build);
        dialog.Open(0, 3, claimable: true);
        Run(2);
        Shot("outfit-earned");

        dialog.Open(3, 7, claimable: false);
        Run(2);
        Shot("outfit-bought");
    }

    public void WeaponGroups()
    {
        var icons = Kit.Grid(4, 240, 240).Holding([.. GameDatabase.Global.WeaponGroupSprites.Select(icon => Kit.Icon(icon))]);
        Show(() => Kit.Page(icons).AsDialog(new Dialog())).Open();
        Run(1);
        Shot("weapon-groups");
    }

    /// <summary>
    /// Takes a builder and not a finished dialog, so that building happens after the SDK is started
    /// and the save loaded. The step gives the new nodes a frame before the caller opens the
    /// dialog.
    /// </summary>
    private T Show<T>(Func<T> build)
        where T : Dialog
    {
        StartSdk();
        GameInitializer.LoadAndInitGameSave();
        var dialog = build();
        Stage.Add(Canvas.Create("Screens").With(new WidgetManager()).Holding(dialog));
        Step();
        return dialog;
    }
}
