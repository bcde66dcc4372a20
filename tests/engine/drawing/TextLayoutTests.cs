/*
 * Checks line breaking, shrinking and anchoring of text with made-up metrics, so that the expected
 * numbers do not hang on a real font. The stage's host provides these metrics, as TextLayout.Of is
 * handed none.
 */
using System.Text;
using Engine.Drawing;
using Engine.Platform;

namespace Tests.Drawing;

public sealed class TextLayoutTests : IDisposable
{
    private static readonly TextStyle Wrapped = new(Font.SemiBold, 20) { Wrap = true };

    private readonly Stage stage = new(new Host().Provide<IFontMetrics>(new HalfEmLetters()));

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// At size 20 a letter is 10 wide, so "one two" needs exactly 70 and breaks at 69. A width
    /// below one letter still takes one letter a line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 70, "one two|three")]
    [InlineData("one two three", 69, "one|two|three")]
    [InlineData("a\n\nb", 100, "a||b")]
    [InlineData("a unbreakable", 50, "a|unbre|akabl|e")]
    [InlineData("ab", 1, "a|b")]
    [InlineData("", 100, "")]
    public void Wraps_at_spaces_and_splits_only_words_that_fit_no_line(string text, float width, string lines) =>
        Assert.Equal(lines.Split('|'), TextLayout.Of(text, Wrapped, new Vector2(width, 500)).Lines.Select(line => line.Text));

    /// <summary>
    /// Ten letters of half an em need five times the size: 75 gives 15, while 10 would give 2 and
    /// stops at 12.
    /// </summary>
    [Theory]
    [InlineData(100, 20)]
    [InlineData(75, 15)]
    [InlineData(10, 12)]
    public void Shrinks_rather_than_split_a_word_but_not_below_its_least_size(float width, float size) =>
        Assert.Equal(size, TextLayout.Of("Battlement", Wrapped with { MinSize = 12 }, new Vector2(width, 500)).Style.Size);

    /// <summary>
    /// The text is 40 by 24 and y grows upwards, so the upper edge puts it at 100 - 24 = 76.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, 76)]
    [InlineData(TextAnchor.MiddleCenter, 80, 38)]
    [InlineData(TextAnchor.LowerRight, 160, 0)]
    public void Anchors_in_its_box(TextAnchor anchor, float x, float y) =>
        Assert.Equal(new Rect(x, y, 40, 24), TextLayout.Of("four", Wrapped with { Anchor = anchor }).AreaIn(new Rect(0, 0, 200, 100)));

    private sealed class HalfEmLetters : IFontMetrics
    {
        public GlyphMetrics Measure(Font font, Rune letter) => new(0.5f, new Rect(0, 0, 0.5f, 0.7f));
    }
}
