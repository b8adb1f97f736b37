/*
 * Builds one info dialog that serves both the small and the grand mission chest. Both looks are
 * made together, and DialogChestInfo.Setup switches between them, writes the texts and opens the
 * dialog. The readouts therefore start empty, and nothing built here is right for either chest
 * until Setup has run. Contents makes the two wells, one for cards and one for gems.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

/// <summary>What a chest holds: a bar in the chest's colour, its picture, its cards and gems, and how to earn it.</summary>
public static class ChestInfoLayout
{
    public static DialogChestInfo Build()
    {
        var frame = Popup(Ribbon(Readout("", TextSize.Title).Out(out var title), Tone.Reward).Out(out var topBar),
                Box(Rays(560, Palette.Gold.WithAlpha(0.6f)).Spinning(10),
                        Icon(Icons.ChestGrand, 260).Named("Grand").OutNode(out var grandChest),
                        Icon(Icons.Chest, 240).Named("Small").OutNode(out var smallChest))
                    .Sized(320),
                Row(
                        Contents(Icons.Card, out var cards, out var bigCards, out var smallCards),
                        Contents(Icons.Gem, out var gems, out _, out var unusedGem))
                    .Spaced(40),
                Readout("", TextSize.Body, TextStyles.Quiet).Sized(760, 90).Out(out var text))
            .WithCloseButton();
        // WithCloseButton hands nothing back, so its image is found by the name "Close"; Setup
        // needs it to swap the button's sprite for each chest.
        var close = frame.Body.FindNamed("Close")!.Get<Image>()!;

        // The gems are shown alike for both chests.
        unusedGem.SetActive(false);
        // The two CoinsImage slots take the chest pictures, not the gem icons, so Setup's one flag
        // picks the chest's picture along with the size of the card icon.
        return frame.AsDialog(new DialogChestInfo
        {
            MissionInfoCoins = gems,
            MissionInfoCards = cards,
            MissionInfoTitle = title,
            MissiomInfoText = text,
            TopBar = topBar,
            CloseButtonImage = close,
            CardsImageBig = bigCards,
            CardsImageSmall = smallCards,
            CoinsImageBig = grandChest,
            CoinsImageSmall = smallChest,
            SmallChestBar = Surfaces.RibbonOf(Tone.Reward),
            BigChestBar = Surfaces.RibbonOf(Tone.Premium),
            SmallChestClose = Surfaces.ButtonOf(Tone.Danger),
            BigChestClose = Surfaces.ButtonOf(Tone.Premium),
            AndroidCloseAction = true,
        });
    }

    private static RectNode Contents(Sprite icon, out Text amount, out Node big, out Node small)
    {
        // Both icons stand on the same spot, so the caller has to see that only one of them shows.
        var bigIcon = Icon(icon, 130).At(0, 30).Named("Big");
        var smallIcon = Icon(icon, 100).At(0, 30).Named("Small");
        (big, small) = (bigIcon.Node, smallIcon.Node);
        return Panel(Surfaces.Well, bigIcon, smallIcon, Readout("", TextSize.Large, TextStyles.Gold).At(0, -60).Out(out amount))
            .Sized(300, 220).RectNode;
    }
}
