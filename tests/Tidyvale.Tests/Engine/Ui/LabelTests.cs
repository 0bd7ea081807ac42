/*
 * Tests of Label: reading its tags, breaking and shrinking its text, and writing numbers without
 * allocating. What a label shows is judged by the items Draw returns, one for each visible glyph
 * or sprite, or by Measure. The text can be set as a string or written from an interpolated one,
 * and both ways must give the same result. The last tests use Allocations to check that repeated
 * writing makes nothing once warm.
 */
using System.Globalization;

namespace Tidyvale.Tests.Engine.Ui;

public sealed class LabelTests : UiTest
{
    private readonly Label _label;

    /// <summary>
    /// A single inline sprite, so index 0 can be drawn and index 9 cannot.
    /// </summary>
    public LabelTests() => _label = Root.UiChild("Label").Add(new Label { InlineSprites = [PanelSprite.Plain] });

    /// <summary>
    /// A percentage is taken of the label's own size of 40, not of the enclosing tag: 120% inside
    /// 50% gives 48, and closing it returns to 20. Closing tags with no opening are swallowed, an
    /// unknown tag is shown as text, and tabs and line breaks draw nothing.
    /// </summary>
    [Theory]
    [InlineData("a<size=50%>b</size>c", "a40 b20 c40")]
    [InlineData("<size=50%>a<size=120%>b</size>c", "a20 b48 c20")]
    [InlineData("a</size></color>b", "a40 b40")]
    [InlineData("1<sprite=0><sprite=9>", "140 sprite")]
    [InlineData("<T>", "<40 T40 >40")]
    [InlineData("<<sprite=0>", "<40 sprite")]
    [InlineData("a\tb\nc", "a40 b40 c40")]
    public void TagsAreReadAndAnythingElseIsShown(string text, string shown)
    {
        _label.Text = text;
        // Finds the character by its glyph and adds the size, so "140" reads as a 1 at size 40.
        string Describe(DrawItem item) =>
            item.Glyph is null ? "sprite" : $"{text.First(c => Font.Bold.GetGlyph(c) == item.Glyph)}{item.FontSize:0}";

        Assert.Equal(shown, string.Join(" ", Draw().Items.ToArray().Select(Describe)));
    }

    [Fact]
    public void ColourTagsKeepTheLabelsOpacityAndEscapedTagsDoNothing()
    {
        _label.Color = Color.Black.WithAlpha(0.5f);
        _label.Text = "<color=#00FF00>a</color>" + RichText.Escape("<color=red>");

        var colors = Draw().Items.ToArray().Select(item => item.Color);

        // The green takes its alpha of 0.5 from the label. The other 11 items are the characters
        // of the escaped tag, shown in the label's colour.
        Assert.Equal([new(0f, 1f, 0f, 0.5f), .. Enumerable.Repeat(_label.Color, 11)], colors);
    }

    [Theory]
    [InlineData("one", 1)]
    [InlineData("one two three", 2)]
    [InlineData("one\n\ntwo", 3)]
    [InlineData("onetwothreefour", 2)]
    public void LinesBreakAtGapsOrWhereTheyMust(string text, int lines)
    {
        (_label.Text, _label.Wraps) = (text, true);
        var size = _label.Measure(width: 200f);

        // A line is 48 high, and the empty one between two breaks counts too. A word too long for
        // 200 is split even without a gap.
        Assert.Equal(lines * 48f, size.Y, 0.01f);
        Assert.InRange(size.X, 1f, 200f);
    }

    [Fact]
    public void TextShrinksToFitButNotBelowItsMinimum()
    {
        _label.Rect.Size = new(150, 60);
        _label.MinFontSize = 24f;

        _label.Text = "1234567";
        Assert.InRange(_label.ShownFontSize, 30f, 39f);
        Assert.False(_label.Overflows);

        _label.Text = "12345678901234567";
        Assert.Equal((24f, true), (_label.ShownFontSize, _label.Overflows));

        // Short text must return to the full size, so shrinking may not build on the size last
        // shown.
        _label.Text = "1";
        Assert.Equal(40f, _label.ShownFontSize);
    }

    [Fact]
    public void WrittenTextIsTypesetAndReadLikeTextThatWasSet()
    {
        _label.Text = "1";
        var narrow = _label.Measure().X;
        var (first, second) = (12, 345);
        _label.Write($"{first}/{second}<sprite=0>");
        Assert.Equal("12/345<sprite=0>", _label.Text);
        Assert.Same(_label.Text, _label.Text);
        // Six characters and a sprite stand against a single digit.
        Assert.True(_label.Measure().X > 5 * narrow);

        _label.Text = "12/345<sprite=0>";
        var written = Draw().Items.ToArray();
        _label.Write($"{(long)first}/{(short)second}");
        // The same text without the sprite, written from a long and a short, must draw exactly one
        // item fewer.
        Assert.Equal(written.Length - 1, Draw().Items.Length);
    }

    // Growing past the label's first buffer, and back, must lose no character of either text.
    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void LongAndShortTextsFollowOneAnother(int copies)
    {
        var text = string.Concat(Enumerable.Repeat("ab", copies));
        _label.Write($"<{text}>{copies}");
        // The short text in between must leave no trace in the one written after it.
        _label.SetText("z");
        _label.Write($"{text}{copies}");
        Assert.Equal(text + copies, _label.Text);
    }

    [Fact]
    public void ACountWrittenEveryFrameMakesNothingOnceWarm()
    {
        var (count, list) = (0, new DrawList());
        Allocations.AssertNoneIn(() =>
        {
            for (var frame = 0; frame < 200; frame++, count += 7)
            {
                // The culture is fixed so the digits do not depend on the machine's settings.
                _label.Write(CultureInfo.InvariantCulture, $"{count}/{1000}");
                list.Clear();
                Canvas.DrawAll(list);
            }
        });
        // The count is shared by all the rounds and raised after each write, so the last one shown
        // is 7 times one less than the number of frames.
        Assert.Equal($"{7 * (200 * (1 + Allocations.Rounds) - 1)}/1000", _label.Text);
    }

    // A dock's badge counts up to its full load: the first count past nine must not make the label's text grow.
    // Each round has a label of its own; the first warms up.
    [Fact]
    public void ACountGainingADigitKeepsItsRoom()
    {
        var made = new Allocations();
        for (var round = 0; round < 1 + Allocations.Rounds; round++)
        {
            // A label that had already held the longer text would have the room, so reusing one
            // would prove nothing.
            var label = Root.UiChild("Badge").Add(new Label());
            label.Write(CultureInfo.InvariantCulture, $"{9}/{10}");
            if (round > 0)
            {
                made.Begin();
            }

            label.Write(CultureInfo.InvariantCulture, $"{10}/{10}");
            made.End();
            Assert.Equal("10/10", label.Text);
        }

        made.AssertNothingMade();
    }
}
