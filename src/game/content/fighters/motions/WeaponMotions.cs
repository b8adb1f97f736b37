namespace LunchPunch.Content;

/// <summary>
/// The motions of fighting with a weapon. A weapon's <c>AnimatorIndex</c> picks one of the <see cref="Styles"/>, and
/// each id in its combo and finisher picks one of the <see cref="Attacks"/>. A model's origin is the middle of the
/// fist, with +z on the side of the thumb and -y along the forearm.
/// </summary>
public static class WeaponMotions
{
    /// <summary>By <c>AnimatorIndex</c>.</summary>
    public static IReadOnlyList<WeaponStyle> Styles { get; } =
    [
        SwordStyle.Build(0),
        DaggerStyle.Build(1),
        PistolStyle.Build(2),
        ClubStyle.Build(3),
        PolearmStyle.Build(4),
        LongGunStyle.Build(5),
    ];

    public static IReadOnlyList<WeaponPose> Poses { get; } = [.. Styles.Select(style => style.Pose)];

    /// <summary>Every style's attacks, numbered one style after another.</summary>
    public static IReadOnlyList<(int Id, Motion Motion)> Attacks { get; } =
        [.. Styles.SelectMany(style => style.Attacks).Select((attack, id) => (id, (Motion)attack.Motion))];

    /// <summary>The style of a group of weapons.</summary>
    public static WeaponStyle For(WeaponGroup group) => Styles[group switch
    {
        WeaponGroup.Daggers => 1,
        WeaponGroup.Pistols => 2,
        WeaponGroup.Blunt or WeaponGroup.Crazy => 3,
        WeaponGroup.Polearm => 4,
        WeaponGroup.Shotguns => 5,
        _ => 0,
    }];

    public static int IdOf(WeaponAttack attack) =>
        Styles.SelectMany(style => style.Attacks).ToList().IndexOf(attack);
}
