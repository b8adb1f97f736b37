/*
 * Moves the bars along X only, between a resting place and one beyond the screen's edge.
 * ShowHealthBars brings in either the plain enemy bar or the boss's and sends the other away,
 * while HideHealthBars sends off both. The boss's badges are tucked in first and drop when the
 * bar's slide completes. Glide and Snap both go through Slide and differ in duration and easing.
 */
namespace LunchPunch.Battle;

/// <summary>Slides the three health bars in from the sides of the screen and out again.</summary>
public sealed class HealthBarController : Component
{
    public const float OffScreenX = 1134;

    private const float RestingX = 230;
    private const float BossRestingX = 211;

    public required RectNode PlayerHealthBarRect { get; init; }
    public required RectNode EnemyHealthBarRect { get; init; }
    public required RectNode EnemyBossHealthBarRect { get; init; }

    private BossHealthBar BossBar => EnemyBossHealthBarRect.Require<BossHealthBar>();

    public void ShowHealthBars(bool enemyIsBoss)
    {
        BossBar.ResetAffixes();
        Glide(PlayerHealthBarRect, -RestingX);
        if (enemyIsBoss)
        {
            Snap(EnemyHealthBarRect, OffScreenX);
            Snap(EnemyBossHealthBarRect, BossRestingX).OnComplete(ShowBossTraits);
        }
        else
        {
            Glide(EnemyHealthBarRect, RestingX);
            Snap(EnemyBossHealthBarRect, OffScreenX);
        }
    }

    public void HideHealthBars(bool leavePlayerBar)
    {
        if (!leavePlayerBar)
            Snap(PlayerHealthBarRect, -OffScreenX);
        Snap(EnemyHealthBarRect, OffScreenX);
        Snap(EnemyBossHealthBarRect, OffScreenX);
    }

    private static void Glide(RectNode bar, float x) => Slide(bar, x, 0.5f).Eased(Ease.OutFlash);

    private static Tween Snap(RectNode bar, float x) => Slide(bar, x, 0.2f).Eased(Ease.InFlash);

    private static Tween Slide(RectNode bar, float x, float seconds)
    {
        // Without this, an unfinished slide would go on pulling the bar towards its old place.
        bar.KillTweens();
        return bar.TweenAnchored(Axis.X, x, seconds);
    }

    private void ShowBossTraits()
    {
        var boss = Game.CurrentEnemyStats();
        var gems = GameDatabase.Global.CellVisuals;
        // Both food ids are used as keys into CellVisuals, so each needs an entry there.
        BossBar.ShowAffixes(boss.AffectedByWeaponGroup, gems[boss.ExtraDamageItemID].IconSet, gems[boss.ImmuneDamageItemId].IconSet);
    }
}
