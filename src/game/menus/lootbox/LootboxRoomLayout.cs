using LunchPunch.Content;

namespace LunchPunch.Menus;

/// <summary>
/// The loot box's stage: the chest on a soft shadow that stays under it on the ground, turned a little to show its lid,
/// with its own clips.
/// </summary>
public static class LootboxRoomLayout
{
    public static LootboxEnvironment Build(LootChest chest)
    {
        chest.Node.Add(chest.Player());
        var shadow = new Node("Shadow") { LocalPosition = new(0, 0.02f, 0) }
            .With(new SpriteRenderer(Surfaces.Disc) { Size = new(2.6f, 0.9f), Color = Color.Black.WithAlpha(0.35f) })
            .With(new FollowTransform { TargetTransform = chest.Node, FollowX = true, FollowZ = true });
        var turned = new Node("Turned") { LocalEuler = new(14, -22, 0) }.Holding(chest.Node);
        return new Node("Loot room").Holding(shadow, turned).Add(new LootboxEnvironment { LootBox = chest.Node });
    }
}
