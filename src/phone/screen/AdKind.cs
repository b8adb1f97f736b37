/*
 * Separates ads that can pay a reward from ads that cannot.
 */
namespace LunchPunch.Phone;

public enum AdKind
{
    Interstitial,
    Rewarded,
}
