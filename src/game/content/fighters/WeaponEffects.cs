namespace LunchPunch.Content;

/// <summary>The particles of weapons. A weapon names one by its place among the holder's children.</summary>
// PENDING(weapons): each weapon's shots and impacts.
public static class WeaponEffects
{
    /// <summary>By <c>VFXIndex</c>: played at a weapon's first child, and turned like it.</summary>
    public static Node Shots() => new Node("Shots").Holding(FighterEffects.Impact(Color.White, 0.5f).Node);

    /// <summary>By <c>VFXIndex2</c>: played on the front of the fighter who is shot.</summary>
    public static Node Impacts() => new Node("Shot impacts") { LocalPosition = new(-0.6f, 0, 0.3f) }
        .Holding(FighterEffects.Impact(Color.White, 0.8f).Node);
}
