/*
 * Ranks enemies; EnemyStats ignores gem vulnerability and immunity for Normal ones.
 */
namespace LunchPunch.Core;

public enum EnemyType
{
    Normal,
    Boss,
    WorldBoss,
}
