namespace LunchPunch.Core;

/// <summary>One weapon's sounds, which its clips ask for through <see cref="AnimationSound"/>.</summary>
public sealed class WeaponSfxData
{
    public SoundEffect? punch { get; init; }
    public SoundEffect? kick { get; init; }
    public SoundEffect? attack0 { get; init; }
    public SoundEffect? attack1 { get; init; }
    public SoundEffect? attack2 { get; init; }
    public SoundEffect? enter { get; init; }
    public SoundEffect? enterSpecial { get; init; }
    public SoundEffect? exit { get; init; }
    public SoundEffect? hit { get; init; }
}
