/*
 * Drives a text field through the stage's keyboard and pointer, and checks the text that it holds
 * against what its labels show. The constructor gives the node its two labels and the keyboard a
 * clipboard before a test adds the field. A test then taps the node, because typing reaches the
 * field only after that, and sends text and keys.
 */
using System.Numerics;

namespace Zelkora.Engine.Tests;

public sealed class TextInputTests : WidgetRig
{
    private readonly Label _label;
    private readonly Label _placeholder;
    /// <summary>
    /// Stands in for the system's clipboard, so that cutting and pasting do not touch the machine's
    /// own.
    /// </summary>
    private string _clipboard = "";

    public TextInputTests()
    {
        Node.Size = new Vector2(400, 120);
        _label = Node.AddChild("Text").Stretch().Add<Label>();
        _placeholder = Node.AddChild("Placeholder").Stretch().Add<Label>();
        (Keys.ReadClipboard, Keys.WriteClipboard) = (() => _clipboard, text => _clipboard = text);
    }

    private Keyboard Keys => Stage.Keyboard;

    [Fact]
    public void Takes_typing_only_between_a_tap_on_it_and_a_tap_elsewhere()
    {
        var field = Node.Add<TextInput>();
        List<string> changes = [];
        field.Changed += changes.Add;
        Keys.Type("lost");
        Assert.True(_placeholder.Enabled);

        Tap(Node);
        Keys.Type("<u>hi");
        Keys.Press(EditKey.Left);
        Stage.Pointer.Press(new Vector2(5, 5));
        Keys.Type("lost");

        // One change in all: neither the typing before the tap, nor the caret's move, nor the
        // typing after leaving raises one. The tag stays plain text, as the label's markup is off.
        Assert.Equal(["<u>hi"], changes);
        Assert.Equal((null, false, false), (Keys.TypingArea, _placeholder.Enabled, _label.Markup));
    }

    /// <summary>
    /// A leading + holds Shift. In the fourth case two shifted Lefts select "bc", Cut leaves "a",
    /// and pasting at Home gives "bca". In the fifth, Right drops the selection and puts the caret
    /// at its end, so that the paste appends instead of replacing. The family emoji is several code
    /// points joined together, yet one Backspace takes it whole.
    /// </summary>
    [Theory]
    [InlineData("abc", "Left Left Delete", "ac")]
    [InlineData("a👨‍👩‍👧", "Backspace", "a")]
    [InlineData("abc", "Home Backspace End Delete", "abc")]
    [InlineData("abc", "+Left +Left Cut Home Paste", "bca")]
    [InlineData("abc", "SelectAll Copy Right Paste", "abcabc")]
    [InlineData("abc", "SelectAll Paste", "abc")]
    [InlineData("ab\nab", "Up Backspace Down End Enter", "a\nab\n")]
    public void An_editing_key_moves_selects_deletes_copies_and_pastes_by_whole_characters_and_lines(
        string text,
        string keys,
        string expected
    )
    {
        var field = Node.Add(new TextInput { MultiLine = true });
        Tap(Node);
        Keys.Type(text);
        foreach (var key in keys.Split(' '))
            Keys.Press(Enum.Parse<EditKey>(key.TrimStart('+')), shift: key[0] == '+');

        Assert.Equal((expected, expected), (field.Text, _label.Text));
    }

    [Fact]
    public void A_paste_is_flattened_and_cut_at_a_whole_character()
    {
        // Flattened, the paste is "a b" and an emoji: 3 + 2 = 5 UTF-16 units. A limit of 4 would
        // split the emoji's pair, so it is left out whole.
        var field = Node.Add(new TextInput { Limit = 4 });
        _clipboard = "a\r\nb\0😀";
        Tap(Node);
        Keys.Press(EditKey.Paste);

        Assert.Equal("a b", field.Text);
    }

    [Fact]
    public void A_composition_is_shown_but_is_no_part_of_the_text_until_it_is_done()
    {
        var field = Node.Add<TextInput>();
        Tap(Node);
        Keys.Type("a");
        Keys.Compose("にほん");
        // While a composition is open, Backspace must not reach the finished "a" before it.
        Keys.Press(EditKey.Backspace);
        Assert.Equal(("a", "aにほん"), (field.Text, _label.Text));

        Keys.Type("日本");
        Assert.Equal(("a日本", "a日本"), (field.Text, _label.Text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_caret_stays_in_view_in_a_long_text(bool multiLine)
    {
        Node.Add(new TextInput { MultiLine = multiLine });
        Tap(Node);
        Keys.Type(string.Concat(Enumerable.Repeat("many words ", 30)));
        Assert.True(Node.WorldRect.Contains(Keys.TypingArea!.Value.Center));
        Assert.False(_label.IsCutOff);

        Keys.Press(EditKey.SelectAll);
        // With everything selected, Left puts the caret at the start, so the label must have
        // scrolled back to its resting place.
        Keys.Press(EditKey.Left);
        Assert.Equal(0, _label.Node.Position.Length(), 0.01);
    }

    [Fact]
    public void A_line_too_long_for_the_field_ends_in_an_ellipsis_once_the_field_is_left_and_whole_again_on_return()
    {
        var field = Node.Add<TextInput>();
        var text = string.Concat(Enumerable.Repeat("Maximiliana ", 6));
        Tap(Node);
        Keys.Type(text);
        Stage.Pointer.Press(new Vector2(5, 5));
        Run(1);

        var window = _label.Node.Parent!.WorldRect;
        Assert.True(_label.IsCutOff);
        Assert.InRange(_label.VisibleLength, 1, text.Length - 1);
        Assert.True(_label.Node.WorldRect.X >= window.X && _label.Node.WorldRect.Right <= window.Right + 0.01f);

        Tap(Node);
        Assert.False(_label.IsCutOff);
        Assert.Equal(text, field.Text);
    }
}
