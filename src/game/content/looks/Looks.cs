/*
 * Gathers the looks of fighters and gangs into two ordered tables in which position is the key.
 * Cast walks Outfits by fighter id and uses a look's index both as its OutfitId and to find its
 * price, so a row of prices must be at least as long as its list. Enemies and Boss split one row
 * of Gangs between them. Filling the tables creates recipes only; a theme is made when a look's
 * Theme is first read.
 */
namespace LunchPunch.Content;

/// <summary>Who is in the cast. An outfit's place in its list is saved, so the lists only grow at the end.</summary>
public static class Looks
{
    /// <summary>By fighter, then by outfit.</summary>
    public static IReadOnlyList<Look[]> Outfits { get; } =
    [
        [
            Frankie.DinerKid, Frankie.Courier, Frankie.Slugger, Frankie.TopDog, Frankie.CaptainKetchup,
            Frankie.Jukebox, Frankie.SpaceCadet, Frankie.SirSaucepan, Frankie.Snackosaurus, Frankie.SuperFry,
        ],
        [
            Pepper.RedHot, Pepper.RollerWaitress, Pepper.WasabiNinja, Pepper.HoneyBee, Pepper.SalsaSheriff,
            Pepper.Shortcake, Pepper.PumpkinWitch, Pepper.DiscoKitty, Pepper.DragonBreath,
        ],
        [
            Miso.NoodleMonk, Miso.RamenRonin, Miso.OldAngler, Miso.DumplingPanda, Miso.BeachBreak,
            Miso.FunGuy, Miso.SoupSorcerer, Miso.IronKettle, Miso.NoodleSage,
        ],
        [
            Brisket.Butcher, Brisket.HeadChef, Brisket.Flapjack, Brisket.WholeHog,
            Brisket.Smorgasbord, Brisket.SugarPlum, Brisket.ElJamon, Brisket.Matador,
        ],
    ];

    /// <summary>By environment: its enemies, then its boss.</summary>
    public static IReadOnlyList<Look[]> Gangs { get; } =
    [
        [DinerStreetGang.SmallFry, DinerStreetGang.Shakes, DinerStreetGang.MeanMustard, DinerStreetGang.BigPatty],
        [PizzaPiazzaGang.SlickSlice, PizzaPiazzaGang.Pomodoro, PizzaPiazzaGang.NonnaGarlic, PizzaPiazzaGang.DonCalzone],
        [
            SushiHarbourGang.MakiShadow, SushiHarbourGang.SumoNigiri, SushiHarbourGang.PufferPete,
            SushiHarbourGang.ShogunTako,
        ],
        [CandyLandGang.BonBonnie, CandyLandGang.OfficerSprinkles, CandyLandGang.Cupquake, CandyLandGang.KingGummy],
        [TacoDesertGang.TacoBandito, TacoDesertGang.GuacSmash, TacoDesertGang.CobSlinger, TacoDesertGang.ElCactus],
        [SundaePeakGang.DoubleScoop, SundaePeakGang.IceBreaker, SundaePeakGang.Waddles, SundaePeakGang.BrainFreeze],
    ];

    /// <summary>
    /// Takes the row without its last place, so environment 0 gives SmallFry, Shakes and
    /// MeanMustard. The array is new on each call, but the looks keep their themes. An environment
    /// outside the table throws.
    /// </summary>
    public static SkinThemes[] Enemies(int environment) => [.. Gangs[environment][..^1].Select(look => look.Theme)];

    /// <summary>
    /// Relies on the boss standing last in its row; a look added after it would become the boss.
    /// </summary>
    public static SkinThemes Boss(int environment) => Gangs[environment][^1].Theme;
}
