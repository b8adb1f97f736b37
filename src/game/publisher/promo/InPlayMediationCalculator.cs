namespace QelKitInternal;

/// <summary>Weighs a cross-promotion line against an in-play ad, each by its value per second in the box.</summary>
public static class InPlayMediationCalculator
{
    public const double RevenueToCpmMultiplier = 100000.0;

    public static InPlayMediationWinner ChooseWinner(
        double crossCpm, int crossRefreshTimeout, double inPlayRevenue, int inPlayRefreshTimeout, float inPlayCoef,
        bool force)
    {
        if (force)
            return InPlayMediationWinner.InPlay;

        double inPlayValue = inPlayRevenue * RevenueToCpmMultiplier / Math.Max(inPlayRefreshTimeout, 1);
        if (inPlayValue <= 0)
            return InPlayMediationWinner.CrossPromo;

        double crossValue = crossCpm / Math.Max(crossRefreshTimeout, 1);
        if (crossValue <= 0)
            return InPlayMediationWinner.InPlay;

        // A ratio that is no number fails the comparison, and so goes to the line.
        return inPlayValue / crossValue >= inPlayCoef ? InPlayMediationWinner.InPlay : InPlayMediationWinner.CrossPromo;
    }
}
