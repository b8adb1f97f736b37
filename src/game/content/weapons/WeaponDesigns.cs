/*
 * Pairs each weapon name with the models it is drawn from and the flash it gives off. The static
 * import lets flashes be written bare, so Ketchup alone is a flash while PistolModels.Ketchup is a
 * model. WeaponDesign.AppliedTo later turns an entry into the filled-in weapon.
 */
using static LunchPunch.Content.WeaponFlash;

namespace LunchPunch.Content;

/// <summary>The design of each weapon of the <see cref="Armoury"/>, by its name.</summary>
public static class WeaponDesigns
{
    /// <summary>
    /// Filled once, when the class is first used. A repeated name would silently replace the
    /// earlier entry, and looking up an absent one by index throws. Setting Left is what puts a
    /// weapon in the lead hand, and without LeftFlash that hand uses the main flash. So
    /// ketchup_pistol gets Mustard as VFXIndex and Ketchup as the alternative, while
    /// banana_blasters gets Banana for both.
    /// </summary>
    public static IReadOnlyDictionary<string, WeaponDesign> ByName { get; } = new Dictionary<string, WeaponDesign>
    {
        ["baguette_blade"] = new(BladeModels.Baguette, Slash),
        ["swordfish_sabre"] = new(BladeModels.Swordfish, Slash),
        ["excaliburrito"] = new(BladeModels.Excaliburrito, Slash),
        ["melon_axe"] = new(AxeModels.Melon, Chop),
        ["pizza_cutter"] = new(AxeModels.PizzaCutter, Chop),
        ["t_bone_tomahawk"] = new(AxeModels.TBone, Chop),
        ["frying_pan"] = new(BluntModels.FryingPan, Bonk),
        ["drumstick_club"] = new(BluntModels.Drumstick, Bonk),
        ["jawbreaker"] = new(BluntModels.Jawbreaker, Bonk),
        ["carrot_daggers"] = new(DaggerModels.Carrot, Slash) { Left = DaggerModels.Carrot },
        ["knife_and_fork"] = new(DaggerModels.Knife, Slash) { Left = DaggerModels.Fork },
        ["chilli_fangs"] = new(DaggerModels.RedChilli, Chop) { Left = DaggerModels.GreenChilli },
        ["giant_leek"] = new(PolearmModels.Leek, Slash),
        ["kebab_skewer"] = new(PolearmModels.Kebab, Chop),
        ["pasta_trident"] = new(PolearmModels.PastaTrident, Slash),
        ["wet_fish"] = new(CrazyModels.WetFish, Splat),
        ["sausage_nunchucks"] = new(CrazyModels.Nunchucks, Bonk),
        ["doom_whisk"] = new(CrazyModels.DoomWhisk, Splat),
        ["ketchup_pistol"] = new(PistolModels.Ketchup, Ketchup)
        {
            Left = PistolModels.Mustard,
            LeftFlash = Mustard,
            IsRanged = true,
        },
        ["banana_blasters"] = new(PistolModels.Banana, Banana) { Left = PistolModels.Banana, IsRanged = true },
        ["double_espresso"] = new(PistolModels.Espresso, Coffee) { Left = PistolModels.Espresso, IsRanged = true },
        ["popcorn_popper"] = new(ShotgunModels.Popcorn, Popcorn) { IsRanged = true },
        ["pea_pod_pump"] = new(ShotgunModels.PeaPod, Peas) { IsRanged = true },
        ["soda_bazooka"] = new(ShotgunModels.SodaBazooka, Soda) { IsRanged = true },
    };
}
