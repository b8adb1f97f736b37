namespace LunchPunch.Content;

/// <summary>The design of each weapon of the <see cref="Armoury"/>, by its name.</summary>
public static class WeaponDesigns
{
    public static IReadOnlyDictionary<string, WeaponDesign> ByName { get; } = new Dictionary<string, WeaponDesign>
    {
        ["baguette_blade"] = new(BladeModels.Baguette),
        ["swordfish_sabre"] = new(BladeModels.Swordfish),
        ["excaliburrito"] = new(BladeModels.Excaliburrito),
        ["melon_axe"] = new(AxeModels.Melon),
        ["pizza_cutter"] = new(AxeModels.PizzaCutter),
        ["t_bone_tomahawk"] = new(AxeModels.TBone),
        ["frying_pan"] = new(BluntModels.FryingPan),
        ["drumstick_club"] = new(BluntModels.Drumstick),
        ["jawbreaker"] = new(BluntModels.Jawbreaker),
        ["carrot_daggers"] = new(DaggerModels.Carrot) { Left = DaggerModels.Carrot },
        ["knife_and_fork"] = new(DaggerModels.Knife) { Left = DaggerModels.Fork },
        ["chilli_fangs"] = new(DaggerModels.RedChilli) { Left = DaggerModels.GreenChilli },
        ["giant_leek"] = new(PolearmModels.Leek),
        ["kebab_skewer"] = new(PolearmModels.Kebab),
        ["pasta_trident"] = new(PolearmModels.PastaTrident),
        ["wet_fish"] = new(CrazyModels.WetFish),
        ["sausage_nunchucks"] = new(CrazyModels.Nunchucks),
        ["doom_whisk"] = new(CrazyModels.DoomWhisk),
        ["ketchup_pistol"] = new(PistolModels.Ketchup) { Left = PistolModels.Mustard, IsRanged = true },
        ["banana_blasters"] = new(PistolModels.Banana) { Left = PistolModels.Banana, IsRanged = true },
        ["double_espresso"] = new(PistolModels.Espresso) { Left = PistolModels.Espresso, IsRanged = true },
        ["popcorn_popper"] = new(ShotgunModels.Popcorn) { IsRanged = true },
        ["pea_pod_pump"] = new(ShotgunModels.PeaPod) { IsRanged = true },
        ["soda_bazooka"] = new(ShotgunModels.SodaBazooka) { IsRanged = true },
    };
}
