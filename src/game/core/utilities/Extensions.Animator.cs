/*
 * Lets callers ask an animator whether its controller reads a given name.
 */
namespace LunchPunch.Core;

public static partial class Extensions
{
    public static bool HasFloat(this Animator animator, string floatName) => animator.Controller.Reads(floatName);
}
