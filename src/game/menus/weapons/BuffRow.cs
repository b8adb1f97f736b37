using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace LunchPunch.Menus;

/// <summary>
/// One buff of an info panel's item: its name, its value now and, while the item can still grow, its value a level
/// up. Epic items show the next value in yellow, the others in orange.
/// </summary>
public abstract class BuffRow : Component
{
    private static readonly Color EpicUpgradeColor = new(1, 0.9098039f, 0.1960784f);
    private static readonly Color UpgradeColor = new(0.9176471f, 0.6901961f, 0.3647059f);

    protected BuffRow()
    {
    }

    /// <summary>Wears the pieces of a row that the panel's layout made.</summary>
    [SetsRequiredMembers]
    protected BuffRow(BuffParts parts)
    {
        (Background, Arrow, Percentage, BuffName) = (parts.Background, parts.Arrow, parts.Percentage, parts.BuffName);
        (UpgradePercentage, BuffHolder, UpgradeHolder) = (parts.UpgradePercentage, parts.BuffHolder, parts.UpgradeHolder);
        (GreenArrow, YellowArrow) = (Icons.ArrowRight, Icons.ArrowUp);
    }

    public required Image Background { get; init; }

    public required Image Arrow { get; init; }

    public required Text Percentage { get; init; }

    public required Text BuffName { get; init; }

    public required Text UpgradePercentage { get; init; }

    public required RectNode BuffHolder { get; init; }

    public required Node UpgradeHolder { get; init; }

    public required Sprite GreenArrow { get; init; }

    public required Sprite YellowArrow { get; init; }

    /// <summary>With a point for decimals, whatever the device's language writes.</summary>
    public static string Percent(float value) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.00}%", value).Replace(',', '.');

    /// <summary>The value at a level (at least 1), or with <paramref name="checkIncrement"/> what the next one adds.</summary>
    public static float ValueAt(BuffEffect buff, int level, float increment, bool checkIncrement)
    {
        level = Math.Max(1, level);
        float value = buff.BaseEffect + (level - 1) * increment;
        return checkIncrement ? buff.BaseEffect + level * increment - value : value;
    }

    protected void ColorByRarity(Rarity rarity)
    {
        bool epic = rarity == Rarity.Epic;
        Arrow.Sprite = epic ? YellowArrow : GreenArrow;
        UpgradePercentage.Color = epic ? EpicUpgradeColor : UpgradeColor;
    }

    /// <summary>Shows the row, or hides it for no buff; the caller fills it in.</summary>
    protected bool Show(BuffEffect? buff)
    {
        Node.SetActive(buff is not null);
        if (buff is null)
            return false;

        Percentage.Node.SetActive(true);
        BuffName.Node.SetActive(true);
        return true;
    }

    /// <param name="grows">Whether the item can still gain a level, which shows the next value.</param>
    protected void Fill(BuffEffect buff, float value, float gain, bool grows)
    {
        Percentage.Value = Percent(value);
        UpgradeHolder.SetActive(grows);
        if (grows)
            UpgradePercentage.Value = Percent(value + gain);
        BuffName.Value = buff.DisplayBuffName();
        BuffHolder.UpdateLayout();
    }

    /// <summary>Counts up from the last level's value, after an upgrade.</summary>
    protected void CountUp(float value, float gain)
    {
        Percentage.KillTweens();
        Tweens.Between(value - gain, value, 1, number => Percentage.Value = Percent(number)).Eased(Ease.Linear)
            .For(Percentage);
    }
}
