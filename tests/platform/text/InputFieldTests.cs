/*
 * Checks how a text field takes focus, typing, editing keys, compositions and finger selection.
 * Input goes into the runtime's queue and takes effect when a frame is stepped, so a test taps the
 * field, queues its keys and then compares the text. The label shows what is on screen, an
 * uncommitted composition included, while the field's own text holds only what counts.
 */
namespace Ribbonfall.Platform.Tests;

public sealed class InputFieldTests : PlatformTest
{
    /// <summary>
    /// At size 40 from the top left, a full-width character is 40 wide, which lets tests turn a
    /// character's index into a position.
    /// </summary>
    readonly EditableLabel label = new() { FontSize = 40, Alignment = Alignment.TopLeft };
    readonly Label placeholder = new();
    readonly InputField input;

    public InputFieldTests()
    {
        input = new InputField(label, placeholder);
        Ui.AddChild(Block("Field", 400, 120).With(input).Holding(
            new SceneObject("Hint", placeholder), new SceneObject("Text", label).Fill()));
    }

    InputQueue Keyboard => Game.Runtime.Input;

    [Fact]
    public void It_takes_typing_from_a_touch_on_it_until_a_touch_elsewhere()
    {
        input.ValueChanged += Note;
        input.EditingEnded += text => Note($"ended:{text}");
        // Typed before the field has focus, so it is dropped and the placeholder stays.
        Keyboard.Type("早");
        Game.Tap("Field");
        Assert.True(placeholder.Enabled);
        Assert.NotNull(Game.TestDevice.Caret);

        Keyboard.Type("りぼん");
        // The field is 120 high around the centre, so this touch lands outside it and ends the
        // editing.
        Game.Tap(At(0, 500));
        Keyboard.Type("遅");
        Game.Step();
        // Setting the text from code raises ValueChanged but not EditingEnded.
        input.Text = "れーす";

        Assert.Equal("りぼん ended:りぼん れーす", Notes());
        Assert.False(placeholder.Enabled);
        Assert.Null(Game.TestDevice.Caret);
    }

    // A word is a key, with "+" for shift; anything else is typed.
    [Theory]
    [InlineData("あいう Left Left Backspace Delete ＊", "＊う")]
    [InlineData("あいう Home Backspace Left ＊ End Delete Right ＊", "＊あいう＊")]
    [InlineData("あいう +Left +Left Cut Home Paste Paste", "いういうあ")]
    [InlineData("あいう SelectAll Copy Right Paste", "あいうあいう")]
    [InlineData("あ👨‍👩‍👧か\u3099 Backspace Left ＊ Delete", "あ＊")]
    [InlineData("あ\r\nい\t Enter う", "あい")]
    public void Keys_edit_whole_characters(string keys, string text)
    {
        // In the third case shift and two Lefts select いう, Cut leaves あ, and two pastes at the
        // start give いういうあ. In the fifth, Backspace takes か with its combining mark, and Left and
        // Delete treat the joined emoji as one character. In the last, control characters are
        // dropped and Enter ends the editing, so う is not taken.
        Game.Tap("Field");
        Play(keys);

        Assert.Equal(text, input.Text);
    }

    [Fact]
    public void Several_lines_take_line_breaks_and_the_caret_moves_between_them()
    {
        input.Multiline = true;
        Game.Tap("Field");

        // Up goes from behind え to behind あ, one character in. After the first ＊ the caret is two
        // characters in, further than the second line reaches, so Down puts it at that line's end.
        Play("あいう Enter え Up ＊ Down ＊");

        Assert.Equal("あ＊いう\nえ＊", input.Text);
    }

    [Fact]
    public void The_limit_cuts_what_is_typed_but_never_through_a_character()
    {
        // The limit counts UTF-16 units: the ribbon takes two, and 3 + 2 exceeds 4, so it is left
        // out whole instead of being halved.
        input.Limit = 4;
        Game.Tap("Field");

        Play("あいう🎀");
        Assert.Equal("あいう", input.Text);

        // The selected あ makes way first, which leaves two units and room for two more.
        Play("Home +Right かきくけ");
        Assert.Equal("かきいう", input.Text);
    }

    [Fact]
    public void A_composition_shows_in_place_and_counts_once_it_is_committed_or_left()
    {
        Game.Tap("Field");
        Play("「」 Left");
        Keyboard.Compose("かわ");
        // While a composition is open, Backspace must leave both it and the committed text alone.
        Play("Backspace");
        Assert.Equal(("「かわ」", "「」"), (label.Text, input.Text));

        Play("川");
        Keyboard.Compose("の");
        // Leaving the field commits the composition as it stands.
        Game.Tap(At(0, 500));

        Assert.Equal(("「川の」", "「川の」"), (label.Text, input.Text));
    }

    [Fact]
    public void The_finger_selects_and_a_listener_that_writes_the_text_back_leaves_the_caret()
    {
        input.Text = "あいうえお";
        // Writing back the same text must neither loop nor move the caret; if it jumped to the
        // end, ２ would land behind お.
        input.ValueChanged += text => input.Text = text;

        // The left edge is at -200, so the drag runs from behind the first character to behind the
        // third and selects いう.
        Game.Drag(At(-160, 30), At(-80, 30));
        Play("１ ２");

        Assert.Equal("あ１２えお", input.Text);
    }

    [Fact]
    public void A_long_line_scrolls_to_keep_the_caret_inside_and_a_closed_field_gives_up_the_keyboard()
    {
        Game.Type("Field", new string('あ', 30));
        // Thirty characters are 1200 wide in a field of 400, so the caret has to stay just inside
        // the right edge at 200.
        Assert.InRange(Game.TestDevice.Caret!.Value.Center.X, At(190, 0).X, At(200, 0).X);

        input.Owner.Destroy();
        Game.Step();
        Assert.Null(Game.TestDevice.Caret);
    }

    void Play(string keys)
    {
        foreach (var word in keys.Split(' '))
        {
            // Enum.TryParse also accepts plain ASCII numbers, so typed digits have to be
            // full-width to pass as text.
            if (Enum.TryParse<EditKey>(word.TrimStart('+'), out var key))
                Keyboard.Key(key, shift: word[0] == '+');
            else
                Keyboard.Type(word);
        }
        Game.Step();
    }
}
