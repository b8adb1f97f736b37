/*
 * Builds the weapon panel by putting weapon widgets onto the parts that InfoPanelLayout makes.
 */
namespace LunchPunch.Menus;

public static class WeaponInfoLayout
{
    /// <summary>Takes the place of the pages.</summary>
    public static WidgetWeaponInfo Build()
    {
        // The factory makes each line a BuffLine, which is how parts.Lines can serve as
        // WeaponBuffs below.
        var parts = InfoPanelLayout.Build(line => new BuffLine(line));
        // ModelHolder is handed over twice, as the panel's WeaponsHolder and as the preview's
        // Target, so both work on the same node.
        var panel = parts.Root.As(new WidgetWeaponInfo
        {
            Animations = parts.Clips,
            Buttons = parts.ActionsBox.As(new WeaponInfoButtons { Buttons = parts.Actions }),
            WeaponName = parts.Name,
            LevelText = parts.Level,
            RarityText = parts.Rarity,
            WeaponsHolder = parts.ModelHolder,
            TableImage = parts.Table,
            CloseButtonImage = parts.CloseButton.Node.Require<Image>(),
            WeaponTypeImage = parts.TypeIcon,
            WeaponPreview = parts.TableBox.As(new PreviewWeapon { Target = parts.ModelHolder, ExplosionParticles = parts.Sparkles }),
            ProgressBar = parts.BarBox.As(new WeaponProgressBar(parts.Bar)),
            WeaponBuffs = parts.Lines,
        });
        parts.CloseButton.OnClick((WidgetWeaponInfo info) => info.Close());
        return panel;
    }
}
