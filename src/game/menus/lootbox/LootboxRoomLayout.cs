using LunchPunch.Content;

namespace LunchPunch.Menus;

/// <summary>
/// The loot box's stage: the chest on a soft shadow that stays under it on the ground, turned a little to show its lid,
/// with its own clips. The shadow darkens as the chest falls onto it, and clears as the chest bursts.
/// </summary>
public static class LootboxRoomLayout
{
    private const float ShadowAlpha = 0.35f;
    private const float FallSeconds = 0.3f;
    private const float BurstAt = 0.26f, BurstSeconds = 0.15f;

    public static LootboxEnvironment Build(LootChest chest)
    {
        chest.Node.Add(chest.Player());
        var shadow = new Node("Shadow") { LocalPosition = new(0, 0.02f, 0) }
            .With(new SpriteRenderer(Surfaces.Disc) { Size = new(2.6f, 0.9f), Color = Color.Black.WithAlpha(0) })
            .With(new FollowTransform { TargetTransform = chest.Node, FollowX = true, FollowZ = true });
        var darkens = shadow.Add(new TweenSpriteOpacityAnimator { EndTransparency = ShadowAlpha, Duration = FallSeconds });
        var clears = shadow.Add(new TweenSpriteOpacityAnimator { EndTransparency = 0, Duration = BurstSeconds });
        chest.Start.Event(0, darkens.Animate);
        chest.Destroy.Event(BurstAt, clears.Animate);
        var turned = new Node("Turned") { LocalEuler = new(14, -22, 0) }.Holding(chest.Node);
        return new Node("Loot room").Holding(shadow, turned).Add(new LootboxEnvironment { LootBox = chest.Node });
    }
}
