/*
 * Builds the tab bar and the DialogNavigation that runs it. The icons, labels and alerts are made
 * first because each is used twice: placed in a tab, and handed to the dialog, which later changes
 * its sprite, text or visibility. A press on a tab calls the dialog's handler with that tab's
 * index.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class NavigationLayout
{
    // The bar sizes its tabs for five across. Only three lead anywhere, so they are enlarged to fill the width, and
    // their lower halves hang below the screen.
    private const float Enlargement = 1.86f;
    /// <summary>
    /// Measured before the enlargement: 188 becomes about 350 on the screen.
    /// </summary>
    private const float TabPitch = 188;
    private const float TabsY = -68;

    public static DialogNavigation Build()
    {
        var (missions, fighters, loadout) = (Icon(Icons.Missions), Icon(Icons.Fighters), Icon(Icons.Loadout));
        var (missionsLabel, loadoutLabel) = (Readout(), Readout());
        var (newMission, newOutfit, newWeapon) = (Alert(), Alert(), Alert());
        var shine = Box(Rays(300), Sparkles(260, 150));
        // A tab's place in this array must equal its index constant, since SetButtonsSelection
        // compares the two. The hidden pictures fill places 0 and 4.
        Image[] tabs =
        [
            Picture(Surfaces.Tab).Hidden(),
            Tab(DialogNavigation.MissionsTab, missions, missionsLabel, newMission, (bar, tab) => bar.MissionsButtonPressed(tab)),
            Tab(DialogNavigation.FightersTab, fighters, Label("tab_fighters"), newOutfit, (bar, tab) => bar.FightersButtonPressed(tab)),
            Tab(DialogNavigation.LoadoutTab, loadout, loadoutLabel, newWeapon, (bar, tab) => bar.WeaponsButtonPressed(tab)),
            Picture(Surfaces.Tab).Hidden(),
        ];
        // This has to follow the making of the tabs, because the icon gets its parent there. Index
        // 0 puts the shine ahead of the icon among the children, so it is drawn behind it.
        loadout.Node.Parent!.AddChild(shine.At(0, 40)).SiblingIndex = 0;

        var frame = Sheet(
            Box(
                    Wash(Palette.Ink).Stretched(new Insets(0, 80, 0, -100)).Blocking(),
                    Box(tabs).At(0, TabsY).Scaled(Enlargement))
                .Sized(Screen.Width, 0).At(Alignment.LowerCenter).Out(out var strip));
        // The strip starts 220 below its place and rises in 0.3 seconds; closing drops it back in
        // 0.15.
        frame.Show.Y(strip, (0, -220), (0.3f, 0, Ease.OutBack));
        frame.Close.Y(strip, (0, 0), (0.15f, -220, Ease.InQuad));
        return frame.AsDialog(new DialogNavigation
        {
            SingleTimeShow = true,
            NavigationButtons = tabs,
            IdleImage = Surfaces.Tab,
            SelectedImage = Surfaces.ActiveTab,
            NewMissionIndicator = newMission.Node,
            NewOutfitIndicator = newOutfit.Node,
            NewWeaponIndicator = newWeapon.Node,
            MissionImage = missions,
            MissionLabelText = missionsLabel,
            MissionUnlockedSprite = Icons.Missions,
            WeaponImage = loadout,
            WeaponLabelText = loadoutLabel,
            WeaponUnlockedSprite = Icons.Loadout,
            LockSprite = Icons.Lock,
            WeaponShine = shine,
        });
    }

    /// <summary>The bar scales the background, so the button is what stands on it.</summary>
    private static Image Tab(int index, Image icon, Text label, Image alert, Action<DialogNavigation, int> pressed)
    {
        label.FontSize = 38;
        // The inverse scale cancels the strip's enlargement, so the sizes here hold on the screen.
        // Within the tab, the width of 330 comes to about 177, close to the idle tab's 178.
        var button = Box(icon.Sized(128).At(0, 36), label.At(0, -46), alert.At(84, 74))
            .Sized(330, 190).Scaled(1 / Enlargement).At(Alignment.UpperCenter, 0, -38).Named("Button")
            .AsButton().OnClick((DialogNavigation bar) => pressed(bar, index));
        // Counted from the middle tab: missions stand at -188, fighters at 0 and loadout at 188.
        var tab = Panel(Surfaces.Tab, button).Named("Tab").At((index - DialogNavigation.FightersTab) * TabPitch, 0);
        tab.BorderScale = 1 / Enlargement;
        return tab;
    }
}
