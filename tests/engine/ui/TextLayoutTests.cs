/*
 * Lays out short strings through Arrange, which builds a fresh layout in the heavy font at size
 * 40, and reads the outcome from glyph positions, ids, faces and markup. Glyphs that share an
 * Origin.Y count as one line, so the line-break tests compare glyph counts and not text. Tests
 * that force a break or a smaller size narrow the box in X alone. The last test asks the font
 * directly, without a layout.
 */
namespace Ferrowind.Engine.Tests.Ui;

public sealed class TextLayoutTests
{
    private static readonly Vector2 Roomy = new(2000f, 500f);

    [Theory]
    [InlineData("one two three", 2000f, "11")]
    [InlineData("one two three", 180f, "6 5")]
    [InlineData("one\n\ntwo", 2000f, "3 3")]
    [InlineData("升级刀片", 125f, "3 1")]
    [InlineData("升级刀。片", 125f, "2 3")]
    [InlineData("칼날 업그레이드", 200f, "2 5")]
    [InlineData("ราคาแพงมาก", 160f, "4 6")]
    [InlineData("รา คาแพง", 160f, "2 5")]
    public void Lines_end_where_the_script_allows(string text, float width, string glyphsPerLine)
    {
        var layout = Arrange(text, Roomy with { X = width });

        // Spaces and line feeds add no glyph: at 180 wide "one two three" gives "6 5", for "one
        // two" and "three", and an empty line leaves no count at all.
        Assert.Equal(
            glyphsPerLine, string.Join(' ', layout.Glyphs.ToArray().CountBy(glyph => glyph.Origin.Y).Select(line => line.Value)));
        Assert.False(layout.Overflows);
    }

    /// <summary>
    /// The bars mark the only places where a line may end while every piece fits on a line of its own: the text is laid
    /// out at every width from that of its widest piece to that of the whole.
    /// </summary>
    [Theory]
    [InlineData("イベントで|勝って|限定の|車を|ゲットしよう", true)]
    [InlineData("デイリーミッションを|クリアして|アイテムを|ゲット", true)]
    [InlineData("プレイを|続けるには|インターネットに|接続してください", true)]
    [InlineData("永久|ブースター", true)]
    [InlineData("お客様や|端末の|データの|取り扱いについて|ご確認ください", true)]
    [InlineData("レベル|2を|完了", true)]
    [InlineData("限|时|优|惠，|剩|余|时|间：", false)]
    [InlineData("完|成|5个|关|卡", false)]
    [InlineData("계속 |플레이하려면 |인터넷에 |연결하세요", false)]
    public void Chinese_Japanese_and_Korean_lines_end_between_words(string marked, bool japanese)
    {
        var pieces = marked.Split('|');
        var text = string.Concat(pieces);
        // Holds the running totals at which a line may end; 계속 and 플레이하려면 give 2 and 8. Matching
        // them with glyph counts relies on one glyph per character other than a space.
        HashSet<int> ends = [];
        for (var (i, count) = (0, 0); i < pieces.Length; i++)
            ends.Add(count += pieces[i].Count(character => character != ' '));

        // Trimmed, because the space that ends a Korean piece would make it seem wider than the
        // line it needs.
        var narrowest = pieces.Max(piece => Arrange(piece.Trim(), Roomy, japanese: japanese).Extent.X);
        var widest = Arrange(text, Roomy, japanese: japanese).Extent.X;
        for (var width = narrowest + 1f; width < widest; width += 7f)
        {
            var layout = Arrange(text, Roomy with { X = width }, japanese: japanese);
            var lineEnds = layout.Glyphs.ToArray().CountBy(glyph => glyph.Origin.Y).Select(line => line.Value).ToArray();
            // Turns counts per line into totals since the start, so lines of 2 and 6 glyphs become
            // ends 2 and 8.
            for (var i = 1; i < lineEnds.Length; i++)
                lineEnds[i] += lineEnds[i - 1];

            Assert.All(lineEnds, end => Assert.True(ends.Contains(end), $"A line ends after {end} characters at {width:0} wide."));
        }
    }

    [Theory]
    [InlineData(400f, false, false)]
    [InlineData(200f, true, false)]
    [InlineData(60f, true, true)]
    public void A_long_word_shrinks_instead_of_splitting(float width, bool shrinks, bool overflows)
    {
        // The size may fall from 40 to 20. At 60 wide even 20 is too large, so the word overflows
        // but stays on one line.
        var layout = Arrange("Wiederherstellen", Roomy with { X = width }, minSize: 20f);

        Assert.Equal((1, shrinks, overflows), (layout.LineCount, layout.FontSize < 40f, layout.Overflows));
    }

    [Fact]
    public void Tags_colour_and_link_their_characters_and_anything_else_is_text()
    {
        // Five glyphs remain: a, b, c and the two of "<3", which is no tag. The link has index 0,
        // and -1 means none.
        var layout = Arrange("a<color=#ff0000>b<link=\"x\"><b>c</b></link></color><3", Roomy);
        var glyphs = layout.Glyphs.ToArray();

        Color? red = Color.Hex(0xFF0000);
        Assert.Equal([null, red, red, null, null], glyphs.Select(glyph => glyph.Markup.Color));
        Assert.Equal([-1, -1, 0, -1, -1], glyphs.Select(glyph => layout.LinkAt(glyph.Origin + new Vector2(5f))));
    }

    [Fact]
    public void Thai_is_shaped_alike_after_a_digit()
    {
        // Ids are compared and not positions, since the digit shifts what follows it.
        var alone = Arrange("น้ำที่", Roomy).Glyphs.ToArray().Select(glyph => glyph.Id);

        Assert.Equal(alone, Arrange("5น้ำที่", Roomy).Glyphs[1..].ToArray().Select(glyph => glyph.Id));
    }

    [Fact]
    public void The_language_picks_the_face_of_a_shared_ideograph()
    {
        Assert.NotSame(Arrange("直", Roomy).Glyphs[0].Face, Arrange("直", Roomy, japanese: true).Glyphs[0].Face);
    }

    [Theory]
    [InlineData("Größe ¡olé! Привет ตัด 刀片 ブレード 칼날 ★\n", true)]
    [InlineData("🚜", false)]
    public void A_font_knows_what_it_can_draw(string text, bool canDraw) => Assert.Equal(canDraw, Font.Heavy.CanDraw(text));

    /// <summary>
    /// With minSize left at 40 the text cannot shrink, so a narrow box has to break it.
    /// </summary>
    private static TextLayout Arrange(string text, Vector2 box, float minSize = 40f, bool japanese = false) =>
        new TextLayout().Arrange(text, new TextFormat(Font.Heavy, 40f, minSize, Anchor.TopLeft, Wraps: true, japanese), box);
}
