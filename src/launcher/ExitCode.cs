/*
 * The position is the process's exit code: Success 0, CannotStart 1, BadOption 2, Crashed 3.
 */
namespace LunchPunch.Launcher;

public enum ExitCode
{
    Success,
    CannotStart,
    BadOption,
    Crashed,
}
