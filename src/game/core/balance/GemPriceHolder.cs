/*
 * Root object of the JSON in Config.GemPricesJson, from which ReadGemPrices fills
 * Config.GemPrices.
 */
namespace LunchPunch.Core;

public sealed class GemPriceHolder
{
    public GemPrice[] GemPrices = [];
}
