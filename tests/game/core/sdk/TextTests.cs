/*
 * Checks which language a text comes from and how faulty table lines are reported. Ship registers
 * tables as resources before StartSdk, and Look reads them back through QelKit.
 */
namespace LunchPunch.Tests.Core;

public sealed class TextTests : SdkRun
{
    [Fact]
    public void TheFavouriteLanguageWinsWhereItHasAText()
    {
        using var culture = new CultureScope("de-DE");
        Ship("en", "# food\nsoup = Soup\r\nbread = Bread\nsum = {1} + {2} = {5}\\nright?\nblank =");
        Ship("de", "soup = Suppe\nbread =");
        StartSdk();

        // The empty German bread falls back to English; a key without any text comes back as
        // itself.
        Assert.Equal(["Suppe", "Bread", "blank", "3/10"], Look("soup", "bread", "blank", "3/10"));
        // Placeholders count from 1, one without an argument stays, and 0.5 keeps its point
        // despite the German culture.
        Assert.Equal("0.5 + two = {5}\nright?", QelKit.getLocalizedString("sum", 0.5f, "two"));

        // Updates are laid over the shipped texts: soup stays Suppe though this German block lacks
        // it.
        Phone.Sdk.Callback.onLocalizationsUpdated("""{"de": {"bread": "Brot"}, "en": null, "fr": {"soup": "Soupe"}}""");
        Step();
        Assert.Equal(["Suppe", "Brot"], Look("soup", "bread"));
    }

    [Fact]
    public void BadLinesAndRepeatedKeysAreAllReported()
    {
        var table = new TextTable();

        table.Add("soup = Soup\nno sign\n= no key\nsoup = Again", "menu.txt");

        // No sign, no key and a repeated key make three; the first soup is kept.
        Assert.Equal(3, Logged.TakeError("menu.txt, line"));
        Assert.Equal("Soup", Assert.Single(table.Texts).Value);
    }

    private static IEnumerable<string> Look(params string[] keys) => keys.Select(key => QelKit.getLocalizedString(key));

    private static void Ship(string language, string lines)
    {
        var table = new TextTable();
        table.Add(lines, language);
        Resources.Register(QKLocalizationService.GameTables + language, () => table);
    }
}
