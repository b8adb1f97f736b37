/*
 * Selects how Routine.Begin schedules a wait; GameTime, being zero, also serves Wait.Frame.
 */
namespace Engine;

internal enum WaitKind
{
    GameTime,
    RealTime,
    Condition,
    EndOfFrame,
    Nested,
}
