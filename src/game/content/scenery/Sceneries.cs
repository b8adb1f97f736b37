namespace LunchPunch.Content;

/// <summary>The scenery of every environment, by environment id.</summary>
public static class Sceneries
{
    public static IReadOnlyList<Scenery> All { get; } =
        [
        DinerStreet.Scenery, PizzaPiazza.Scenery, SushiHarbour.Scenery, CandyLand.Scenery, TacoDesert.Scenery, SundaePeak.Scenery,
    ];

    /// <summary>The colour that dust kicked up from each ground takes.</summary>
    public static List<VFXEnvironmentInfo> DustColors =>
        [.. All.Select((scenery, id) => new VFXEnvironmentInfo(id) { EnvironmentColor = scenery.Dust })];
}
