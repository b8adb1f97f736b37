/*
 * Tells how a sign-in was made; OnAndroidAuthSuccess casts the plug-in's integer to it, so the
 * numbers must match.
 */
namespace LunchPunch.Publisher;

public enum PlatformAuthType
{
    None = 0,
    Silent = 1,
    Interactive = 2,
}
