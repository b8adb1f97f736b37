/*
 * Checks how a text reads its tags, wraps, shrinks and draws its letters. One Text in a box of 300
 * × 120 serves each test, and as visible letters come out as one quad apiece, Painted tells how
 * many were drawn and in which colour. One test feeds random strings and widths to the same text,
 * so its cases must run one after another.
 */
using CsCheck;
using Engine.UI;

namespace Engine.Tests;

public class TextTests : UiRun
{
    private readonly Text _text;

    public TextTests() => _text = Root.AddChild(Box(300, 120)).Add(new Text { Style = TextStyle.Flat(Color.White) });

    /// <summary>
    /// Spaces paint nothing, and a tag may stay open or be closed without having been opened. A
    /// closing colour brings back the one around it, hence w r w r w for the nested case. What is
    /// not a known tag appears letter by letter, so "&lt;color=#&gt;" gives nine quads.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><i>b", "ww")]
    [InlineData("a<color=#FF0000>b<color=white>c</color>d</color>e", "wrwrw")]
    [InlineData("</color><color=#ff0000ff>a b", "rr")]
    [InlineData("1<2", "www")]
    [InlineData("<x>", "www")]
    [InlineData("<color=#>", "wwwwwwwww")]
    public void Known_tags_vanish_and_anything_else_is_shown(string source, string colors)
    {
        _text.Value = source;

        Assert.Equal(colors, string.Concat(Painted().Select(quad => quad.Color.G == 0 ? 'r' : 'w')));
    }

    /// <summary>
    /// Two words fit by wrapping. A single long word has no place to break and must shrink, and the
    /// last sentence must shrink even though it wraps, because its lines would be too high for the
    /// box.
    /// </summary>
    [Theory]
    [InlineData("OK", false, false)]
    [InlineData("Twenty enemies", true, false)]
    [InlineData("Twenty enemies", false, true)]
    [InlineData("Transformations", true, true)]
    [InlineData("Defeat twenty enemies with a blade", true, true)]
    public void It_wraps_between_words_and_shrinks_only_when_it_must(string value, bool wraps, bool shrinks)
    {
        (_text.Value, _text.Wraps, _text.MinFontSize) = (value, wraps, 20);

        Assert.Equal(shrinks, _text.ShownSize < _text.FontSize);
        Assert.False(_text.Overflows);
        Assert.All(Painted(), quad => Assert.True(_text.RectNode.WorldRect.Contains(quad.Box.Center)));
    }

    [Fact]
    public void Any_text_fits_its_preferred_size_and_loses_no_letter_in_any_other()
    {
        // Mixes broken and unclosed tags, line breaks, letters beyond ASCII and half of a
        // surrogate pair.
        string[] pieces = ["a", "WWW", " ", "\n", "<", "<b>", "<color=red>", "</color>", "é", "\u4e00", "\ud83d"];
        (_text.Wraps, _text.MinFontSize) = (true, 20);

        Gen.Select(Gen.Int[0, pieces.Length - 1].Array[1, 30], Gen.Float[0, 400]).Sample(
            (picks, width) =>
            {
                _text.Value = string.Concat(picks.Select(pick => pieces[pick]));
                // The width has to be set first, because the preferred height of a wrapping text
                // depends on it.
                _text.RectNode.Size = new Vector2(_text.PreferredWidth, 0);
                _text.RectNode.Size = new Vector2(_text.PreferredWidth, _text.PreferredHeight);
                int letters = Painted().Count;
                Assert.Equal((_text.FontSize, false), (_text.ShownSize, _text.Overflows));

                _text.RectNode.Size = new Vector2(width);
                // Too small a box may shrink the text or let it overflow, but must not drop
                // letters.
                Assert.Equal(letters, Painted().Count);
            },
            threads: 1);
    }

    [Fact]
    public void A_changing_number_needs_no_new_picture()
    {
        _text.Value = "1";
        // Single also proves that one digit makes exactly one quad.
        var page = Painted().Single().Sprite;

        _text.Value = "234,567.890";

        // The new digits, comma and point must come from the same sprite as the first digit, so
        // changing a number adds no picture.
        Assert.All(Painted(), quad => Assert.Same(page, quad.Sprite));
    }
}
