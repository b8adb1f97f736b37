namespace LunchPunch.Content;

/// <summary>
/// The scenery of every environment, by environment id. Its meshes are drawn the first time that it is asked for, so
/// that a loading scene can spread the six over several frames.
/// </summary>
public static class Sceneries
{
    public static IReadOnlyList<SceneryEntry> All { get; } =
    [
        new("Diner Street", Color.Hex(0xf3d7e8), () => DinerStreet.Scenery),
        new("Pizza Piazza", Color.Hex(0xf7dcae), () => PizzaPiazza.Scenery),
        new("Sushi Harbour", Color.Hex(0xf0dcc0), () => SushiHarbour.Scenery),
        new("Candy Land", Color.Hex(0xffe3f3), () => CandyLand.Scenery),
        new("Taco Desert", Color.Hex(0xf6d08a), () => TacoDesert.Scenery),
        new("Sundae Peak", Color.White, () => SundaePeak.Scenery),
    ];

    /// <summary>The colour that dust kicked up from each ground takes.</summary>
    public static List<VFXEnvironmentInfo> DustColors =>
        [.. All.Select((scenery, id) => new VFXEnvironmentInfo(id) { EnvironmentColor = scenery.Dust })];
}
