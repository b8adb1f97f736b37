/*
 * Names the sign-in platforms; QelAuthManager.Platform reports Android.
 */
namespace LunchPunch.Publisher;

public enum AuthPlatform
{
    None = 0,
    iOS = 1,
    Android = 2,
}
