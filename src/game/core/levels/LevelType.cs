namespace LunchPunch.Core;

/// <summary>What the level map shows for a level.</summary>
public enum LevelType
{
    Simple,
    Upgrade,
    Vault,
    Boss,
}
