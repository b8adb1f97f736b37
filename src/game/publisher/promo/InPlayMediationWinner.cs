/*
 * Names the two outcomes between which InPlayMediationCalculator.ChooseWinner decides.
 */
namespace QelKitInternal;

public enum InPlayMediationWinner
{
    CrossPromo = 0,
    InPlay = 1,
}
