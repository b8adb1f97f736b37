/*
 * Builds the health bars and hands their nodes to a HealthBarController, which slides them in.
 * PlainBar and BossBar both start from Frame, which makes the bar, trail, name, portrait and heal
 * number, and then attach the component that drives these. The two plain bars go back to the
 * caller without being subscribed to a player. The boss's bar needs no subscription, as it mirrors
 * the enemy's.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Battle;

/// <summary>The player's bar on the left, and on the right the enemy's and the boss's, all waiting off the screen.</summary>
public static class HealthBarsLayout
{
    private const float Y = 778;
    private const float Width = 430;
    private const float Height = 58;
    /// <summary>
    /// The sides double as signs: they multiply the offsets, and negated they give the horizontal
    /// scale, 1 on the left and -1 on the right.
    /// </summary>
    private const int Left = -1;
    private const int Right = 1;

    public static HealthBarController Build(Player human, Player enemy, out HealthBar playerBar, out HealthBar enemyBar)
    {
        playerBar = PlainBar(human, Left, Tone.Confirm);
        enemyBar = PlainBar(enemy, Right, Tone.Danger);
        // Has to come after the enemy's bar, which it takes as its CloneBar.
        var bossBar = BossBar(enemy, enemyBar);
        return Box(playerBar, enemyBar, bossBar).Named("Health bars").As(new HealthBarController
        {
            PlayerHealthBarRect = (RectNode)playerBar.Node,
            EnemyHealthBarRect = (RectNode)enemyBar.Node,
            EnemyBossHealthBarRect = (RectNode)bossBar.Node,
        });
    }

    private static HealthBar PlainBar(Player owner, int side, Tone tone) =>
        Frame(owner, side, tone, out var health, out var trail, out var name, out var heal).As(new HealthBar
        {
            HealthProgressBar = health,
            DamageProgressBar = trail,
            ProgressBarName = name,
            HealText = heal,
        });

    /// <summary>
    /// The enemy is needed for the portrait only; name and health come from the original bar.
    /// </summary>
    private static BossHealthBar BossBar(Player enemy, HealthBar original)
    {
        var frame = Frame(enemy, Right, Tone.Premium, out var health, out var trail, out var name, out var heal);
        var badges = Box(
            Trait(Readout("", TextSize.Smallest, TextStyles.Gold).Out(out var bonus), out var weaponIcon).OutNode(out var weapon),
            Trait(Label("boss_weak_to", TextSize.Smallest, TextStyles.Green), out var weakIcon).OutNode(out var weak),
            Trait(Label("boss_resists", TextSize.Smallest, TextStyles.Red), out var resistIcon).OutNode(out var resist));
        // As the first sibling the badges are drawn before the bar, which covers them while they
        // are tucked away.
        frame.AddChild(badges.At(140, 0)).SiblingIndex = 0;
        name.Style = TextStyles.Gold;
        return frame.As(new BossHealthBar
        {
            CloneBar = original,
            HealthProgressBar = health,
            DamageProgressBar = trail,
            ProgressBarName = name,
            HealText = heal,
            WeaponWeaknessRect = weapon,
            DamageRect = weak,
            ResistRect = resist,
            WeaponIcon = weaponIcon,
            DamageFoodIcon = weakIcon,
            ResistFoodIcon = resistIcon,
            WeaponEffectText = bonus,
        });
    }

    private static Image Trait(Text text, out Image icon) =>
        Panel(Surfaces.Pill, text.At(-16, 0), Icon(null, 46).Out(out icon).At(Alignment.MiddleRight, -22)).Sized(256, 40);

    private static RectNode Frame(
        Player owner, int side, Tone tone, out ProgressBar2 health, out ProgressBar2 trail, out Text name, out Text heal)
    {
        var bar = Bar(Width, Height, tone);
        var ghost = bar.AddGhost();
        health = bar.AsProgressBar(counting: true);
        // Shares the bar with the health above, but moves the ghost instead of the main fill.
        trail = bar.As(new ProgressBar2 { MovableBar = ghost, EmptyBarLocation = bar.Empty });

        // Mirrored, so that both bars drain towards their portraits.
        bar.Node.LocalScale = bar.Text.Node.LocalScale = new Vector3(-side, 1, 1);

        var outward = side == Left ? Alignment.MiddleLeft : Alignment.MiddleRight;
        // Shifts the name away from the portrait, by 14 on the left and -14 on the right.
        name = Readout("", TextSize.Small).Sized(Width - 50, 44).Aligned(outward).At(side * -14, 50);
        // Stays clear until InvokeHealVisual fades it in. That method's heights are relative to
        // the box at -70.
        heal = Readout("", TextSize.Large).Tinted(Color.Clear);
        return Box(bar, name, PortraitOf(owner, side).At(side * 242, 14), Box(heal).At(0, -70))
            .At(side * HealthBarController.OffScreenX, Y);
    }

    private static Image PortraitOf(Player owner, int side)
    {
        var face = Icon(null, 112);
        face.Node.LocalScale = new Vector3(-side, 1, 1);
        // Portrait looks for an Image on its own node, so it belongs on the face and not on the
        // panel. The face has no sprite until the side raises OnLookChange.
        face.Node.Add(new Portrait { Side = owner });
        return Panel(Sprite.Load(side == Left ? "hud/portrait_player" : "hud/portrait_enemy"), face.At(0, 4)).Sized(120);
    }
}
