/*
 * Root object of the JSON in Config.BeginngingJsonLevels, from which ReadLevelOverrides fills
 * Config.LevelOverrides.
 */
namespace LunchPunch.Core;

public sealed class LevelOverrideHolder
{
    public LevelOverride[] LevelOverrides = [];
}
