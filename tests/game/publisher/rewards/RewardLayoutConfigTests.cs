/*
 * Checks how layout text, held as a string inside the settings JSON, becomes a layout record. Read
 * wraps the text under rii_config_ui, reads the settings and asks them for the layout, and the
 * tests then look at single fields. Bad input is met in three ways: a value of the wrong type
 * discards the whole layout, an unreadable colour is lost alone, and an explicit null leaves the
 * member at its default. The last tests cover writing a colour, parsing alignments and which
 * settings class has a layout.
 */
using System.Text.Json.Nodes;

namespace LunchPunch.Tests.Publisher;

/// <summary>How the publisher's layout text is read.</summary>
public sealed class RewardLayoutConfigTests
{
    /// <summary>
    /// Several rows pair a good 0 with one bad value and still expect 1, the default, which proves
    /// that the good value is thrown away too. The bad values are an array for a size, a number for
    /// layout_enabled, a string for a position, and text cut off before its last brace.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData("", 1)]
    [InlineData("""{"pause_game_when_popup_full": 0}""", 0)]
    [InlineData("""{"pause_game_when_popup_full": 0, "popup": {"transform": {"size": [300, 200]}}}""", 1)]
    [InlineData("""{"pause_game_when_popup_full": 0, "popup": {"layout_enabled": 1}}""", 1)]
    [InlineData("""{"pause_game_when_popup_full": 0, "popup": {"rows": [{"position": "2"}]}}""", 1)]
    [InlineData("""{"pause_game_when_popup_full": 0""", 1)]
    [InlineData("null", 1)]
    public void OneBadValueDropsTheWholeLayout(string? text, int pause)
    {
        var config = Read(text);
        Assert.Equal(pause, config.pause_game_when_popup_full);
        Assert.Empty(config.popup.GetRows());
    }

    [Fact]
    public void ColoursVectorsAndNamesAreReadLeniently()
    {
        var config = Read("""
            {"popup": {"transform": {"size": {"x": 300}, "pivot": null},
                       "background": {"color": "#FF000080", "border": "red"},
                       "rows": [null, {"id": "Row[0]", "blocks": null,
                                "padding": {"left": 4}}],
                       "common": {"button": {"type": "watch", "ad_type": 2},
                                  "text": {"font_color": 7, "border": "#abc", "patterns": [{"type": "Hard"}]}}}}
            """);
        var popup = config.popup;

        // A missing y counts as 0, while a null pivot stays null instead of turning into a zero
        // vector.
        Assert.Equal((new Vector2(300, 0), (Vector2?)null), (popup.transform!.size, popup.transform.pivot));
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), popup.background!.color);
        Assert.Null(popup.background.border);
        // The text gives left alone, so the fallback insets supply the other three: (0, 9, 0, 9)
        // becomes (4, 9, 0, 9).
        Assert.Equal(new Insets(4, 9, 0, 9), popup.GetRows()[1]!.padding!.ToRectOffset(new Insets(0, 9, 0, 9)));
        Assert.Equal((AdButtonAction.Watch, AdType.Rewarded), (popup.common.button!.type, popup.common.button.ad_type));
        var text = popup.common.text!;
        // A number is no colour and gives null, and the short form #abc doubles each digit into
        // aabbcc.
        Assert.Equal(((Color?)null, Color.Hex(0xaabbcc)), (text.font_color, text.border!.Value));
        Assert.Equal(QKRiiRewardType.Hard, text.patterns![0]!.type);
    }

    [Fact]
    public void ANullKeyKeepsItsDefaultWhateverItsType()
    {
        var config = Read("""
            {"pause_game_when_popup_full": null,
             "popup": {"rows": [{"id": "Row[0]", "position": null, "height": null,
                                 "transform": {"size": {"x": null, "y": 5}}}],
                       "common": {"button": {"type": null, "ad_type": null, "interactable": null},
                                  "text": {"max_lines": null, "patterns": [null, {"type": null, "text_pattern": "+{amount}"}]}}}}
            """);
        var row = config.popup.GetRows()[0]!;
        var (button, text) = (config.popup.common.button!, config.popup.common.text!);

        Assert.Equal(1, config.pause_game_when_popup_full);
        // A nullable member stays null, but a null x inside a vector counts as 0, giving (0, 5).
        Assert.Equal(("Row[0]", (int?)null, (float?)null, new Vector2(0, 5)), (row.id, row.position, row.height, row.transform!.size));
        Assert.Equal((AdButtonAction.None, AdType.None, (bool?)null), (button.type, button.ad_type, button.interactable));
        Assert.Null(text.max_lines);
        // A null entry keeps its place in the list, so the second pattern is still found at index
        // 1.
        Assert.Null(text.patterns![0]);
        Assert.Equal((QKRiiRewardType.Empty, "+{amount}"), (text.patterns[1]!.type, text.patterns[1]!.text_pattern));
    }

    [Fact]
    public void AColourIsWrittenAsEightDigits()
    {
        var record = new RCRiiBackgroundConfigDTO { color = new Color(1, 0, 0, 128 / 255f) };
        Assert.Equal("#FF000080", JsonNode.Parse(RecordJson.Write(record))!["color"]!.GetValue<string>());
    }

    /// <summary>
    /// Nine alignments take the numbers 0 to 8. Enum.TryParse alone would accept 9 and -1 as
    /// undefined values, so a range check has to refuse them, and a refused text leaves UpperLeft
    /// behind.
    /// </summary>
    [Theory]
    [InlineData("lowerright", true, Alignment.LowerRight)]
    [InlineData("MiddleCenter", true, Alignment.MiddleCenter)]
    [InlineData("3", true, Alignment.MiddleLeft)]
    [InlineData("9", false, Alignment.UpperLeft)]
    [InlineData("-1", false, Alignment.UpperLeft)]
    [InlineData("1, 2", false, Alignment.UpperLeft)]
    [InlineData("Middle", false, Alignment.UpperLeft)]
    [InlineData("", false, Alignment.UpperLeft)]
    public void AlignmentsAreNamesInAnyCaseOrTheirNumbers(string text, bool parses, Alignment alignment)
    {
        Assert.Equal(parses, RiiCustomizationUtils.TryParseAlignment(text, out var parsed));
        Assert.Equal(alignment, parsed);
    }

    [Fact]
    public void OnlyThePublishersSettingsRecordHasALayout()
    {
        Assert.Null(new QelKitGameConfig().GetRiiUiConfig());
        Assert.NotNull(new RCQelKitGameSettingsDTO().GetRiiUiConfig());
    }

    private static RCRiiUiConfigDTO Read(string? text)
    {
        // The layout goes in as a JSON string, so its own quotes are escaped and it is parsed
        // separately from the settings around it; a null text becomes a JSON null.
        var settings = new JsonObject { ["rii_config_ui"] = text };
        return RecordJson.Read<RCQelKitGameSettingsDTO>(settings.ToJsonString())!.GetRiiUiConfig()!;
    }
}
