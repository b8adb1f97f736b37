/*
 * Adds three trait badges to a health bar that copies its values from the enemy's own bar.
 * HealthBarController calls ResetAffixes before the bar slides in and ShowAffixes once it has
 * arrived. The badges keep their dropped position until the next reset, so each showing has to
 * begin with one.
 */
namespace LunchPunch.Battle;

/// <summary>A mirror of the enemy's bar, from behind which drop three badges with the boss's traits.</summary>
public sealed class BossHealthBar : HealthBar
{
    public required RectNode WeaponWeaknessRect { get; init; }
    public required RectNode DamageRect { get; init; }
    public required RectNode ResistRect { get; init; }
    public required Image WeaponIcon { get; init; }
    public required Image DamageFoodIcon { get; init; }
    public required Image ResistFoodIcon { get; init; }
    public required Text WeaponEffectText { get; init; }

    public void ShowAffixes(WeaponGroup affectedWeapon, Sprite extraDmgFoodIcon, Sprite resistFoodIcon)
    {
        DamageFoodIcon.Sprite = extraDmgFoodIcon;
        ResistFoodIcon.Sprite = resistFoodIcon;
        Drop(DamageRect, -92.1f, delay: 0.2f);
        Drop(ResistRect, -132.1f, delay: 0.3f);
        // Without a weapon group the weakness badge stays where ResetAffixes put it.
        if (affectedWeapon == WeaponGroup.None)
            return;

        // None has no sprite, so the group with value 1 takes entry 0.
        WeaponIcon.Sprite = GameDatabase.Global.WeaponGroupSprites[(int)affectedWeapon - 1];
        WeaponEffectText.Value = $"Bonus DMG x{Balance.Config.BonusDamageMultiplierFromWeaponGroup}";
        Drop(WeaponWeaknessRect, -52.9f, delay: 0.3f);
    }

    public void ResetAffixes()
    {
        TuckAway(DamageRect, new Vector2(-62.3f, -6.3f));
        TuckAway(WeaponWeaknessRect, new Vector2(-68.19f, -7.2f));
        TuckAway(ResistRect, new Vector2(-56.3f, -7.2f));
    }

    private static void Drop(RectNode badge, float y, float delay) =>
        badge.TweenAnchored(Axis.Y, y, 0.2f).Eased(Ease.OutBack).After(delay);

    private static void TuckAway(RectNode badge, Vector2 behindTheBar)
    {
        // A drop still waiting out its delay would otherwise pull the badge down again.
        badge.KillTweens();
        badge.AnchoredPosition = behindTheBar;
    }
}
