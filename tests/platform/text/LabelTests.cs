/*
 * Checks how labels break lines, shrink, truncate, and draw tags and outlines. Line breaking is
 * read from FittingLength, the length of source text that fits a box one line high; drawing is
 * checked by counting or sampling colours in a screenshot. Show sizes the box in characters, so
 * the numbers in the tests are characters and lines, not pixels.
 */
using static Ribbonfall.Platform.Tests.Picture;

namespace Ribbonfall.Platform.Tests;

public sealed class LabelTests : PlatformTest
{
    const float Size = 40;

    [Theory]
    [InlineData("あいうえおかき", "あいうえお")]
    [InlineData("あいうえお", "あいうえお")]
    [InlineData("あい\nうえ", "あい\n")]
    [InlineData("あいうえお。かき", "あいうえ")]
    [InlineData("あいうえショップ", "あいうえ")]
    [InlineData("あいうえお！？」", "あいうえ")]
    [InlineData("あいうえ「お」", "あいうえ")]
    [InlineData("あいうえ12345個", "あいうえ")]
    [InlineData("あいうえお か", "あいうえお ")]
    [InlineData("ーーーーーーー", "ーーーーー")]
    [InlineData("あい<color=#ff0000>うえ</color>おか", "あい<color=#ff0000>うえ</color>お")]
    public void A_line_of_five_characters_breaks_by_the_Japanese_rules(string text, string firstLine)
    {
        // The extra 0.2 keeps rounding from deciding the break. A line may not begin with 。 or a
        // small ョ, nor end with 「, so the character before or the bracket itself moves down;
        // digits stay together. A space may hang past the edge, and a run with no permitted break
        // is cut by width. Tags take no room but count in the length.
        var label = Show(new Label { Text = text, Rich = true }, 5.2f, 1);

        Assert.Equal(firstLine, text[..label.FittingLength]);
    }

    [Theory]
    [InlineData("名前が正しくありません。", "名前が")]
    [InlineData("これはダイヤですから", "これは")]
    [InlineData("そのとき、私は見たよ", "そのとき、")]
    [InlineData("だめだ。ホームに戻る", "だめだ。")]
    [InlineData("あとでお試しください", "あとで")]
    [InlineData("入力をやりなおして", "入力を")]
    [InlineData("データの引き継ぎです", "データの")]
    [InlineData("え、そうだったのですか", "え、そうだったの")]
    [InlineData("ありがとうございます", "ありがとうござい")]
    public void A_line_of_eight_characters_ends_with_a_phrase_unless_it_would_be_nearly_empty(string text, string firstLine)
    {
        // Eight characters of the first text would end in the middle of a phrase, so the line goes
        // back to 名前が. Going back to え、 would leave only two characters, so that line is filled to
        // its width instead.
        var label = Show(new Label { Text = text, KeepsPhrases = true }, 8.2f, 1);

        Assert.Equal(firstLine, text[..label.FittingLength]);
    }

    [Fact]
    public void A_text_shrinks_to_fit_but_not_below_its_smallest_size()
    {
        // The box is 200 wide. Eight characters at the smallest size, 20, need 160 and fit; three
        // more make 220 and do not.
        var label = Show(new Label { Text = "あいうえおかきく", SmallestFontSize = Size / 2, Wraps = false }, 5, 1);
        Assert.True(label.Fits);

        label.Text += "けこさ";
        Assert.False(label.Fits);
    }

    [Fact]
    public void Tags_colour_and_insert_sprites_only_in_rich_text_that_is_not_escaped()
    {
        const string tagged = "<color=#ff0000>■</color>■<sprite=7>";
        Write("Digits/7.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><rect width="10" height="10" fill="#0F0"/></svg>
            """);
        var label = Show(new Label { Text = tagged, Rich = true, SpriteSheet = "Digits", Color = Color.White }, 16, 4);
        // Three signs, each about 40 wide, are centred on the label, so these points fall inside
        // the first, the second and the sprite.
        Assert.Equal([Red, White, Green], new Picture(Game.Screenshot()).Colors((-42, 0), (0, 0), (42, 0)));

        label.Rich = false;
        var literal = Game.Screenshot();
        Assert.Equal((0, 0), (new Picture(literal).Count(Red), new Picture(literal).Count(Green)));

        (label.Rich, label.Text) = (true, Markup.Escape(tagged));
        // Escaped tags in rich text must draw the very same picture as plain text does.
        Assert.Equal(literal, Game.Screenshot());
    }

    [Fact]
    public void An_outline_surrounds_the_letters_and_truncation_drops_whole_lines()
    {
        // The box holds one line, but without truncation both are drawn, which gives the count to
        // compare with.
        var label = Show(new Label { Text = "■\n■", Alignment = Alignment.Top, Color = Color.Hex(0xFF0000) }, 2, 1);
        var twoLines = new Picture(Game.Screenshot()).Count(Red);

        (label.Truncates, label.OutlineColor, label.OutlineWidth) = (true, Color.Hex(0x0000FF), 4);
        var picture = new Picture(Game.Screenshot());

        // Half the red is left: the second line is gone and the outline has not eaten into the
        // letters of the first.
        Assert.Equal(0.5, (double)picture.Count(Red) / twoLines, 0.05);
        Assert.InRange(picture.Count(Blue), 200, 800);
    }

    Label Show(Label label, float characters, int lines)
    {
        label.FontSize = Size;
        // LineSpacing is read here, so it has to be set before the label is passed in.
        Ui.AddChild(new SceneObject("Text", label).Sized(characters * Size, lines * Size * label.LineSpacing));
        return label;
    }
}
