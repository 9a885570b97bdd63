/*
 * Checks text from the glyphs of the typeface, through tags, line breaks and shrinking, to the
 * quads that labels draw. The layout tests go through Arrange, which lays a string out at size 60
 * and hands back the placed symbols and the line count, with no host. The last two tests start a
 * host and read the quads of a canvas label and of a sign in the world.
 */
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;

namespace Pennypaws.Engine.Tests.Text;

public sealed class TextTests
{
    [Fact]
    public void The_typeface_has_all_of_printable_ascii_and_falls_back_for_the_rest()
    {
        var face = Typeface.Default;

        // The 95 characters from the space on end at the tilde, code 126.
        Assert.All(Enumerable.Range(' ', 95), code => Assert.True(face.HasGlyph((char)code), $"{(char)code}"));
        Assert.Same(face['e'], face['é']);
        Assert.False(face.HasGlyph('猫'));
        Assert.Same(face['?'], face['猫']);
    }

    [Theory]
    [InlineData("<b>a</b></color>b", "ab")]
    [InlineData("1<2>0", "1<2>0")]
    [InlineData("<color=#nope>a<", "<color=#nope>a<")]
    [InlineData("<size=0>a", "<size=0>a")]
    public void Only_known_tags_are_taken_out_of_the_text(string text, string shown) =>
        Assert.Equal(shown, string.Concat(Arrange(text, TextBox.Unbounded()).Symbols.Select(placed => placed.Symbol.Character)));

    [Fact]
    public void Tags_nest_and_may_be_closed_with_a_stray_space()
    {
        var symbols = Arrange("a<color=#2DF2FF>b<size=120%>c</size ></color >d<sprite=0>", TextBox.Unbounded()).Symbols;

        Color? cyan = Color.Hex("2DF2FF");
        // The five symbols are a, b, c, d and the sprite, which takes a place of its own. A null
        // colour means that no tag sets one, so both closing tags must have worked despite their
        // space.
        Assert.Equal([null, cyan, cyan, null, null], symbols.Select(placed => placed.Symbol.Color));
        Assert.Equal([1, 1, 1.2f, 1, 1], symbols.Select(placed => placed.Symbol.Scale));
        Assert.Equal(0, symbols[^1].Symbol.Sprite);
    }

    [Theory]
    [InlineData("one two three", 2000, 1)]
    [InlineData("one two three", 260, 2)]
    [InlineData("one two three", 10, 3)]
    [InlineData("one\n\ntwo", 2000, 3)]
    public void Lines_break_at_spaces_and_line_feeds(string text, float width, int lines) =>
        Assert.Equal(lines, Arrange(text, TextBox.Unbounded(width)).LineCount);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_text_shrinks_into_its_box(bool wraps)
    {
        var layout = Arrange("WATCH AD TO GET 5 ENERGY", new TextBox(new Vector2(300, 100), Anchor.Right, wraps, true));

        // The lower bound makes sure that the text shrinks no more than it has to, and the upper
        // one that it fits the box.
        Assert.InRange(layout.Size.X, 240, 300);
        Assert.Equal(wraps ? 2 : 1, layout.LineCount);
        // Origins are measured from the top left corner of the box with y pointing up, so inside
        // the box y is negative.
        Assert.All(layout.Symbols, placed => Assert.True(placed.Origin is { X: >= 0 and < 300, Y: < 0 and > -100 }));
    }

    [Fact]
    public void A_label_is_centred_on_its_node_with_outlines_underneath_and_redraws_without_allocating()
    {
        using var host = new HeadlessHost();
        var canvas = new RectNode().With(new Canvas());
        var style = new TextStyle(60, Color.White) { Outline = Color.Black };
        canvas.Holding(new RectNode().Add(new Label("HH", style)).Sized(400, 90));
        canvas.SetParent(null);
        var quads = new QuadList();
        // The first draws may allocate, so they are done before the bytes are counted. The list is
        // then cleared, so that it holds the quads of the measured draw alone.
        for (var warmUp = 0; warmUp < 2; warmUp++) Canvas.DrawAll(quads);
        quads.Clear();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Canvas.DrawAll(quads);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        var drawn = quads.Quads.ToArray();
        // Both outlines come before both letters, so the outline of one letter can't cover its
        // neighbour.
        Assert.Equal([Color.Black, Color.Black, Color.White, Color.White], drawn.Select(quad => quad.TopLeft.Color));
        // The outer edges of the first and last outline average to the middle of the screen, which
        // is 1080 wide.
        Assert.Equal(540, (drawn[0].TopLeft.Position.X + drawn[1].TopRight.Position.X) / 2, tolerance: 0.01);
    }

    [Fact]
    public void A_sign_is_centred_on_its_node_and_keeps_within_its_width()
    {
        using var host = new HeadlessHost();
        var sign = new Node().At(5, 2, 0).Add(new WorldLabel("BAKERY", TextStyle.Plain, height: 1) { MaxWidth = 2 });
        var quads = new QuadList();

        sign.Draw(quads, new Node().Add(new Camera()));

        var (first, last) = (quads.Quads[0], quads.Quads[^1]);
        // A MaxWidth of 2 centred on x 5 spans 4 to 6. The text has to fill that width, so it is
        // shrunk just enough to fit.
        Assert.Equal(4, first.TopLeft.Position.X, tolerance: 0.1);
        Assert.Equal(6, last.TopRight.Position.X, tolerance: 0.1);
        Assert.Equal(2, (first.TopLeft.Position.Y + first.BottomLeft.Position.Y) / 2, tolerance: 0.1);
    }

    private static TextLayout Arrange(string text, TextBox box) => new TextLayout().Arrange(text, 60, box);
}
