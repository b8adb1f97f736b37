using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class WeaponInfoLayout
{
    private const int ShownBuffs = 3;

    /// <summary>Takes the place of the pages: the card on the left, the name, level and buffs on the right.</summary>
    public static WidgetWeaponInfo Build()
    {
        var lines = Enumerable.Range(0, ShownBuffs).Select(_ => Line()).ToArray();
        var panel = Panel(Surfaces.Panel,
                Box(
                        Panel(Surfaces.CardOf(Rarity.Common)).Stretched().Out(out var inside),
                        Icon(null, 200).Out(out var picture))
                    .Sized(210, 300).At(Alignment.MiddleLeft, 150, 0),
                Column(
                        Readout("", TextSize.Large).Out(out var name),
                        Readout("", TextSize.Body, TextStyles.Gold).Out(out var level),
                        Column([.. lines]).Spaced(10))
                    .Aligned(Alignment.UpperLeft).At(Alignment.MiddleLeft, 500, 0),
                CloseButton().At(Alignment.UpperRight, -10, -10).OnClick((WidgetWeaponInfo info) => info.Close()))
            .Sized(780, 660).At(Alignment.LowerCenter, 0, 575);
        return panel.As(new WidgetWeaponInfo
        {
            WeaponImage = picture,
            CardInside = inside,
            WeaponName = name,
            WeaponLevel = level,
            BuffLines = lines,
        });
    }

    private static BuffLine Line() =>
        Panel(Surfaces.Plate,
                Row(
                        Readout("", TextSize.Small, TextStyles.Print).Out(out var buffName),
                        Readout("", TextSize.Small, TextStyles.Print).Out(out var percentage),
                        Row(
                                Icon(Icons.ArrowRight, 36).Out(out var arrow),
                                Readout("", TextSize.Small).Out(out var next))
                            .Spaced(6).OutNode(out var upgrade))
                    .Spaced(10).Stretched(10).OutNode(out var holder))
            .Out(out var background).Sized(480, 64)
            .As(new BuffLine
            {
                Background = background,
                Arrow = arrow,
                Percentage = percentage,
                BuffName = buffName,
                UpgradePercentage = next,
                BuffHolder = holder,
                UpgradeHolder = upgrade,
                GreenArrow = Icons.ArrowRight,
                YellowArrow = Icons.ArrowUp,
            });
}
