namespace LunchPunch.State;

/// <summary>The percentages that a card's rarity is rolled with.</summary>
public readonly record struct RarityChance(int UncommonChance, int RareChance, int EpicChange, int LegendaryChance);
