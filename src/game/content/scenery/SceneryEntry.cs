namespace LunchPunch.Content;

/// <summary>What is known of an environment's scenery before it is drawn.</summary>
/// <param name="Dust">The colour of dust and puffs that rise from its ground.</param>
public sealed record SceneryEntry(string Name, Color Dust, Func<Scenery> Draw);
