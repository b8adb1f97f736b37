/*
 * Dresses the shared info panel for pets and trinkets. InfoPanelLayout makes the nodes, and Build
 * attaches the loadout's own widgets to them: the panel, its buttons, preview and progress bar.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class LoadoutInfoLayout
{
    /// <summary>Over the pets' or trinkets' page, as the weapon panel lies over the weapons'.</summary>
    public static LoadoutInfo Build()
    {
        // The function wraps each buff line as a LoadoutBuff, which is why parts.Lines fits
        // WeaponBuffs below.
        var parts = InfoPanelLayout.Build(line => new LoadoutBuff(line));
        var panel = parts.Root.As(new LoadoutInfo
        {
            Animations = parts.Clips,
            Buttons = parts.ActionsBox.As(new LoadoutInfoButton { Buttons = parts.Actions }),
            LoadoutName = parts.Name,
            LevelText = parts.Level,
            RarityText = parts.Rarity,
            LoadoutHolder = parts.ModelHolder,
            TableImage = parts.Table,
            CloseButtonImage = parts.CloseButton.Node.Require<Image>(),
            WeaponTypeImage = parts.TypeIcon,
            LoadoutPreview = parts.TableBox.As(new LoadoutPreview
            {
                Target = parts.ModelHolder,
                ExplosionParticles = parts.Sparkles,
                PreviewBackground = parts.Backdrop,
                PetsBackground = Surfaces.Burst,
                TrinketsBackground = Surfaces.Disc,
            }),
            ProgressBar = parts.BarBox.As(new LoadoutInfoProgressBar(parts.Bar)),
            WeaponBuffs = parts.Lines,
        });
        // Goes through Close rather than just hiding the node, so that OnClose is raised and the
        // model destroyed.
        parts.CloseButton.OnClick((LoadoutInfo info) => info.Close());
        return panel;
    }
}
