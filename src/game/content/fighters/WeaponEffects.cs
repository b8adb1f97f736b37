namespace LunchPunch.Content;

/// <summary>What a weapon gives off where it strikes, or at its muzzle.</summary>
public enum WeaponFlash
{
    Slash,
    Chop,
    Bonk,
    Splat,
    Ketchup,
    Mustard,
    Banana,
    Coffee,
    Popcorn,
    Peas,
    Soda,
}

/// <summary>The particles of weapons. A weapon names one by its place among the holder's children.</summary>
public static class WeaponEffects
{
    private static readonly Dictionary<WeaponFlash, Color> Colours = new()
    {
        [WeaponFlash.Slash] = Color.Hex(0xfff6c8),
        [WeaponFlash.Chop] = Color.Hex(0xff6b6b),
        [WeaponFlash.Bonk] = Color.Hex(0xffd23f),
        [WeaponFlash.Splat] = Color.Hex(0x6fe0ff),
        [WeaponFlash.Ketchup] = Color.Hex(0xff3b3b),
        [WeaponFlash.Mustard] = Color.Hex(0xffc21a),
        [WeaponFlash.Banana] = Color.Hex(0xfff06a),
        [WeaponFlash.Coffee] = Color.Hex(0xb4703a),
        [WeaponFlash.Popcorn] = Color.Hex(0xfffbe8),
        [WeaponFlash.Peas] = Color.Hex(0x7be04a),
        [WeaponFlash.Soda] = Color.Hex(0xff9a2a),
    };

    /// <summary>By <c>VFXIndex</c>: played at a weapon's first child, and turned like it.</summary>
    public static Node Shots() => Holder("Shots", Vector3.Zero, 0.55f);

    /// <summary>By <c>VFXIndex2</c>: played on the front of the fighter who is shot.</summary>
    public static Node Impacts() => Holder("Shot impacts", new(-0.6f, 0, 0.3f), 0.9f);

    private static Node Holder(string name, Vector3 place, float size) =>
        new Node(name) { LocalPosition = place }.Holding(
            [.. Enum.GetValues<WeaponFlash>().Select(flash => FighterEffects.Impact(Colours[flash], size).Node)]);
}
