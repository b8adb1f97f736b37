/*
 * Describes the sounds of each weapon group as three recipes: a swing, a landing and a draw. For
 * picks the recipes of a group and Set turns them into a full WeaponSfxData, deriving three
 * attacks from the one swing and adding a shared sound for putting away. Swing and landing are
 * functions of a factor k that scales their pitch, while the draw is a fixed list of layers.
 */
using static Engine.Audio.Layer;
using static LunchPunch.Content.Foley;
using static LunchPunch.Content.Sfx;

namespace LunchPunch.Content;

/// <summary>
/// The sounds of each group of weapons: swings or shots, the special one of a finisher, landing, drawing and
/// putting away.
/// </summary>
public static class WeaponSounds
{
    /// <summary>
    /// Any group without an arm of its own falls to the last one, so a new group gets its boom and
    /// pop until it is given an arm. Each call builds the data again.
    /// </summary>
    public static WeaponSfxData For(WeaponGroup group) => group switch
    {
        WeaponGroup.Blades => Set(
            swing: k => [Whoosh(1400 * k, 6000 * k, 0.2f), Smack(7000, 0.05f).Gain(0.3f)],
            landing: k => [Smack(3800 * k, 0.07f), Clang(1900 * k, 0.22f).Gain(0.5f), Thump(220 * k, 0.1f)],
            draw: [Whoosh(2000, 8000, 0.25f), Clang(2400, 0.5f).After(0.08f), Clang(3600, 0.4f).After(0.1f).Gain(0.4f)]),
        WeaponGroup.Axes => Set(
            swing: k => [Whoosh(700 * k, 3400 * k, 0.26f)],
            landing: k => [Thump(170 * k, 0.2f), .. Crunch(1900 * k, 4), Smack(2600 * k, 0.06f)],
            draw: [Whoosh(900, 4000, 0.25f), Thump(200, 0.1f).After(0.12f), Clang(1200, 0.3f).After(0.12f)]),
        WeaponGroup.Daggers => Set(
            swing: k => [Whoosh(2200 * k, 8000 * k, 0.12f)],
            landing: k => [Smack(4500 * k, 0.05f), Tick(2600 * k), Thump(260 * k, 0.08f)],
            draw: [Whoosh(3000, 9000, 0.15f), Clang(3200, 0.25f).After(0.05f), Clang(2900, 0.25f).After(0.14f)]),
        WeaponGroup.Blunt => Set(
            swing: k => [Whoosh(400 * k, 1800 * k, 0.28f)],
            landing: k => [Thump(130 * k, 0.26f), Clang(340 * k, 0.35f), Smack(1200 * k, 0.1f)],
            draw: [Whoosh(500, 2200, 0.25f), Clang(420, 0.4f).After(0.12f)]),
        WeaponGroup.Polearm => Set(
            swing: k => [Whoosh(800 * k, 4200 * k, 0.3f), Whoosh(1600 * k, 5000 * k, 0.12f).After(0.08f)],
            landing: k => [Smack(3000 * k, 0.08f), Thump(190 * k, 0.16f), Tick(1800 * k)],
            draw: [Whoosh(600, 5000, 0.4f), Thump(240, 0.08f).After(0.3f)]),
        WeaponGroup.Crazy => Set(
            swing: k => [Whoosh(600 * k, 2600 * k, 0.24f), Tone(Wave.Sine, 500 * k, 0.2f).GlidingTo(900 * k).Fluttering(18)
                .Decaying(2).Gain(0.3f)],
            landing: k => [Pop(300 * k, 0.14f), .. Crunch(1400 * k, 3), Thump(160 * k, 0.14f)],
            draw: [Pop(600, 0.1f), Pop(900, 0.1f).After(0.08f), Whoosh(800, 3000, 0.2f).After(0.1f)]),
        WeaponGroup.Pistols => Set(
            swing: k => [Tone(Wave.Square, 1400 * k, 0.12f).GlidingTo(300 * k).Decaying(3).Gain(0.35f), Smack(2600 * k, 0.06f)],
            landing: k => [Pop(420 * k, 0.1f), .. Crunch(1700 * k, 3)],
            draw: [Tick(1500), Tick(2200).After(0.06f), Clang(1600, 0.2f).After(0.12f)]),
        _ => Set(
            swing: k => [.. Boom(0.35f), Pop(260 * k, 0.15f)],
            landing: k => [Pop(320 * k, 0.14f), .. Crunch(1300 * k, 5), Thump(140 * k, 0.2f)],
            draw: [Tick(900), Thump(220, 0.08f).After(0.1f), Tick(1300).After(0.22f), Thump(180, 0.08f).After(0.3f)]),
    };

    /// <summary>
    /// The second attack raises the factor by 12%, so at k = 1 the blades' whoosh starts at 1568
    /// and not 1400. The finisher calls the swing itself with fixed factors: a low one at 0.8, a
    /// normal one 0.09 s later, and a riser under both. Swing therefore has to return fresh, usable
    /// layers for any k near 1, as it is called several times.
    /// </summary>
    private static WeaponSfxData Set(Func<float, Layer[]> swing, Func<float, Layer[]> landing, Layer[] draw) => new()
    {
        attack0 = Takes(0.32f, swing),
        attack1 = Takes(0.3f, k => swing(k * 1.12f)),
        attack2 = Tuned(0.42f, [.. swing(0.8f), .. swing(1).After(0.09f), Riser(200, 900, 0.2f).Gain(0.5f)]),
        hit = Takes(0.55f, landing),
        enter = Tuned(0.35f, draw),
        exit = Tuned(0.3f, [Whoosh(3000, 900, 0.2f), Thump(240, 0.07f).After(0.16f)]),
    };
}
